/*
 * Offers drawing helpers on a Skia canvas, and the cat and pin built from them for the logo and
 * postcards. Fill and Stroke parse SVG paths, while Brush and Pen make the paints. The figures are
 * drawn round the origin, and Place sets them where a picture needs them.
 */
using SkiaSharp;

namespace Tumblecat.Content.Screens;

/// <summary>Flat shapes for the game's drawn pictures, and the two figures that they all show.</summary>
static class Sketch
{
    static readonly Color Fur = Color.Hex(0xFF9F35), Stripe = Color.Hex(0xE0741C), Nose = Color.Hex(0xFF7F96);

    extension(SKCanvas canvas)
    {
        /// <summary>Draws a path given in SVG notation.</summary>
        /// <param name="edge">How far an ink edge stands out round it.</param>
        public void Fill(string shape, Color color, float edge = 0)
        {
            // A stroke is centred on the outline and the fill then covers its inner half, so it is
            // made twice as wide: an edge of 5 needs a stroke of 10. It has to be drawn first.
            if (edge > 0)
                canvas.Stroke(shape, Palette.Ink, 2 * edge);
            using var path = SKPath.ParseSvgPathData(shape);
            using var paint = Brush(color);
            canvas.DrawPath(path, paint);
        }

        public void Stroke(string shape, Color color, float width)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            using var paint = Pen(color, width);
            canvas.DrawPath(path, paint);
        }

        public void Oval(float x, float y, float halfWidth, float halfHeight, Color color)
        {
            using var paint = Brush(color);
            canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
        }

        /// <summary>Draws something round another origin, turned clockwise and scaled.</summary>
        public void Place(float x, float y, float degrees, float scale, Action<SKCanvas> draw)
        {
            // Saving and restoring keeps the move from leaking into later drawing. The shift comes
            // before turning and scaling, so x and y count in the caller's units, while everything
            // drawn inside, edges included, is scaled.
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw(canvas);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Each call makes a new paint, which the caller must dispose of.
    /// </summary>
    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    /// <summary>
    /// Round caps are relied on by shapes such as the mushroom's dots, which would shrink to
    /// slivers without them.
    /// </summary>
    public static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Ginger, 100 in radius round the origin.</summary>
    public static void Cat(SKCanvas canvas)
    {
        const string ears = "M-92-30Q-100-95-80-128Q-40-118-18-88ZM92-30Q100-95 80-128Q40-118 18-88Z";
        // All the ink goes down before the fur, so no line crosses where ears and head meet. Half
        // of 20 stands out by 10, like the head's 110 against 100.
        canvas.Stroke(ears, Palette.Ink, 20);
        canvas.Oval(0, 0, 110, 110, Palette.Ink);
        canvas.Fill(ears, Fur);
        canvas.Fill("M-78-60Q-82-90-73-109Q-52-101-40-86ZM78-60Q82-90 73-109Q52-101 40-86Z", Palette.Blossom);
        canvas.Oval(0, 0, 100, 100, Fur);
        canvas.Stroke("M0-92V-58M-27-88L-21-64M27-88L21-64", Stripe, 12);
        canvas.Oval(0, 44, 50, 37, Palette.Cream);
        // Mirrors eyes and cheeks, but the highlight moves 4 left in both eyes, to -45 and 37, so
        // the light comes from one side.
        foreach (var side in (int[])[-1, 1])
        {
            canvas.Oval(side * 41, -8, 15, 20, Palette.Ink);
            canvas.Oval(side * 41 - 4, -16, 6, 7, Color.White);
            canvas.Oval(side * 68, 24, 15, 10, Nose.WithAlpha(0.6f));
        }
        canvas.Fill("M-13 18H13Q12 30 0 35Q-12 30-13 18Z", Nose);
        canvas.Stroke("M0 36Q-4 58-24 48M0 36Q4 58 24 48", Palette.Ink, 6);
        // The whiskers reach 128 from the middle, past the head's radius of 100, so a picture must
        // leave room for them.
        canvas.Stroke("M-72 44L-128 36M-70 58L-122 68M72 44L128 36M70 58L122 68", Palette.Ink, 6);
    }

    /// <summary>A bowling pin, 200 high round the origin.</summary>
    public static void Pin(SKCanvas canvas)
    {
        // The edge shrinks with the pin: on a postcard, at scale 0.42, 9 becomes about 3.8.
        canvas.Fill("M-20 100Q-48 45-27-2Q-8-40-19-68A23 26 0 1 1 19-68Q8-40 27-2Q48 45 20 100Z", Color.White, edge: 9);
        canvas.Fill("M-15-52H15L15-41H-15ZM-16-32H16L19-21H-19Z", Palette.Coral);
    }
}
