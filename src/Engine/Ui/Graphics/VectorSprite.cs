using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>A drawing made on a sheet of a given size, y down, and shown as large as fits its rectangle.</summary>
public sealed record VectorSprite(Vector2 Sheet, Action<SKCanvas> Drawing) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var scale = new Vector2(MathF.Min(size.X / Sheet.X, size.Y / Sheet.Y));
        var margin = (size - Sheet * scale) / 2;
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale.X, scale.Y);
        Drawing(canvas);
    }
}
