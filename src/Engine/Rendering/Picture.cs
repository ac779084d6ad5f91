using SkiaSharp;

namespace Tumblecat.Engine.Rendering;

/// <summary>An opaque picture in memory: four bytes a pixel, red first, from the top row down.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels) : IAsset
{
    /// <summary>The pixel at a screen point, which counts from the bottom left.</summary>
    public Color this[int x, int y] => Color.Unpack(BitConverter.ToUInt32(Pixels, ((Height - 1 - y) * Width + x) * 4));

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
