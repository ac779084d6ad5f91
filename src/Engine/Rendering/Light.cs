namespace Tumblecat.Engine.Rendering;

/// <summary>A far-away light that shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    public static Roster<Light> All => PerRun<Roster<Light>>.Value;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    /// <summary>From 0, no visible shadow, to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    public override int Order => EngineOrder;

    protected override void OnEnable() => All.Sync(this);

    protected override void OnDisable() => All.Sync(this);
}
