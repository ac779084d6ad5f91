/*
 * Builds the meshes of bombs, barrels, crystals, glass, ice and loose slabs in code. Those that
 * take no size are built at the first read and then kept and shared, while the methods that take a
 * size or colour build a new mesh at each call. A body and its trimmings are separate meshes that
 * must be placed to fit, so they draw on the same constants or are given the same size.
 */
namespace Tumblecat.Content.Models;

/// <summary>The things that blow up or break. What is cut into shards is one convex shape, its trimmings another.</summary>
public static class BreakableModels
{
    public const float BombRadius = 0.45f, BarrelRadius = 0.55f, BarrelHeight = 1.3f;

    /// <summary>
    /// IceBlock blends these two by a share that runs from -0.025 at its bottom to 0.525 at its
    /// top, so even the top is only about half way to the inner colour.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0x3F86E0), InnerIce = Color.Hex(0xE8FAFF);
    public static readonly Color Amethyst = Color.Hex(0x9B6BF0), InnerAmethyst = Color.Hex(0xF3D4FF);

    /// <summary>
    /// The fuse of the bomb's mesh ends here, 0.3 above the top of the ball, so whatever is put at
    /// this point stays on the fuse if the radius changes.
    /// </summary>
    public static Vector3 FuseTip => new(0.14f, BombRadius + 0.3f, 0);

    /// <summary>Round its origin.</summary>
    public static Mesh Bomb => field ??= MeshBuilder.Make(m =>
    {
        m.Smooth.Paint(point => MathF.Abs(point.Y) < 0.08f ? Palette.Coral : Color.Hex(0x3D3966)).Sphere(BombRadius, 18);
        m.At(0, BombRadius - 0.05f, 0).Smooth.Paint(TrapModels.Steel).Cylinder(0.14f, 0.15f, 8);
        m.Smooth.Paint(Palette.Cream).Tube(0.035f, 5, new(0, BombRadius, 0), new(0.02f, BombRadius + 0.22f, 0), FuseTip);
    });

    /// <summary>The blush of a bomb that is lit.</summary>
    public static Mesh BombHeat => field ??= MeshBuilder.Make(m => m.Smooth.Glowing.Paint(Palette.Coral).Sphere(BombRadius, 18));

