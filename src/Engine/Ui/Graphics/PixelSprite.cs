using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>A picture given as pixels, a photo say: four bytes each, red first, from the top row down.</summary>
public sealed record PixelSprite(int Width, int Height, byte[] Pixels) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), Pixels);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
