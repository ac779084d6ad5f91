/*
 * Paints the logo as a vector sprite of 1100 by 600: a trail of beads, two pins and the cat, then
 * the lettering over them. Write runs three times with different paints to layer the letters.
 */
using SkiaSharp;

namespace Tumblecat.Content.Screens;

/// <summary>The game's name in tumbling letters, with the cat bowling over them into two pins.</summary>
public static class Logo
{
    const string Name = "Tumblecat";
    /// <summary>
    /// Letters 0 to 5, "Tumble", are cream and the rest, "cat", gold.
    /// </summary>
    const int FirstGoldLetter = 6;
    const float LetterSize = 178, Baseline = 500, Tracking = -5;

    static readonly Vector2 Sheet = new(1100, 600);

    public static Sprite Picture { get; } = new VectorSprite(Sheet, Paint);

    static void Paint(SKCanvas canvas)
    {
        // The beads rise and grow towards the cat: the first is at (130, 335) with radius 8, the
        // last near (380, 186) with radius 16.
        for (var bead = 0; bead < 6; bead++)
        {
            var (x, y, radius) = (130 + bead * 50, 335 - 150 * Calc.Sin(bead * 17), 8 + bead * 1.6f);
            canvas.Oval(x, y, radius + 7, radius + 7, Palette.Ink);
            canvas.Oval(x, y, radius, radius, Palette.Cream);
        }
        canvas.Place(805, 250, 20, 0.95f, Sketch.Pin);
        canvas.Place(925, 270, 52, 0.8f, Sketch.Pin);
        canvas.Place(570, 215, 14, 1.3f, Sketch.Cat);

        using var edge = Sketch.Pen(Palette.Ink, 36);
        using var fill = new SKPaint { IsAntialias = true };
        // Edges go down for the whole word before any fill, or a letter's thick edge would cover
        // its neighbour. The first pass, 14 lower, gives the word its depth.
        Write(canvas, drop: 14, _ => edge);
        Write(canvas, drop: 0, _ => edge);
        Write(canvas, drop: 0, letter =>
        {
            fill.Color = (letter < FirstGoldLetter ? Palette.Cream : Palette.Gold).ToSkia();
            return fill;
        });
    }

    static void Write(SKCanvas canvas, float drop, Func<int, SKPaint> paintOf)
    {
        using var font = Font.Bold.AtSize(LetterSize);
        // Tracking is negative, so nine letters take 45 less than measured and the start moves
        // 22.5 to the right.
        var x = (Sheet.X - font.MeasureText(Name) - Tracking * Name.Length) / 2;
        foreach (var (index, letter) in Name.Index())
        {
            // Even letters lean 4 degrees left and sit 5 higher, odd ones lean right and sit 5
            // lower.
            var (width, swing) = (font.MeasureText($"{letter}"), index % 2 == 0 ? -1 : 1);
            canvas.Place(x + width / 2, Baseline + drop + 5 * swing, 4 * swing, 1, sheet =>
                sheet.DrawText($"{letter}", 0, 0, SKTextAlign.Center, font, paintOf(index)));
            x += width + Tracking;
        }
    }
}
