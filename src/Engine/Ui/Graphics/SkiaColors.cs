using SkiaSharp;

namespace Tumblecat.Engine.Ui;

/// <summary>Hands the engine's colours to the painter of sprites.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
