using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>One white sign of a font, in the middle of its rectangle: an icon.</summary>
public sealed record GlyphSprite(Font Font, char Sign) : Sprite
{
    /// <summary>How much thicker its strokes are than the font has them, as a share of its height.</summary>
    public float Weight { get; init; }

    public override float Bleed => 2;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var font = Font.AtSize(size.Y);
        using var outline = font.GetGlyphPath(font.GetGlyph(Sign));
        if (outline is not { IsEmpty: false, TightBounds: var bounds })
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (Weight > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, Weight * size.Y);
        bounds.Inflate(paint.StrokeWidth / 2, paint.StrokeWidth / 2);
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(MathF.Min(1, MathF.Min(size.X / bounds.Width, size.Y / bounds.Height)));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(outline, paint);
    }
}
