using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>A drawing made on a sheet of a given size, y down, and shown as large as fits its rectangle.</summary>
public sealed record VectorSprite(Vector2 Sheet, Action<SKCanvas> Drawing) : Sprite
{
    /// <summary>Whether it gives up its shape to cover the whole rectangle.</summary>
    public bool Stretches { get; init; }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var scale = size / Sheet;
        if (!Stretches)
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
        var margin = (size - Sheet * scale) / 2;
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale.X, scale.Y);
        Drawing(canvas);
    }
}
