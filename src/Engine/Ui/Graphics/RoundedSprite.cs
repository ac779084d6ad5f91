using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>A white rectangle with round corners: a pill or a disc once the radius is half its shorter side or more.</summary>
public sealed record RoundedSprite(float Radius = float.MaxValue) : Sprite
{
    /// <summary>Above 0, only a rim of this width is painted.</summary>
    public float Rim { get; init; }

    /// <summary>How far below the shape its shadow falls.</summary>
    public float ShadowDrop { get; init; }

    public float ShadowBlur { get; init; }
    public Color ShadowColor { get; init; }

    public override float Bleed => ShadowDrop + 2.5f * ShadowBlur;

    public override float? Border(Vector2 size) => MathF.Max(RadiusAt(size), Rim) + Bleed;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var shape = SKRect.Create(size.X, size.Y);
        shape.Inflate(-Rim / 2, -Rim / 2);
        var radius = RadiusAt(size) - Rim / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = Rim > 0, StrokeWidth = Rim };
        if (ShadowColor.A > 0)
        {
            using var shadow = paint.Clone();
            using var blur = ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) : null;
            (shadow.Color, shadow.MaskFilter) = (ShadowColor.ToSkia(), blur);
            canvas.DrawRoundRect(shape.Left, shape.Top + ShadowDrop, shape.Width, shape.Height, radius, radius, shadow);
        }
        canvas.DrawRoundRect(shape, radius, radius, paint);
    }

    float RadiusAt(Vector2 size) => MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
}
