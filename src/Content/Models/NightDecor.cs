/*
 * Builds the plants and lamps of the Night Sky, each mesh made on first read of its property and
 * then reused. Light comes either from the glows flag of the mushrooms or from the builder's
 * Glowing, which covers just what is chained after it, so posts, trunks and grass stay unlit.
 */
namespace Tumblecat.Content.Models;

/// <summary>What glows in the Night Sky.</summary>
public static class NightDecor
{
    static readonly Color Lamplight = Color.Hex(0xFFE9A3);
    static readonly Color Mint = Color.Hex(0x8CF5E4);
    static readonly Color Iron = Color.Hex(0x9A92D1);

    public static Mesh GiantMushroom => field ??= MeshBuilder.Make(m =>
    {
        m.Turn(0, 0, 5).Scale(1.8f, 2.3f, 1.8f).Mushroom(Color.Hex(0xF58CDB), glows: true, sides: 12);
        m.At(0.6f, 0, 0.3f).Turn(0, 30, -14).Scale(0.7f).Mushroom(Color.Hex(0xB79CFF), glows: true);
    });

    public static Mesh GlowCaps => field ??= MeshBuilder.Make(m =>
    {
        m.Turn(0, 0, 6).Scale(0.55f, 0.7f, 0.55f).Mushroom(Mint, glows: true);
        m.At(0.34f, 0, 0.14f).Turn(0, 40, -14).Scale(0.36f).Mushroom(Color.Hex(0x8CC8FF), glows: true);
    });

    public static Mesh StarTree => field ??= MeshBuilder.Make(m =>
    {
        m.Broadleaf(Color.Hex(0x4A9CC2), Color.Hex(0x54467F), seed: 31);
        // Tilts cycle through -28, -6 and 16 degrees, and the 0.98 is measured after the turn, so
        // the stars sit at three heights round the crown.
        foreach (var (index, side) in m.At(0, 2, 0).Around(7).Index())
            side.Turn(index % 3 * 22 - 28, 0, 0).At(0, 0, 0.98f).Glowing.Paint(Lamplight).PuffedStar(0.14f, 0.05f);
    });

    public static Mesh Crystals => field ??= MeshBuilder.Make(m => m.Glowing.Scale(1.1f).Shards(Color.Hex(0xC48CFF)));

    public static Mesh Lantern => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Iron).Lathe(6, (0.2f, -0.05f), (0.16f, 0.2f), (0.06f, 0.32f))
            .Tube(0.05f, 5, new(0, 0.2f, 0), new(0, 2, 0), new(0.12f, 2.28f, 0), new(0.38f, 2.34f, 0), new(0.55f, 2.14f, 0));
        // The lamp hangs under the end of the arm at x 0.55. Its roof starts at 1.95 and its tip
        // reaches 2.17, just past the arm's end at 2.14, so moving one means moving the other.
        var lamp = m.At(0.55f, 1.55f, 0);
        // The wash reads height in the lamp's own frame: orange at the foot, Lamplight from a
        // third of a unit up.
        lamp.Glowing.Wash(point => Color.Lerp(Color.Hex(0xFFB85C), Lamplight, point.Y * 3)).Lathe(6, (0.15f, 0), (0.23f, 0.4f));
        lamp.Paint(Iron).Lathe(6, (0, -0.1f), (0.18f, 0), (0, 0.01f)).At(0, 0.4f, 0).Cone(0.31f, 0.22f, 6);
    });

    public static Mesh Moonflower => field ??= MeshBuilder.Make(m =>
        m.Stalk(0.3f, Color.Hex(0x4A9CC2)).Glowing.Bloom(0.12f, Mint, Color.White));
    public static Mesh Fern => field ??= MeshBuilder.Make(m => m.Tuft(Color.Hex(0x7F9BEA), 0.32f));
}
