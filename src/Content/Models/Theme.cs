/*
 * Describes the five worlds as records, built on first read and then kept in each property's
 * backing field, so later reads give the same instance. All lists them in playing order, and the
 * lobby's Board indexes that list by world number beside Dioramas.All, so the two orders have to
 * agree. A theme does nothing itself: scene builders read its sky, light and meshes, as
 * InventoryScene does with Meadow. Tones and Sky turn hex numbers into colours for the worlds that
 * do not take theirs from Palette.
 */
namespace Tumblecat.Content.Models;

/// <summary>What sets one of the five worlds apart: its sky, light, ground colours, plants and tune.</summary>
public sealed record Theme : IAsset
{
    /// <summary>
    /// Its ground, lane, soil and rock come from Palette, so a change to those colours repaints
    /// this world together with the other models that use them. Sunlight and Cloud are left out and
    /// stay white, and the sky is whatever a default Atmosphere gives.
    /// </summary>
    public static Theme Meadow => field ??= new()
    {
        Name = "Meadow",
        Atmosphere = new Atmosphere(),
        Ground = (Palette.Grass, Palette.GrassDark),
        Lane = (Palette.Lane, Palette.LaneDark),
        Soil = (Palette.Soil, Palette.SoilDark),
        Rock = Palette.Rock,
        Trees = [MeadowDecor.Pine, MeadowDecor.BlossomTree, MeadowDecor.Pine, MeadowDecor.RoundTree, MeadowDecor.AmberTree],
        Props = [MeadowDecor.Bush, MeadowDecor.Mushrooms, Rocks.Cluster(Palette.Rock.Shaded(1.2f)), MeadowDecor.Stump],
        Sprigs = [MeadowDecor.Daisy, MeadowDecor.Tuft, MeadowDecor.Buttercup, MeadowDecor.Tuft, MeadowDecor.Tulip],
    };

    /// <summary>
    /// Repeats act as weights: DuneGrass fills two of the four sprig entries, so an even pick would
    /// give it half of the time.
    /// </summary>
    public static Theme OrchardCoast => field ??= new()
    {
        Name = "OrchardCoast",
        Atmosphere = Sky(0x3FB4E8, 0xBDF0F2, 0xFFF0C8),
        Sunlight = Color.Hex(0xFFFBEE),
        Ground = Tones(0xB2D957, 0xA1CD4E),
        Lane = Tones(0xFFEDC2, 0xF7DFA9),
        Soil = Tones(0xE3B67C, 0xD1A068),
        Rock = Color.Hex(0x7F9BB3),
        Trees = [CoastDecor.AppleTree, CoastDecor.Palm, CoastDecor.OrangeTree, CoastDecor.Palm],
        Props = [CoastDecor.Fence, CoastDecor.Reeds, CoastDecor.HayBale, CoastDecor.Pumpkin, CoastDecor.Sunflower],
        Sprigs = [CoastDecor.DuneGrass, MeadowDecor.Daisy, CoastDecor.DuneGrass, CoastDecor.Starfish],
    };

    /// <summary>
    /// Sky sets the three sky colours first, and the with expression then replaces ShadeAbove on
    /// the result. This is the one world that sets Stone, so its walls differ in colour from its
    /// Rock.
    /// </summary>
    public static Theme CanyonRuins => field ??= new()
    {
        Name = "CanyonRuins",
        Atmosphere = Sky(0x7C9FE6, 0xFFD9B8, 0xFFAE94) with { ShadeAbove = new Color(0.76f, 0.68f, 0.86f) },
        Sunlight = Color.Hex(0xFFF4E2),
        Ground = Tones(0xF0AE6B, 0xE6A05E),
        Lane = Tones(0xFBEBD0, 0xEEDABA),
        Soil = Tones(0xCF7554, 0xB9624B),
        Rock = Color.Hex(0x96647E),
        Stone = Color.Hex(0xD9935F),
        Cloud = Color.Hex(0xFFF0E4),
        Trees = [CanyonDecor.Cactus, CanyonDecor.Column, CanyonDecor.Cactus, CanyonDecor.Hoodoo, CanyonDecor.BrokenColumn],
        Props = [CanyonDecor.BarrelCactus, CanyonDecor.Urn, Rocks.Cluster(Color.Hex(0xCF8468)), CanyonDecor.Agave],
        Sprigs = [CanyonDecor.DryGrass, Rocks.Pebbles(Color.Hex(0xD08A62))],
    };

