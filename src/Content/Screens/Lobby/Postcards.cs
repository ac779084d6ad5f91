/*
 * Paints five round pictures, one for each world, that the loading and splash screens show. Card
 * sets the origin at the middle of a 600 sheet and layers sky, trees, pins, planet and cat from
 * back to front. Stand places every figure by its angle round the planet, so the whole scene turns
 * with the cat's angle.
 */
using SkiaSharp;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Screens;

/// <summary>A round picture of each world as a small planet, with the cat rolling round it towards the pins.</summary>
public static class Postcards
{
    public const float Size = 560;

    /// <summary>
    /// With its ink rim of 9 the frame reaches 299, just inside the sheet's half width of 300.
    /// </summary>
    const float FrameRadius = 290, PlanetRadius = 125;

    /// <summary>
    /// The splash screen shows the first card, so the order matters beyond the loading screen.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Card(() => Theme.Meadow, catAt: -20, canvas => RoundTree(canvas, Palette.Blossom)),
        Card(() => Theme.OrchardCoast, catAt: 15, canvas => RoundTree(canvas, Color.Hex(0x3FA362))),
        Card(() => Theme.CanyonRuins, catAt: -55, Cactus),
        Card(() => Theme.Frost, catAt: 50, Fir),
        Card(() => Theme.NightSky, catAt: 150, Mushroom),
    ];

    /// <param name="theme">Asked for only when the card is painted, since a theme brings all its plants with it.</param>
    /// <param name="catAt">Degrees clockwise from the top of the planet.</param>
    static VectorSprite Card(Func<Theme> theme, float catAt, Action<SKCanvas> tree) => new(new Vector2(600), sheet =>
        sheet.Place(300, 300, 0, 1, canvas =>
        {
            PaintSky(canvas, theme());
            // The angles count from the cat: at -20 the trees stand at 110, 155, 205 and 265.
            // Height -6 puts their feet 119 from the centre, where the planet, painted afterwards
            // with its rim at 131, hides them.
            foreach (var angle in (float[])[130, 175, 225, 285])
                Stand(canvas, catAt + angle, height: -6, scale: 1, tree);
            // Pins have their origin in the middle. Half their height is 100 * 0.42 = 42, so at
            // height 40 the foot sinks 2 into the ground.
            Stand(canvas, catAt + 58, height: 40, scale: 0.42f, Sketch.Pin);
            Stand(canvas, catAt + 80, height: 40, scale: 0.42f, Sketch.Pin);
            PaintPlanet(canvas, theme());
            // Painted last, to lie over the planet's rim. The fur's radius is 100 * 0.56 = 56,
            // which leaves it 2 above the ground at height 58.
            Stand(canvas, catAt, height: 58, scale: 0.56f, Sketch.Cat);
        }));

    /// <summary>
    /// Angle 0 is the top, at (0, -(radius + height)), and 90 is the right. Turning the figure by
    /// the same angle keeps its foot towards the centre.
    /// </summary>
    static void Stand(SKCanvas canvas, float angle, float height, float scale, Action<SKCanvas> figure) =>
        canvas.Place(Calc.Sin(angle) * (PlanetRadius + height), -Calc.Cos(angle) * (PlanetRadius + height), angle, scale, figure);

    static void PaintSky(SKCanvas canvas, Theme theme)
    {
        var air = theme.Atmosphere;
        SKColor[] colours = [air.SkyTop.ToSkia(), air.SkyMiddle.ToSkia(), air.SkyBottom.ToSkia()];
        SKPoint top = new(0, -FrameRadius), bottom = new(0, FrameRadius);
        using var shader = SKShader.CreateLinearGradient(top, bottom, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.Oval(0, 0, FrameRadius + 9, FrameRadius + 9, Palette.Ink);
        // Drawn directly because Oval takes only a plain colour, and the sky needs the gradient's
        // paint.
        canvas.DrawCircle(0, 0, FrameRadius, paint);
        canvas.Stroke("M-250-60H-170M-225-78H-195M150 150H215M172 133H195", theme.Cloud, 34);
    }

    static void PaintPlanet(SKCanvas canvas, Theme theme)
    {
        canvas.Oval(0, 0, PlanetRadius + 6, PlanetRadius + 6, Palette.Ink);
        canvas.Oval(0, 0, PlanetRadius, PlanetRadius, theme.Ground.Light);
        // The discs shrink from ground to core, each covering the middle of the last, so their
        // order matters. The pale ovals on top form a paw print.
        canvas.Oval(0, 0, 96, 96, theme.Soil.Light);
        canvas.Oval(0, 0, 62, 62, theme.Soil.Dark);
        canvas.Oval(0, 12, 24, 19, theme.Lane.Light);
        foreach (var (x, y) in ((int, int)[])[(-32, -8), (-12, -26), (12, -26), (32, -8)])
            canvas.Oval(x, y, 9, 12, theme.Lane.Light);
    }

    /// <summary>
    /// Like the other plants, it stands on the origin and grows towards negative y, which is what
    /// Stand relies on.
    /// </summary>
    static void RoundTree(SKCanvas canvas, Color leaves)
    {
        canvas.Fill("M-7 0V-50H7V0Z", Palette.SoilDark, edge: 5);
        canvas.Fill("M-22-40A26 26 0 0 1-27-84A27 27 0 0 1 27-84A26 26 0 0 1 22-40Z", leaves, edge: 5);
    }

    static void Cactus(SKCanvas canvas)
    {
        const string arms = "M0 0V-92M0-34H-16Q-28-34-28-46V-62M0-48H16Q28-48 28-60V-76";
        // The same lines twice: ink 30 wide under green 20 wide leaves an edge of 5 on both sides,
        // matching the other plants.
        canvas.Stroke(arms, Palette.Ink, 30);
        canvas.Stroke(arms, Color.Hex(0x5FB872), 20);
    }

    static void Fir(SKCanvas canvas)
    {
        canvas.Fill("M-7 0V-22H-40L-18-54H-30L0-112L30-54H18L40-22H7V0Z", Color.Hex(0x3F9C8F), edge: 5);
        canvas.Fill("M0-112L18-77L6-82L0-73L-6-82L-18-77Z", Color.White);
    }

    static void Mushroom(SKCanvas canvas)
    {
        canvas.Fill("M-12 0L-8-60H8L12 0Z", Palette.Cream, edge: 5);
        canvas.Fill("M-44-56A44 46 0 0 1 44-56Z", Color.Hex(0xC47BF0), edge: 5);
        // Strokes only 1 long, which the pen's round caps turn into dots 13 across.
        canvas.Stroke("M-20-72h1M4-86h1M22-68h1", Palette.Cream, 13);
    }
}
