/*
 * Models winter plants, snow and ice as meshes that are made on first read and shared from then
 * on. White caps come about in two ways: the fir gets separate skirts of snow, while the holly and
 * the rock are single blobs whose paint changes with height. The shards and the spire are one
 * shape at two sizes.
 */
namespace Tumblecat.Content.Models;

/// <summary>The snow and ice of the Frost world.</summary>
public static class FrostDecor
{
    internal static readonly Color Snow = Color.Hex(0xFBFDFF);
    static readonly Color Ice = Color.Hex(0x8FDBF7);
    internal static readonly Color Needles = Color.Hex(0x2F8F83);

    public static Mesh Fir => field ??= MeshBuilder.Make(m =>
    {
        m.Trunk(0.15f, 0.8f, Color.Hex(0x7A5A58));
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers shrink from 1.05 to 0.55 in radius and start 0.8 apart, less than their height
            // of 1.4, so they overlap. Turning each by 30 degrees more keeps their edges from
            // lining up.
            var (radius, at) = (1.05f - tier * 0.25f, m.At(0, 0.5f + tier * 0.8f, 0).Turn(0, tier * 30, 0));
            at.Paint(Needles.Shaded(1 + tier * 0.08f)).Skirt(radius, 1.4f);
            // The snow is narrower, so needles show below it, and its tip ends at 1.48, just over
            // the green tip at 1.4.
            at.At(0, 0.36f, 0).Paint(Snow).Skirt(radius * 0.82f, 1.12f);
        }
    });

    public static Mesh FrostedTree => field ??= MeshBuilder.Make(m =>
        m.Scale(0.9f).Broadleaf(Color.Hex(0xCDD3FF), Color.Hex(0x85739B), 21));
    public static Mesh IceShards => field ??= MeshBuilder.Make(m => m.Shards(Ice));
    public static Mesh IceSpire => field ??= MeshBuilder.Make(m => m.Scale(2.4f).Shards(Ice));

    public static Mesh Snowman => field ??= MeshBuilder.Make(m =>
    {
        var head = m.At(0, 0.92f, 0).Smooth;
        // The ball's middle is lower than its radius, so it sits 0.1 deep in the ground, and its
        // top at 0.74 overlaps the head, which begins at 0.64.
        m.At(0, 0.32f, 0).Smooth.Paint(Snow).Sphere(0.42f, 10);
        head.Paint(Snow).Sphere(0.28f, 10);
        head.At(0, -0.21f, 0).Paint(0xE8586E).Torus(0.22f, 0.12f, 8, 4).At(0.15f, -0.14f, 0.29f).Turn(-28, 20, 0)
            .Block(0.11f, 0.28f, 0.04f);
        head.At(0, 0, 0.24f).Turn(90, 0, 0).Paint(0xFF9A35).Cone(0.05f, 0.24f, 5);
        head.Turn(0, 0, 10).At(0, 0.21f, 0).Paint(Palette.Ink).Cylinder(0.27f, 0.03f, 8).Cylinder(0.17f, 0.27f, 8);
        foreach (var side in m.BothSides)
        {
            // Measured from the ground, not from the head: this lies about 0.27 from the head's
            // middle, so the eyes half emerge from its surface of 0.28.
            side.At(0.1f, 1, 0.24f).Paint(Palette.Ink).Sphere(0.035f, 4);
            side.Paint(Growth.Bark).Tube(0.022f, 3, new(0.3f, 0.52f, 0), new(0.58f, 0.64f, 0), new(0.68f, 0.82f, 0));
        }
    });

    public static Mesh Holly => field ??= MeshBuilder.Make(m =>
    {
        var bush = m.At(0, 0.25f, 0);
        bush.Paint(point => point.Y > 0.28f ? Snow : Needles).Blob(0.45f, 8);
        // Berries alternate between 64 and 84 degrees from upright, so they stay on the upper half
        // of the bush.
        foreach (var (index, side) in bush.Around(6).Index())
            side.Turn(64 + index % 2 * 20, 0, 0).At(0, 0.45f, 0).Paint(0xE8586E).Sphere(0.065f, 4);
    });

    public static Mesh SnowyRock => field ??= MeshBuilder.Make(m =>
        m.At(0, 0.15f, 0).Scale(1.2f, 0.9f, 1).Paint(point => point.Y > 0.22f ? Snow : Color.Hex(0x8E96C4))
            .Blob(0.45f, 12, 0.15f));

    public static Mesh Drift => field ??= MeshBuilder.Make(m =>
        m.At(0, -0.02f, 0).Scale(1, 0.6f, 1).Smooth.Paint(Snow).Dome(0.22f, 6).At(0.24f, 0, 0.08f).Dome(0.14f, 5));

    public static Mesh Crocus => field ??= MeshBuilder.Make(m =>
        m.Stalk(0.16f, Needles).Scale(1, 2.5f, 1).Bloom(0.1f, Color.Hex(0xB18CF2), Palette.Gold));
}
