/*
 * Draws a cat's face with Skia into a small square bitmap and gives it to SDL as a window's icon.
 * Apply owns the bitmap and the surface, Paint lays the shapes over one another, and Fill parses
 * each shape from SVG path text, which Oval writes for the round ones.
 */
using SDL;
using SkiaSharp;
using Tumblecat.Content;
using static SDL.SDL3;

namespace Tumblecat.Desktop;

/// <summary>The cat's face in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    const int Size = 64;

    static readonly Color Fur = Color.Hex(0xFFA23E);

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);
        // The surface borrows the bitmap's pixels, so it must be destroyed before the bitmap is.
        // Skia names the byte order and SDL the packed number from its high byte down, so on a
        // little-endian machine both mean R, G, B, A.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static void Paint(SKCanvas canvas)
    {
        canvas.Clear();
        // Later shapes cover earlier ones, so the ears come before the head that hides their lower
        // edges. Left and right mirror about x = 32: 7 pairs with 57.
        Fill(canvas, Fur, "M7 28 L8 2 L29 12 Z M57 28 L56 2 L35 12 Z");
        Fill(canvas, Fur, Oval(32, 36, 28, 27));
        Fill(canvas, Palette.Blossom, "M11 18 L11 7 L20 12 Z M53 18 L53 7 L44 12 Z");
        Fill(canvas, Palette.Cream, Oval(32, 48, 13, 9));
        Fill(canvas, Palette.Ink, Oval(21, 33, 4, 5.5f) + Oval(43, 33, 4, 5.5f));
        Fill(canvas, Palette.Coral, "M27 42 L37 42 L32 48 Z");
    }

    /// <summary>
    /// Two half arcs, since an SVG arc that ends where it starts draws nothing. Oval(32, 36, 28,
    /// 27) starts at x = 4, goes 56 right and comes back. The invariant culture keeps 5.5 from
    /// being written with a comma, and the trailing space lets ovals be joined.
    /// </summary>
    static string Oval(float x, float y, float across, float up) => FormattableString.Invariant(
        $"M{x - across} {y} a{across} {up} 0 1 0 {2 * across} 0 a{across} {up} 0 1 0 {-2 * across} 0 Z ");

    static void Fill(SKCanvas canvas, Color color, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B) };
        canvas.DrawPath(path, paint);
    }
}
