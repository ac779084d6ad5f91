/*
 * Holds the icons as shared sprites, nearly all of them glyphs of one icon font. Sign makes a
 * glyph sprite from a character, and Heavy takes the result of Sign and returns a copy with added
 * weight. The coin and the caret are vector sprites instead: PaintCoin draws the coin in code, and
 * the caret is a filled path. The distinction matters elsewhere, as ScreenKit sizes an icon by
 * whether it is a GlyphSprite.
 */
using SkiaSharp;

namespace Tumblecat.Content.Screens;

/// <summary>The icons of the interface. All are white, to be tinted, except the coin.</summary>
public static class Icons
{
    /// <summary>
    /// These fields are set once, when the class is first used, so Font.Icons must be available by
    /// then. Screens share the sprites, so one that needs a variant should make a copy.
    /// </summary>
    public static readonly Sprite Advert = Sign('\ue131');
    public static readonly Sprite Arc = Sign('\uf3bf');
    public static readonly Sprite Back = Heavy('\uf060');
    public static readonly Sprite Ball = Sign('\uf436');
    public static readonly Sprite Bolt = Sign('\uf0e7');
    public static readonly Sprite Camera = Sign('\uf030');
    public static readonly Sprite Cat = Sign('\uf6be');
    public static readonly Sprite Check = Heavy('\uf00c');
    public static readonly Sprite Clock = Sign('\uf2f2');
    public static readonly Sprite Close = Heavy('\uf00d');
    public static readonly Sprite Down = Heavy('\uf078');
    public static readonly Sprite Eye = Sign('\uf06e');
    public static readonly Sprite Flag = Sign('\uf024');
    public static readonly Sprite Focus = Sign('\uf05b');
    public static readonly Sprite Forward = Heavy('\uf061');
    public static readonly Sprite Gem = Sign('\uf3a5');
    public static readonly Sprite Gift = Sign('\uf06b');
    public static readonly Sprite Globe = Sign('\uf0ac');
    public static readonly Sprite Hand = Sign('\uf25a');
    public static readonly Sprite Heart = Sign('\uf004');
    public static readonly Sprite Hint = Sign('\uf0eb');
    public static readonly Sprite Home = Sign('\uf015');
    public static readonly Sprite Info = Sign('\uf05a');
    public static readonly Sprite Language = Sign('\uf1ab');
    public static readonly Sprite Left = Heavy('\uf053');
    public static readonly Sprite Lock = Sign('\uf023');
    public static readonly Sprite Minus = Heavy('\uf068');
    public static readonly Sprite Mouse = Sign('\uf8cc');
    public static readonly Sprite Move = Sign('\uf0b2');
    public static readonly Sprite Music = Sign('\uf001');
    public static readonly Sprite Mute = Sign('\uf6a9');
    public static readonly Sprite Pause = Sign('\uf04c');
    public static readonly Sprite Paw = Sign('\uf1b0');
    public static readonly Sprite Play = Sign('\uf04b');
    public static readonly Sprite Plus = Heavy('\uf067');
    public static readonly Sprite Pointer = Heavy('\uf0d7');
    public static readonly Sprite Question = Heavy('\uf128');
    public static readonly Sprite Replay = Sign('\uf2f9');
    public static readonly Sprite Right = Heavy('\uf054');
    public static readonly Sprite Rooster = Sign('\uf520');
    public static readonly Sprite SadFace = Sign('\uf5b4');
    public static readonly Sprite Save = Sign('\uf019');
    public static readonly Sprite Settings = Sign('\uf013');
    public static readonly Sprite Share = Sign('\uf1e0');
    public static readonly Sprite Sound = Sign('\uf028');
    public static readonly Sprite Sparkle = Sign('\ue2ca');
    public static readonly Sprite Star = Sign('\uf005');
    public static readonly Sprite Trophy = Sign('\uf091');
    public static readonly Sprite Undo = Sign('\uf2ea');
    public static readonly Sprite Unlock = Sign('\uf09c');
    public static readonly Sprite Up = Heavy('\uf077');
    public static readonly Sprite Zoom = Sign('\uf002');
    public static readonly Sprite ZoomIn = Sign('\uf00e');
    public static readonly Sprite ZoomOut = Sign('\uf010');

    /// <summary>
    /// Drawn in code because it has several colours. Not being a GlyphSprite, it is given 56 units
    /// in a text button instead of 42, and 0.7 of a disc instead of 0.44.
    /// </summary>
    public static readonly Sprite Coin = new VectorSprite(new Vector2(100), PaintCoin);

    /// <summary>The point under a speech bubble.</summary>
    public static readonly Sprite Caret =
        new VectorSprite(new Vector2(56, 22), sheet => sheet.Fill("M0 0H56L28 22Z", Color.White));

    /// <summary>
    /// Heavy comes through here too, so the font is chosen in this one place.
    /// </summary>
    static GlyphSprite Sign(char sign) => new(Font.Icons, sign);

    /// <summary>For the signs made of thin lines, which would look frail beside the others.</summary>
    static GlyphSprite Heavy(char sign) => Sign(sign) with { Weight = 0.07f };

    /// <summary>
    /// Paints within the 100 by 100 square that Coin declares, from the outside in, as each circle
    /// covers the middle of the one before. The inner circles are centred 2 units higher than the
    /// edge, which makes the rim 3 units thick at the top (1 to 4) and 7 at the bottom (92 to 99),
    /// as if seen from slightly above.
    /// </summary>
    static void PaintCoin(SKCanvas canvas)
    {
        var edge = Color.Hex(0xE0961C).ToSkia();
        // One paint serves for all the shapes. Each keeps the colour set at the time it was drawn,
        // so every colour change must come before its own drawing call.
        using var paint = new SKPaint { IsAntialias = true, Color = edge };
        canvas.DrawCircle(50, 50, 49, paint);
        paint.Color = Color.Hex(0xFFE388).ToSkia();
        canvas.DrawCircle(50, 48, 44, paint);
        paint.Color = Palette.Gold.ToSkia();
        canvas.DrawCircle(50, 48, 36, paint);

        // A paw in the colour of the edge: one wide pad, then four toes in pairs mirrored about x
        // = 50. Since y grows downwards here, the inner toes at 35 stand higher than the outer
        // ones at 46.
        paint.Color = edge;
        canvas.DrawOval(50, 59, 15, 11.5f, paint);
        foreach (var (x, y) in new[] { (30, 46), (42, 35), (58, 35), (70, 46) })
            canvas.DrawOval(x, y, 6, 7.5f, paint);
    }
}
