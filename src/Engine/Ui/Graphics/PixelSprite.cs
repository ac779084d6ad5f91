using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>A picture given as pixels, a photo say, stretched over its rectangle.</summary>
public sealed record PixelSprite(Picture Picture) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var format = new SKImageInfo(Picture.Width, Picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, Picture.Pixels);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
