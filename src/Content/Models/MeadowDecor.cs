/*
 * Builds the Meadow's trees, bushes, mushrooms and flowers. Each public property makes its mesh on
 * first read and keeps it in its own backing field, so later reads hand out that same mesh. Shapes
 * sit in nested frames: a move, turn or scale affects just what is chained after it, which is why
 * the order of those calls matters.
 */
namespace Tumblecat.Content.Models;

/// <summary>What grows in the Meadow.</summary>
public static class MeadowDecor
{
    public static Mesh Pine => field ??= MeshBuilder.Make(m =>
    {
        m.Trunk(0.15f, 0.8f, Growth.Bark);
        // Tiers start at heights 0.5, 1.1, 1.7 and 2.3 and narrow from 1 to 0.43, each turned 30
        // degrees past the one below so that their corners don't line up. Dividing by 3f avoids
        // whole-number division and gives the top tier the second colour in full.
        for (var tier = 0; tier < 4; tier++)
        {
            m.At(0, 0.5f + tier * 0.6f, 0).Turn(0, tier * 30, 0)
                .Paint(Color.Lerp(Color.Hex(0x38A866), Color.Hex(0x6BD078), tier / 3f))
                .Skirt(1 - tier * 0.19f, 1.25f - tier * 0.08f);
        }
    });

    public static Mesh BlossomTree => field ??= MeshBuilder.Make(m =>
    {
        m.Broadleaf(Palette.Blossom, Growth.Bark, seed: 1);
        // The tilt cycles through 62, 79 and 96 degrees. Turning before moving measures the 0.96
        // along the tilted axis, which spreads the blooms over the flattened crown.
        foreach (var (index, side) in m.At(0, 2, 0).Scale(1, 0.88f, 1).Around(6).Index())
            side.Turn(62 + index % 3 * 17, 0, 0).At(0, 0.96f, 0).Bloom(0.15f, Palette.Cream, Palette.Gold);
    });

    public static Mesh RoundTree => field ??= MeshBuilder.Make(m => m.Broadleaf(Color.Hex(0x5FBF58), Growth.Bark, seed: 4));

    public static Mesh AmberTree => field ??= MeshBuilder.Make(m =>
        m.Scale(0.8f, 0.9f, 0.8f).Broadleaf(Color.Hex(0xFFAE3D), Growth.Bark, 7));

    public static Mesh Bush => field ??= MeshBuilder.Make(m =>
    {
        m.At(0, 0.25f, 0).Foliage(0.45f, Growth.Leaf, seed: 2);
        m.At(0.45f, 0.15f, 0.1f).Foliage(0.32f, Growth.Leaf.Shaded(1.1f), seed: 3, fine: false);
        foreach (var (index, side) in m.At(0, 0.25f, 0).Around(3).Index())
            side.Turn(30 + index * 16, 0, 0).At(0, 0.45f, 0).Bloom(0.1f, Palette.Blossom, Palette.Cream);
    });

    public static Mesh Mushrooms => field ??= MeshBuilder.Make(m =>
    {
        m.Turn(0, 0, 6).Scale(0.55f).Mushroom(Color.Hex(0xE8586E));
        m.At(0.33f, 0, 0.14f).Turn(0, 40, -14).Scale(0.32f).Mushroom(Color.Hex(0xF28A54));
    });

    public static Mesh Stump => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Growth.Bark).Lathe(8, (0.42f, -0.05f), (0.3f, 0.12f), (0.28f, 0.38f), (0.24f, 0.38f));
        // The ring runs inward from 0.24 to 0.14 and the disc fills the remaining hole at the same
        // height, so the two colours meet without overlapping.
        m.Paint(0xF0CF98).Lathe(8, (0.24f, 0.38f), (0.14f, 0.38f)).At(0, 0.38f, 0).Paint(0xDDB57C).Disc(0.14f, 8);
        m.At(0.4f, 0, 0.1f).Append(Tuft);
    });

    public static Mesh Tuft => field ??= MeshBuilder.Make(m => m.Tuft(Color.Hex(0x66BB4A), 0.3f));
    public static Mesh Daisy => field ??= Flower(0.28f, Color.White, Palette.Gold);
    public static Mesh Buttercup => field ??= Flower(0.2f, Color.Hex(0xFFDD55), Color.Hex(0xF28A3C));

    public static Mesh Tulip => field ??= MeshBuilder.Make(m =>
        m.Stalk(0.25f, Growth.Leaf).Paint(Palette.Blossom).Lathe(5, (0, -0.02f), (0.075f, 0.03f), (0.06f, 0.14f), (0, 0.08f)));

    /// <summary>
    /// Makes a new mesh on every call; it is the callers' ??= that keeps it. The turn follows the
    /// stalk, so the bloom alone leans.
    /// </summary>
    static Mesh Flower(float height, Color petals, Color heart) =>
        MeshBuilder.Make(m => m.Stalk(height, Growth.Leaf).Turn(-18, 0, 0).Bloom(0.16f, petals, heart));
}
