/*
 * Builds the desert plants and ruins in code, each mesh at its first read, after which the same
 * one is given out again. The cacti share the ribbed body and the columns share the shaft, through
 * helpers that add to the builder they are handed, wherever it has been moved. Profiles are pairs
 * of radius and height; those of the cacti and the hoodoo begin below zero, so that no gap shows
 * on uneven ground.
 */
namespace Tumblecat.Content.Models;

/// <summary>The cacti and old stones of the Canyon Ruins.</summary>
public static class CanyonDecor
{
    static readonly Color Stone = Color.Hex(0xF3E0C2);
    static readonly Color Green = Color.Hex(0x58AE72);

    public static Mesh Cactus => field ??= MeshBuilder.Make(m =>
    {
        AddRibbed(m, (0.27f, -0.1f), (0.33f, 1.9f), (0.24f, 2.2f), (0, 2.32f));
        AddArm(m.At(0, 0.8f, 0));
        AddArm(m.At(0, 1.2f, 0).Turn(0, 170, 0).Scale(0.9f));
        m.At(0.08f, 2.28f, 0).Turn(0, 0, -20).Bloom(0.2f, Palette.Blossom, Palette.Gold);
    });

    public static Mesh BarrelCactus => field ??= MeshBuilder.Make(m =>
    {
        AddRibbed(m, (0.26f, -0.05f), (0.38f, 0.25f), (0.28f, 0.5f), (0, 0.58f));
        AddRibbed(m.At(0.44f, 0, 0.1f), (0.14f, -0.05f), (0.2f, 0.16f), (0.13f, 0.3f), (0, 0.33f));
        m.At(0, 0.57f, 0).Bloom(0.18f, Palette.Blossom, Palette.Gold);
    });

    public static Mesh Agave => field ??= MeshBuilder.Make(m =>
    {
        m.Scale(1.7f, 0.7f, 1.7f).Tuft(Color.Hex(0x6FB59A), 0.65f, blades: 7, width: 0.12f);
        m.Tuft(Color.Hex(0x86C7A6), 0.75f, blades: 4, width: 0.16f);
    });

    public static Mesh Column => field ??= MeshBuilder.Make(m =>
    {
        AddShaft(m, 2.5f);
        m.At(0, 2.5f, 0).Paint(0xE08A5C).Lathe(10, (0.31f, -0.12f), (0.42f, 0.08f));
        // The slab reaches from 2.57 to 2.79, so it sinks 0.01 into the capital, which ends at
        // 2.58.
        m.At(0, 2.68f, 0).Paint(Stone).Block(0.9f, 0.22f, 0.9f, 0.05f);
    });

    public static Mesh BrokenColumn => field ??= MeshBuilder.Make(m =>
    {
        AddShaft(m, 1.2f);
        // The shaft is an open tube, and this flattened blob closes its top as a rough break.
        m.At(0.02f, 1.2f, 0).Scale(1, 0.7f, 1).Paint(Stone.Shaded(0.95f)).Blob(0.31f, 3, 0.2f, fine: false);
        m.At(0.6f, 0.26f, 0.3f).Turn(90, 35, 0).Paint(Stone).Cylinder(0.29f, 0.6f);
    });

    /// <summary>A gateway across x, three units wide inside.</summary>
    public static Mesh Arch => field ??= MeshBuilder.Make(m =>
    {
        const int Stones = 9;
        // Each side has three courses of 0.6, which come to 1.8, the height where the curve
        // springs. The blocks are 0.62 wide round x = 1.8, which leaves 2.98 between them.
        const float Radius = 1.8f, Spring = 1.8f;
        foreach (var side in m.BothSides)
        {
            for (var course = 0; course < 3; course++)
                side.At(Radius, 0.3f + course * 0.6f, 0).Paint(Stone.Shaded(course == 1 ? 0.94f : 1))
                    .Block(0.62f, 0.6f, 0.7f, 0.05f);
        }
        for (var i = 0; i < Stones; i++)
        {
            // The count must be odd for a stone to stand at the very top: of nine, number 4 is at
            // 0 degrees, and the ends are at -80 and 80.
            var isKey = i == Stones / 2;
            m.At(0, Spring, 0).Turn(0, 0, 180f * (i + 0.5f) / Stones - 90).At(0, Radius, 0).Scale(isKey ? 1.15f : 1)
                .Paint(isKey ? Color.Hex(0xE08A5C) : Stone.Shaded(i % 2 == 0 ? 0.94f : 1))
                .Extrude(0.66f, Outline.Mirrored(new(0.365f, 0.3f), new(0.26f, -0.3f)));
        }
    });

