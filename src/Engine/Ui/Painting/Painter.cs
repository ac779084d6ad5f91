namespace Tumblecat.Engine.Ui;

/// <summary>Walks a canvas and turns what its widgets draw, each in its own space, into the quads of a batch.</summary>
public sealed partial class Painter
{
    /// <summary>The pixels to a unit between which canvases in the world are painted.</summary>
    const float CoarsestScale = 1 / 8f, FinestScale = 2;

    readonly UiBatch batch;
    readonly List<Plane> cuts = [];
    Color tint, wash;
    Matrix4x4 warp, matrix;
    Transform? node;
    UiSpace space;
    RenderTexture? backdrop;
    bool inWorld;

    /// <summary>The pixels to a canvas unit at which sprites and glyphs are painted.</summary>
    float scale;

    internal Painter(UiBatch batch) => this.batch = batch;

    public State Save() => new(tint, wash, warp, cuts.Count);

    public void Restore(in State state)
    {
        (tint, wash, warp) = (state.Tint, state.Wash, state.Warp);
        cuts.RemoveRange(state.CutCount, cuts.Count - state.CutCount);
    }

    public void Tint(Color color) => tint *= color;

    /// <summary>Blends every colour towards this one, by its alpha. Unlike fading, that leaves layers opaque.</summary>
    public void Wash(Color color) => wash = color;

    public void Fade(float alpha) => tint = tint.WithAlpha(tint.A * Calc.Clamp01(alpha));

    /// <summary>
    /// Shows the object moved, and scaled about a point of its own, while it stays where it is for everything else.
    /// </summary>
    public void Shift(Vector2 offset, float zoom = 1, Vector2 center = default)
    {
        if (offset == default && zoom == 1)
            return;
        warp *= Matrix4x4.CreateScale(zoom, Vector3.Transform(new Vector3(center, 0), matrix))
            * Matrix4x4.CreateTranslation(Vector3.TransformNormal(new Vector3(offset, 0), matrix));
        matrix = node!.Matrix * warp;
    }

    /// <summary>Keeps only what lies on one side of a line through a point.</summary>
    public void Cut(Vector2 point, Vector2 inward)
    {
        var normal = Vector3.TransformNormal(new Vector3(inward, 0), matrix);
        cuts.Add(new Plane(normal, -Vector3.Dot(normal, Vector3.Transform(new Vector3(point, 0), matrix))));
    }

    public void ClipTo(Rect area)
    {
        Cut(area.Min, Vector2.UnitX);
        Cut(area.Min, Vector2.UnitY);
        Cut(area.Max, -Vector2.UnitX);
        Cut(area.Max, -Vector2.UnitY);
    }

    internal void Use(UiMaterial material) =>
        space = !inWorld ? UiSpace.Screen : material.DepthTest == DepthTest.Always ? UiSpace.WorldOverlay : UiSpace.World;

    internal void Paint(Canvas canvas, Camera? camera)
    {
        (inWorld, tint, wash, warp) = (canvas.InWorld, Color.White, Color.Clear, Matrix4x4.Identity);
        scale = inWorld ? ScaleInWorld(canvas, camera) : canvas.Scale;
        if (scale > 0)
            Paint(canvas.Transform);
    }

    /// <summary>
    /// About as fine as the canvas appears, in a few steps, so that a moving camera does not repaint it all the time.
    /// </summary>
    static float ScaleInWorld(Canvas canvas, Camera? camera)
    {
        if (camera is null || !camera.Layers.Contains(canvas.SceneObject.Layer))
            return 0;
        var origin = camera.ToScreen(canvas.Transform.Position);
        var above = camera.ToScreen(canvas.Transform.Position + camera.Transform.Up * canvas.Transform.Scale.Y);
        var seen = Math.Clamp(MathF.Abs(above.Y - origin.Y), CoarsestScale, FinestScale);
        return origin.Z <= 0 ? 0 : MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(seen)) / 2);
    }

    void Paint(Transform transform)
    {
        var (saved, components) = (Save(), transform.SceneObject.Components);
        (node, matrix) = (transform, transform.Matrix * warp);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Affect(this);
        }
        for (var i = 0; tint.A > 0 && i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Paint(this);
        }
        for (var i = 0; tint.A > 0 && i < transform.Children.Count; i++)
        {
            if (transform.Children[i].SceneObject.IsActive)
                Paint(transform.Children[i]);
        }
        Restore(saved);
    }

    /// <summary>The colouring, shifts and cuts in force at one moment.</summary>
    public readonly record struct State(Color Tint, Color Wash, Matrix4x4 Warp, int CutCount);
}