    /// <summary>The hatch that bombs come from.</summary>
    public static Mesh BombHatch => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(TrapModels.Iron).Cylinder(0.85f, 0.03f, 16, topRadius: 0.8f);
        // Star and disc lie at 0.04 and 0.05, each a little above what is under it, because flat
        // faces at one height would flicker.
        m.At(0, 0.04f, 0).Turn(90, 0, 0).Paint(Palette.Coral).Plate(Outline.Star(0.74f, 0.46f, points: 8));
        m.At(0, 0.05f, 0).Paint(Palette.Ink).Disc(0.34f);
    });

    /// <summary>Round its origin.</summary>
    public static Mesh Barrel => field ??= MeshBuilder.Make(m =>
        m.At(0, -BarrelHeight / 2, 0).Paint(point => point.Y is > 0.38f and < 0.92f ? Palette.Cream : Palette.Coral)
            .Lathe(
                10, (0, 0), (0.44f, 0), (BarrelRadius, 0.38f), (BarrelRadius, 0.92f), (0.44f, BarrelHeight), (0, BarrelHeight)));

    public static Mesh BarrelTrim => field ??= MeshBuilder.Make(m =>
    {
        // Heights are from the barrel's middle, and its profile starts 0.65 below that. The hoop
        // at -0.3 is thus 0.35 up the profile, where the barrel's radius is about 0.54.
        foreach (var (radius, height) in ((float, float)[])[(0.45f, -0.6f), (0.55f, -0.3f), (0.55f, 0.3f), (0.44f, 0.64f)])
            m.At(0, height, 0).Paint(TrapModels.Iron).Torus(radius, 0.045f, 10, 4);
        foreach (var side in m.Around(5))
            side.At(0, 0, -BarrelRadius - 0.005f).Paint(Palette.Coral).Plate(Outline.Star(0.23f, 0.11f, points: 7));
    });

    /// <summary>Stands on its origin.</summary>
    public static Mesh Prism(float radius, float height) => MeshBuilder.Make(m =>
        m.Wash(point => Color.Lerp(Amethyst, Color.Hex(0xF0B8FF), point.Y / height))
            .Lathe(6, (0, 0), (radius * 0.8f, 0), (radius, height * 0.72f), (0, height)));

    /// <summary>The scorched gravel that a crystal grows from, and leaves behind.</summary>
    public static Mesh CrystalBed(float width) => MeshBuilder.Make(m =>
    {
        var flat = m.Paint(TrapModels.Iron).Scale(1, 0.18f, 1.2f);
        // The blobs are 0.4 apart along the width and step from side to side, so that they read as
        // a heap and not a row. A width of 1 gives three, at -0.5, -0.1 and 0.3; a width of 0
        // still gives one.
        for (var i = 0; i * 0.4f <= width; i++)
            flat.At(i * 0.4f - width / 2, 0, i % 2 * 0.4f - 0.2f).Blob(0.45f, i, fine: false);
    });

    /// <summary>Round its origin.</summary>
    public static Mesh Pane(Vector3 size) => MeshBuilder.Make(m => m.Paint(Color.Hex(0x3CB9E6)).Block(size));

    /// <summary>Slanting gleams on both faces of a pane.</summary>
    public static Mesh Gleams(Vector3 size) => MeshBuilder.Make(m =>
    {
        // Lengths go by the shorter side, so that a gleam does not outgrow a long, low pane. On a
        // pane 2 wide and 1 high the first gleam is at x = -0.4 and is 0.6 long, but its width of
        // 0.16 does not scale.
        var reach = MathF.Min(size.X, size.Y);
        (float, float, float)[] gleams = [(-0.2f, 0.16f, 0.6f), (-0.09f, 0.06f, 0.5f), (0.28f, 0.08f, 0.3f)];
        foreach (var face in m.Glowing.Around(2))
        {
            foreach (var (x, width, length) in gleams)
                face.At(x * size.X, 0, -size.Z / 2 - 0.01f).Turn(0, 0, -32).Plate(Outline.Rectangle(width, length * reach));
        }
    });

    /// <summary>Two posts, standing either side of the origin.</summary>
    public static Mesh PanePosts(Vector3 size) => MeshBuilder.Make(m =>
    {
        foreach (var side in m.BothSides)
        {
            // Half the post's width of 0.2 is added, so its inner face just meets the edge of the
            // pane. The posts stand on their origin while a pane lies round its own, so the pane
            // belongs half its height higher.
            var post = side.At(size.X / 2 + 0.1f, 0, 0);
            post.At(0, size.Y / 2, 0).Paint(Palette.Cream).Block(0.2f, size.Y + 0.1f, 0.26f, bevel: 0.05f);
            post.At(0, size.Y + 0.16f, 0).Smooth.Paint(Palette.Teal).Sphere(0.17f, 8);
        }
        m.Paint(Palette.Teal).Block(size.X, 0.05f, 0.22f, without: Faces.Bottom);
    });

    /// <summary>Round its origin, and paler towards the top.</summary>
    public static Mesh IceBlock(Vector3 size) => MeshBuilder.Make(m =>
        m.Wash(point => Color.Lerp(Ice, InnerIce, point.Y / size.Y * 0.55f + 0.25f))
            .Block(size, bevel: MathF.Min(0.14f, size.Y / 5)));

    /// <summary>A star of cracks in the xy plane, facing -z, that fills a rectangle.</summary>
    public static Mesh Cracks(float width, float height, Color color) => MeshBuilder.Make(m =>
    {
        var (dice, reach) = (new Dice(3), new Vector2(width, height) * 0.46f);
        for (var ray = 0; ray < 7; ray++)
        {
            var from = Vector2.Zero;
            for (var leg = 1; leg <= 3; leg++)
            {
                // Rays are about 51 degrees apart and each leg swings at most 16, so the
                // directions of two neighbours stay at least 19 degrees apart.
                var degrees = ray * 360f / 7 + dice.Between(-16, 16);
                var to = new Vector2(Calc.Cos(degrees), Calc.Sin(degrees)) * reach * (leg / 3f);
                var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * 0.018f;
                // Half the width at either end of the leg, in units of 0.018: 3.1 to 2.1, then 2.1
                // to 1.1, then 1.1 to 0.1. Each leg starts as wide as the last one ended, and the
                // ray runs out to a point.
                var (wide, narrow) = (across * (4.1f - leg), across * (3.1f - leg));
                m.Paint(color).Plate(from + wide, to + narrow, to - narrow, from - wide);
                from = to;
            }
        }
    });

    /// <summary>A loose paving stone round its origin, tapering below.</summary>
    public static Mesh Slab(Vector3 size, Color color) => MeshBuilder.Make(m =>
    {
        m.Paint(color).Block(size, bevel: 0.07f);
        m.At(0, -size.Y / 2, 0).Turn(180, 45, 0).Paint(color.Shaded(0.85f)).Cone(MathF.Min(size.X, size.Z) * 0.55f, 0.7f, 4);
    });
}
