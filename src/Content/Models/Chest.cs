/*
 * Builds a chest from two meshes and a clip that pops it up and then throws its lid open. Model
 * makes the lid a child of the box, so that it follows the box's stretching, and the lid's mesh
 * has its back edge on its origin, which serves as the hinge. The meshes are made on first use and
 * shared by later chests, while the scene objects are new with each call. The clip waits until a
 * caller plays it.
 */
namespace Tumblecat.Content.Models;

/// <summary>A treasure chest, one unit wide, that stands on its origin and opens towards +z with the clip "open".</summary>
public static class Chest
{
    const float Height = 0.45f;
    const float Depth = 0.68f;

    static readonly Color Wood = Color.Hex(0xB56A43);

    /// <summary>
    /// The names must match the parts that Model adds. The lid stays shut until 0.38, when the box
    /// is squashed lowest, then swings back 112 degrees.
    /// </summary>
    static readonly Clip Open = new Clip("open", 0.9f)
        .Stretch("Box", (0, new(0.2f, 0.2f, 0.2f)), (0.2f, new(0.95f, 1.15f, 0.95f)), (0.38f, new(1.12f, 0.85f, 1.12f)),
            (0.6f, Vector3.One, Ease.OutBack))
        .Turn("Lid", Vector3.Right, (0, 0), (0.38f, 0), (0.8f, -112, Ease.OutBack));

    static Mesh BoxMesh => field ??= MeshBuilder.Make(m =>
    {
        for (var plank = 0; plank < 3; plank++)
            m.At(0, (plank + 0.5f) * Height / 3, 0).Paint(Wood.Shaded(plank == 1 ? 0.9f : 1))
                .Block(0.96f, Height / 3, Depth - 0.04f, 0.015f);
        foreach (var side in m.Paint(Palette.Gold).BothSides)
            side.At(0.33f, Height / 2, 0).Block(0.12f, Height - 0.01f, Depth, 0.015f);
        m.At(0, Height - 0.12f, Depth / 2).Paint(Palette.Gold).Block(0.18f, 0.22f, 0.06f, 0.025f).At(0, 0, 0.03f)
            .Paint(Palette.Ink).Block(0.04f, 0.09f, 0.01f);
        m.At(0, Height, 0).Scale(1.45f, 0.6f, 0.9f).Paint(Palette.Gold).Dome(0.28f, 8);
        foreach (var (index, side) in m.At(0, Height + 0.09f, 0).Around(5).Index())
            side.At(0, 0, 0.2f).Turn(-50 - index * 6, 0, 0).Scale(0.3f).Append(Items.Coin);
        m.At(0.14f, Height + 0.16f, 0.05f).Turn(10, 0, -25).Scale(0.26f).Append(Items.Gem);
    });

    static Mesh LidMesh => field ??= MeshBuilder.Make(m =>
    {
        // Half an ellipse in steps of 30 degrees, from (0.34, 0) over (0, 0.3) to (-0.34, 0). The
        // straps use its full width and the wood 0.95 of it, so that the gold stands out.
        Vector2[] vault =
            [.. Enumerable.Range(0, 7).Select(i => new Vector2(Calc.Cos(i * 30) * Depth / 2, Calc.Sin(i * 30) * 0.3f))];
        var across = m.At(0, 0, Depth / 2).Turn(0, 90, 0);
        across.Scale(0.95f, 0.95f, 1).Paint(Wood.Shaded(1.08f)).Extrude(0.96f, vault);
        foreach (var offset in (float[])[-0.33f, 0.33f])
            across.At(0, -0.004f, offset).Scale(1, 1.04f, 1).Paint(Palette.Gold).Extrude(0.12f, vault);
    });

    public static SceneObject Model()
    {
        var root = new SceneObject("Chest");
        root.AddPart("Box", BoxMesh).SceneObject.AddPart("Lid", LidMesh, new Vector3(0, Height, -Depth / 2));
        root.Add(new ClipPlayer(Open) { PlaysAutomatically = false });
        return root;
    }
}