    public static Theme Frost => field ??= new()
    {
        Name = "Frost",
        Atmosphere = Sky(0x6F9BE8, 0xC4DBFA, 0xE9DDFB) with { ShadeAbove = new Color(0.68f, 0.75f, 0.95f) },
        Ground = Tones(0xEEF5FD, 0xDAE7F8),
        Lane = Tones(0xB4E4F7, 0x9FD7F2),
        Soil = Tones(0x93A9DB, 0x8195CC),
        Rock = Color.Hex(0x7078B0),
        Trees = [FrostDecor.Fir, FrostDecor.FrostedTree, FrostDecor.Fir, FrostDecor.IceSpire],
        Props = [FrostDecor.Snowman, FrostDecor.IceShards, FrostDecor.Holly, FrostDecor.SnowyRock],
        Sprigs = [FrostDecor.Drift, FrostDecor.Crocus, FrostDecor.Drift],
    };

    /// <summary>
    /// Stars and ShadeAbove are laid over what Sky returns; the three sky colours stay as passed.
    /// </summary>
    public static Theme NightSky => field ??= new()
    {
        Name = "NightSky",
        Atmosphere = Sky(0x15143C, 0x35307A, 0x7A4C9E) with { Stars = 1, ShadeAbove = new Color(0.62f, 0.62f, 0.88f) },
        Sunlight = Color.Hex(0xE6E8FF),
        Ground = Tones(0x6A6FD1, 0x5D61C2),
        Lane = Tones(0xD5CCF7, 0xC2B7EE),
        Soil = Tones(0x6B519E, 0x5A438C),
        Rock = Color.Hex(0x4B4585),
        Cloud = Color.Hex(0x7F76C4),
        Trees = [NightDecor.GiantMushroom, NightDecor.StarTree, NightDecor.Lantern, NightDecor.StarTree],
        Props = [NightDecor.Crystals, NightDecor.GlowCaps, Rocks.Cluster(Color.Hex(0x8C86C9))],
        Sprigs = [NightDecor.Moonflower, NightDecor.Fern, NightDecor.Fern],
    };

    /// <summary>The worlds in the order that they are played.</summary>
    public static IReadOnlyList<Theme> All => [Meadow, OrchardCoast, CanyonRuins, Frost, NightSky];

    /// <summary>
    /// Does more than label: Tune returns it and the lobby names the world's face after it, so a
    /// new name also changes which tune is asked for.
    /// </summary>
    public required string Name { get; init; }
    public string Tune => Name;
    public required Atmosphere Atmosphere { get; init; }
    public Color Sunlight { get; init; } = Color.White;

    /// <summary>The two tones of the checker beside the lane.</summary>
    public required (Color Light, Color Dark) Ground { get; init; }

    /// <summary>
    /// The light tone comes first, as in Ground and Soil. Tuples convert by position, so swapped
    /// values still compile and turn the pattern inside out.
    /// </summary>
    public required (Color Light, Color Dark) Lane { get; init; }
    public required (Color Light, Color Dark) Soil { get; init; }
    public required Color Rock { get; init; }

    /// <summary>What walls are built of, where that is not the rock.</summary>
    public Color? Stone { get; init; }

    /// <summary>
    /// White unless a world tints it; CanyonRuins and NightSky do.
    /// </summary>
    public Color Cloud { get; init; } = Color.White;

    /// <summary>Two to four units tall. Like all decor they stand on their origin; what is common is listed twice.</summary>
    public required IReadOnlyList<Mesh> Trees { get; init; }

    /// <summary>About as large as the cat.</summary>
    public required IReadOnlyList<Mesh> Props { get; init; }

    /// <summary>Small and cheap enough to be strewn by the hundred and rolled through.</summary>
    public required IReadOnlyList<Mesh> Sprigs { get; init; }

    static (Color, Color) Tones(int light, int dark) => (Color.Hex(light), Color.Hex(dark));

    /// <summary>
    /// Fills in the sky colours from top to bottom and leaves the rest of the Atmosphere at its
    /// defaults, which callers may change using with.
    /// </summary>
    static Atmosphere Sky(int top, int middle, int bottom) =>
        new() { SkyTop = Color.Hex(top), SkyMiddle = Color.Hex(middle), SkyBottom = Color.Hex(bottom) };
}
