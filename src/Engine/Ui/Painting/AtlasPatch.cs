using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>New pixels for a part of the <see cref="Atlas"/>.</summary>
public sealed class AtlasPatch(Rect area) : IDisposable
{
    public Rect Area => area;

    /// <summary>Four bytes each, red first and multiplied by their opacity, from the top row down.</summary>
    public ReadOnlySpan<byte> Pixels => Bitmap.GetPixelSpan();

    internal SKBitmap Bitmap { get; } = new((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose() => Bitmap.Dispose();
}
