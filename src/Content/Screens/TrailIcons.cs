/*
 * Draws the trail icons as vector sprites on a 100 by 100 field whose y axis points down. Ribbon
 * and Rainbow draw straight onto the field. The other icons give Specks a small drawing made round
 * the origin, and Specks repeats it at each place in Wake, scaled to the radius there.
 */
using SkiaSharp;

namespace Tumblecat.Content.Screens;

/// <summary>The trails' pictures, each named as the trail table names it.</summary>
public static class TrailIcons
{
    /// <summary>
    /// Listed from the outermost band to the innermost.
    /// </summary>
    static readonly Color[] RainbowColors =
        [Palette.Coral, Color.Hex(0xFFA53F), Color.Hex(0xFFE45C), Color.Hex(0x6FDB6A), Palette.Blue, Color.Hex(0xA47CF0)];

    /// <summary>Where the specks of a trail lie, from its head to its tail.</summary>
    static readonly (float X, float Y, float Radius)[] Wake = [(70, 32, 25), (30, 44, 15), (52, 76, 16), (16, 80, 10)];

    /// <summary>
    /// Static initializers run in textual order, so this must stay below RainbowColors and Wake,
    /// which the drawings read.
    /// </summary>
    public static Sprite[] All { get; } =
    [
        Icon("Ribbon", Ribbon), Icon("Bubbles", Specks(Bubble)), Icon("Petals", Specks(Blossom)),
        Icon("Sparks", Specks(Spark)), Icon("Rainbow", Rainbow), Icon("Stars", Specks(Star)),
    ];

    static VectorSprite Icon(string name, Action<SKCanvas> drawing) =>
        new(new Vector2(100), drawing) { Name = $"TrailIcons/{name}" };

    /// <param name="speck">Draws round the origin with a radius of 10.</param>
    static Action<SKCanvas> Specks(Action<SKCanvas> speck) => canvas =>
    {
        foreach (var (x, y, radius) in Wake)
        {
            // Undoes the move and the scale after each speck, and also the turns that Blossom
            // makes; otherwise they would add up from speck to speck.
            using var restore = new SKAutoCanvasRestore(canvas, true);
            canvas.Translate(x, y);
            // Comes after the move, so the position itself is not scaled. A radius of 25 gives a
            // factor of 2.5, and Bubble's disc of 9 becomes 22.5.
            canvas.Scale(radius / 10);
            speck(canvas);
        }
    };

    static void Ribbon(SKCanvas canvas)
    {
        using var wave = SKPath.ParseSvgPathData("M 4 88 C 50 92 20 16 90 10 L 96 40 C 44 40 70 104 4 88 Z");
        using var seam = SKPath.ParseSvgPathData("M 30 85 C 52 70 44 30 86 25");
        using SKPaint cloth = Sketch.Brush(Palette.Teal), thread = Sketch.Pen(Color.White, 3.5f);
        canvas.DrawPath(wave, cloth);
        canvas.DrawPath(seam, thread);
    }

    static void Rainbow(SKCanvas canvas)
    {
        foreach (var (band, color) in RainbowColors.Index())
        {
            using var paint = Sketch.Pen(color, 8.5f);
            // The radii run 78, 70, 62 and so on down to 38. Steps of 8 under a pen of 8.5 let
            // neighbouring bands overlap by half a unit, so no gap shows.
            var radius = 78 - band * 8;
            // A quarter circle round (88, 90), from its leftmost point to its top.
            canvas.DrawArc(new SKRect(88 - radius, 90 - radius, 88 + radius, 90 + radius), 180, 90, false, paint);
        }
    }

    static void Bubble(SKCanvas canvas)
    {
        using SKPaint film = Sketch.Brush(Color.Hex(0xCDEEFF)),
            rim = Sketch.Pen(Palette.Blue, 1.6f),
            shine = Sketch.Brush(Color.White);
        canvas.DrawCircle(0, 0, 9, film);
        canvas.DrawCircle(0, 0, 9, rim);
        canvas.DrawCircle(-3, -3.5f, 2.4f, shine);
    }

    static void Blossom(SKCanvas canvas)
    {
        using SKPaint petal = Sketch.Brush(Color.Hex(0xFF85B3)), heart = Sketch.Brush(Palette.Cream);
        // Five turns of 72 degrees make a full circle. Each petal reaches from 1 to 11 above the
        // origin, and the heart drawn last covers their inner ends.
        for (var i = 0; i < 5; i++)
        {
            canvas.DrawOval(0, -6, 3.7f, 5, petal);
            canvas.RotateDegrees(72);
        }
        canvas.DrawCircle(0, 0, 2.6f, heart);
    }

    static void Spark(SKCanvas canvas)
    {
        DrawStar(canvas, Color.Hex(0xFF7A3C), Outline.Star(11, 3.2f, points: 4));
        DrawStar(canvas, Color.Hex(0xFFE066), Outline.Star(5, 1.4f, points: 4));
    }

    static void Star(SKCanvas canvas)
    {
        DrawStar(canvas, Color.Hex(0xE0961C), Outline.Star(10.5f, 5.4f));
        DrawStar(canvas, Palette.Gold, Outline.Star(8, 4.1f));
    }

    static void DrawStar(SKCanvas canvas, Color color, Vector2[] outline)
    {
        // Star outlines have y pointing up, hence the minus sign. The invariant culture keeps a
        // decimal point, as a decimal comma would garble the path: the corner (0, 10.5) becomes
        // "0.00 -10.50".
        var corners = outline.Select(corner => FormattableString.Invariant($"{corner.X:F2} {-corner.Y:F2}"));
        using var path = SKPath.ParseSvgPathData($"M {string.Join(" L ", corners)} Z");
        using var paint = Sketch.Pen(color, 1.2f);
        // Stroking as well as filling widens the star by 0.6, half the pen, on every side.
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(path, paint);
    }
}
