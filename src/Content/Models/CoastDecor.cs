/*
 * Models plants, fences and farm produce in code, as meshes that are made when first read and then
 * kept, so that everything placed from one property shares one mesh. The two fruit trees differ
 * only in the colours and seed they hand to FruitTree, and the palm gets its leaves from AddFrond.
 * Sizes and places are worked out in the builder's local frame, which the chained calls move, turn
 * and scale step by step.
 */
namespace Tumblecat.Content.Models;

/// <summary>What grows and stands about on the Orchard Coast.</summary>
public static class CoastDecor
{
    static readonly Color Straw = Color.Hex(0xF2CE6B);

    public static Mesh AppleTree => field ??= FruitTree(Color.Hex(0x62B84F), Color.Hex(0xEE4B55), seed: 11);
    public static Mesh OrangeTree => field ??= FruitTree(Color.Hex(0x3FA362), Color.Hex(0xFF9F2E), seed: 15);

    public static Mesh Palm => field ??= MeshBuilder.Make(m =>
    {
        // This frame climbs with the trunk and ends at the crown, where the fronds and nuts are
        // hung. Three turns of -7 and three of 4 leave it leaning by 9 degrees, with a bend
        // halfway.
        var top = m;
        for (var joint = 0; joint < 6; joint++)
        {
            var radius = 0.17f - joint * 0.012f;
            // A joint reaches from -0.08 to 0.5 but the next starts 0.48 higher, so they overlap
            // and the bends show no gaps.
            top.Paint(joint % 2 == 0 ? 0xC0905C : 0xAE7E50).Lathe(6, (radius * 0.85f, -0.08f), (radius * 1.15f, 0.5f), (0, 0.5f));
            top = top.At(0, 0.48f, 0).Turn(0, 0, joint < 3 ? -7 : 4);
        }
        foreach (var (index, side) in top.Around(8).Index())
            AddFrond(side.Turn(index % 2 == 0 ? 6 : -24, 0, 0).Paint(index % 2 == 0 ? 0x36A765 : 0x5BC66A));
        foreach (var side in top.Around(3))
            side.At(0, -0.14f, 0.19f).Paint(0x7C5238).Blob(0.14f, fine: false);
    });

    /// <summary>Two units long along x, so that lengths can be set end to end.</summary>
    public static Mesh Fence => field ??= MeshBuilder.Make(m =>
    {
        var picket = Outline.Mirrored(new(0, 0.85f), new(0.1f, 0.72f), new(0.1f, -0.05f));
        // Pickets stand at -0.8, -0.4, 0, 0.4 and 0.8. The 0.2 left at either end keeps the
        // spacing of 0.4 across a join, and the limit of 1 leaves room for rounding in the sum.
        for (var x = -0.8f; x < 1; x += 0.4f)
            m.At(x, 0, 0).Paint(Palette.Cream).Extrude(0.06f, picket);
        foreach (var height in (float[])[0.24f, 0.54f])
            m.At(0, height, 0.055f).Paint(0xE9D9C0).Block(2, 0.1f, 0.05f);
    });

    public static Mesh Reeds => field ??= MeshBuilder.Make(m =>
    {
        m.Tuft(Color.Hex(0x5FAF58), 0.85f, blades: 6, width: 0.1f);
        foreach (var (index, side) in m.Around(3).Index())
        {
            side.At(0, 0, 0.08f).Turn(9, 0, 0).Stalk(0.7f + index * 0.15f, Growth.Leaf).Smooth.Paint(0x8A5638)
                .Lathe(5, (0, -0.02f), (0.055f, 0.02f), (0.055f, 0.24f), (0, 0.29f));
        }
    });

    public static Mesh HayBale => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, 0.26f, 0).Paint(Straw).Block(0.95f, 0.56f, 0.6f, 0.09f, Faces.Bottom);
        foreach (var side in m.BothSides)
            side.At(0.23f, 0.26f, 0).Paint(0xB9803F).Block(0.05f, 0.59f, 0.63f, 0.09f, Faces.Bottom | Faces.Left | Faces.Right);
    });

    public static Mesh Pumpkin => field ??= MeshBuilder.Make(m =>
    {
        foreach (var (index, side) in m.At(0, 0.23f, 0).Smooth.Around(6).Index())
            side.At(0, 0, 0.15f).Scale(0.8f, 1.1f, 1).Paint(index % 2 == 0 ? 0xFF9A35 : 0xF78A2C).Sphere(0.23f, 8);
        // The stem starts at 0.38, inside the lobes, which meet on the axis at about 0.42.
        m.Paint(Growth.Leaf).Tube(0.04f, 4, new(0, 0.38f, 0), new(0, 0.54f, 0), new(0.08f, 0.6f, 0));
    });

    public static Mesh Sunflower => field ??= MeshBuilder.Make(m =>
        m.Scale(2.2f).Stalk(0.5f, Growth.Leaf).Turn(55, 0, 0).Bloom(0.16f, Color.Hex(0xFFD83D), Color.Hex(0x7C5238), count: 9));

    public static Mesh DuneGrass => field ??= MeshBuilder.Make(m => m.Tuft(Color.Hex(0x86B844), 0.38f));

    public static Mesh Starfish => field ??= MeshBuilder.Make(m =>
        m.At(0, 0.02f, 0).Turn(90, 0, 0).Paint(0xFF9C85).PuffedStar(0.18f, 0.07f));

    static Mesh FruitTree(Color leaves, Color fruit, int seed) => MeshBuilder.Make(m =>
    {
        m.Broadleaf(leaves, Growth.Bark, seed);
        // The tilts of 58, 82 and 106 degrees from upright spread the fruit from above the crown's
        // middle to below it, at heights of about 2.44 down to 1.77.
        foreach (var (index, side) in m.At(0, 2, 0).Scale(1, 0.88f, 1).Around(8).Index())
            side.Turn(58 + index % 3 * 24, 0, 0).At(0, 0.95f, 0).Smooth.Paint(fruit).Blob(0.15f, roughness: 0, fine: false);
    });

    static void AddFrond(MeshBuilder m)
    {
        // Half widths from stem to tip, one for each of the five rows of points that four rows of
        // cells need.
        float[] widths = [0.03f, 0.24f, 0.29f, 0.2f, 0];
        m.Sheet(2, 4, (column, row) => Point(column - 1, row));
        // The same surface with its columns reversed, so that the frond also shows from its other
        // side.
        m.Sheet(2, 4, (column, row) => Point(1 - column, row));

        // The middle rises to 0.22 at row 2 and droops to -0.32 at the tip, while the edges hang
        // lower by half their width. Row 2 at side 1 gives (0.29, 0.075, 0.72).
        Vector3 Point(int side, int row) =>
            new(side * widths[row], row * (0.3f - row * 0.095f) - Math.Abs(side) * widths[row] * 0.5f, row * 0.36f);
    }
}