    public static Mesh Hoodoo => field ??= MeshBuilder.Make(m =>
    {
        // A band is 1 / 2.2 = 0.45 high, the same step as the profile's, so the colours change at
        // its ledges. The cast rounds toward zero, so the foot below ground keeps the first band's
        // colour.
        m.Paint(point => Color.Hex((int)(point.Y * 2.2f) % 2 == 0 ? 0xD77F58 : 0xEDA674))
            .Lathe(6, (0.75f, -0.1f), (0.55f, 0.45f), (0.56f, 0.9f), (0.36f, 1.35f), (0.4f, 1.8f), (0.22f, 2.2f));
        m.At(0.05f, 2.35f, 0).Scale(1, 0.5f, 0.9f).Paint(0xB96A55).Blob(0.62f, 5, fine: false);
    });

    public static Mesh Urn => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Paint(point => point.Y is > 0.36f and < 0.48f ? Palette.Cream : Color.Hex(0xC96A4A))
            .Lathe(10, (0.16f, 0), (0.31f, 0.22f), (0.34f, 0.36f), (0.31f, 0.48f), (0.15f, 0.64f), (0.22f, 0.78f),
                (0.22f, 0.78f), (0, 0.62f));
        foreach (var side in m.BothSides)
            side.At(0.25f, 0.6f, 0).Turn(90, 0, 0).Smooth.Paint(0xC96A4A).Torus(0.1f, 0.05f, 6, 3);
    });

    public static Mesh DryGrass => field ??= MeshBuilder.Make(m => m.Tuft(Color.Hex(0xB5A94E), 0.32f));

    /// <summary>
    /// Stripes of 36 degrees match the ten sides of the lathe. The 360 keeps the angle positive:
    /// without it the cast would round toward zero from both sides and merge the two stripes next
    /// to 0.
    /// </summary>
    static void AddRibbed(MeshBuilder m, params (float, float)[] profile) =>
        m.Paint(point => Green.Shaded((int)((MathF.Atan2(point.Z, point.X) * Calc.ToDegrees + 360) / 36) % 2 == 0 ? 1 : 1.13f))
            .Lathe(10, profile);

    static void AddArm(MeshBuilder m) => m.Paint(Green.Shaded(1.06f))
        .Tube(0.17f, 6, new(0.2f, 0, 0), new(0.52f, 0.02f, 0), new(0.68f, 0.2f, 0), new(0.68f, 0.65f, 0))
        .At(0.68f, 0.65f, 0).Dome(0.17f, 6);

    static void AddShaft(MeshBuilder m, float height)
    {
        m.At(0, 0.08f, 0).Paint(Stone.Shaded(0.94f)).Block(0.9f, 0.3f, 0.9f, 0.05f, Faces.Bottom);
        m.Paint(Stone).Lathe(10, (0.41f, 0.23f), (0.4f, 0.33f), (0.33f, 0.38f));
        // Sixteen steps of 22.5 degrees close the circle, and the radius alternates to make eight
        // flutes. The shaft starts at 0.3, inside the base ring, so the height must be greater
        // than that.
        m.Sheet(
            16,
            1,
            (side, row) => Quaternion.About(Vector3.Down, side * 22.5f)
                * new Vector3(side % 2 == 0 ? 0.33f : 0.28f, 0.3f + row * (height - 0.3f), 0),
            (side, _) => Stone.Shaded(side % 2 == 0 ? 1 : 0.92f));
    }
}
