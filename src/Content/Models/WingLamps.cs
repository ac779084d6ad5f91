namespace Tumblecat.Content.Models;

/// <summary>The lamp posts of the Frost world's towers, and the lanterns that hang from their arms.</summary>
public static class WingLamps
{
    /// <summary>Where the lantern hangs, from the foot of the post.</summary>
    public static readonly Vector3 Hook = new(0.55f, 2.2f, 0);

    static readonly Color Iron = Color.Hex(0x7D76B0), Frost = Color.Hex(0xB9C3E8), Flame = Color.Hex(0xFFB85C);

    public static Mesh Post => field ??= MeshBuilder.Make(m => m.Paint(Palette.Cream)
        .Lathe(8, (0.22f, -0.05f), (0.2f, 0.12f), (0.09f, 0.3f), (0.07f, 2.3f), (0, 2.38f))
        .Paint(Iron).Tube(0.045f, 5, new(0, 2.25f, 0), new(0.3f, 2.32f, 0), Hook + new Vector3(0, 0.02f, 0)));

    /// <summary>It hangs below its origin, which is the hook.</summary>
    public static Mesh Lantern(bool lit) => MeshBuilder.Make(m =>
    {
        m.Paint(Iron).Tube(0.025f, 4, new(0, 0, 0), new(0, -0.14f, 0));
        var glass = m.At(0, -0.62f, 0);
        if (lit)
            glass.Glowing.Wash(point => Color.Lerp(Flame, Palette.Gold, point.Y * 2.5f)).Lathe(6, (0.13f, 0), (0.19f, 0.36f));
        else
            glass.Paint(Frost).Lathe(6, (0.13f, 0), (0.19f, 0.36f));
        glass.Paint(Iron).Lathe(6, (0, -0.08f), (0.16f, 0), (0, 0.01f)).At(0, 0.36f, 0).Cone(0.26f, 0.14f, 6);
    });
}
