namespace Tumblecat.Engine.Rendering;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera with the highest priority, the newest of equals: the one whose picture is shown.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
                main = main is null || camera.Priority >= main.Priority ? camera : main;
            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 400;
    public int Priority { get; set; }
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>
    /// Whether the picture gets the <see cref="PostVolume"/>'s effects, or else the <see cref="FallbackEffect"/>.
    /// </summary>
    public bool RendersPostEffects { get; set; } = true;

    /// <summary>Where the picture goes in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public override int Order => EngineOrder;

    static Roster<Camera> All => PerRun<Roster<Camera>>.Value;

    /// <summary>The pixels that one unit covers at a depth of one unit.</summary>
    float PixelsPerUnit => Display.Height / 2f / MathF.Tan(FieldOfView / 2 * Calc.ToRadians);

    /// <summary>A point's place on the screen in x and y, and its depth in z, which is negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var local = Transform.Pose.Inverted * world;
        var offset = new Vector2(local.X, local.Y) * (local.Z == 0 ? 0 : PixelsPerUnit / local.Z);
        return new Vector3(Display.Size / 2 + offset, local.Z);
    }

    public Vector3 ToWorld(Vector2 screenPoint, float depth) =>
        Transform.Pose * (new Vector3((screenPoint - Display.Size / 2) / PixelsPerUnit, 1) * depth);

    public Ray RayThrough(Vector2 screenPoint) => new(Transform.Position, ToWorld(screenPoint, 1) - Transform.Position);

    protected override void OnEnable() => All.Sync(this);

    protected override void OnDisable() => All.Sync(this);
}
