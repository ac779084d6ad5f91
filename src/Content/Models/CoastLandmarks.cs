/*
 * Models the coast's large landmarks as meshes that are made on first read and then shared.
 * Buildings are stacked from lathed, extruded and block shapes, with AddArch giving them doors and
 * windows and AddRoof covering the hut. The windmill and its sails are separate meshes so that the
 * sails can turn: they belong at SailHub, where the windmill's axle ends. The scales borrow a
 * crate from FarmModels.
 */
namespace Tumblecat.Content.Models;

/// <summary>The buildings and boats of the Orchard Coast. Each stands on its origin and has its front toward -z.</summary>
public static class CoastLandmarks
{
    static readonly Color Wood = Color.Hex(0x9A6444), Slate = Color.Hex(0x57507F), Lamplight = Color.Hex(0xFFE58A);
    static readonly Color Brick = Color.Hex(0xD9705C), Straw = Color.Hex(0xF2CE6B), Stone = Color.Hex(0xC4CCD3);
    static readonly Color Seaside = Color.Hex(0x6F8FD8), Brass = Color.Hex(0xE8B04E);

    /// <summary>Where the windmill's sails turn.</summary>
    public static Vector3 SailHub => new(0, 4.5f, -1.55f);

    public static Mesh Lighthouse => field ??= MeshBuilder.Make(m =>
    {
        const float Storey = 1.1f, Plinth = 0.5f;
        m.Paint(Stone).Lathe(12, (1.5f, -0.1f), (1.5f, Plinth - 0.1f), (1.4f, Plinth), (0, Plinth));
        for (var i = 0; i < 5; i++)
        {
            // A storey narrows by 0.09 towards its top, just what the next one starts with, so the
            // wall runs on unbroken from 1.25 at the foot to 0.8 under the gallery.
            var (storey, radius) = (m.At(0, Plinth + i * Storey, 0), 1.25f - i * 0.09f);
            storey.Smooth.Paint(i % 2 == 0 ? Palette.Cream : Brick).Lathe(14, (radius, 0), (radius - 0.09f, Storey));
            // Only the cream storeys get an opening: the lowest a wooden door at floor level, the
            // third and fifth a smaller slate window. The offset sinks its middle 0.08 into the
            // wall on the -z side.
            if (i % 2 == 0)
                AddArch(storey.At(0, i == 0 ? 0 : 0.25f, 0.08f - radius), i == 0 ? 0.6f : 0.36f, i == 0 ? Wood : Slate);
        }
        var gallery = m.At(0, Plinth + 5 * Storey, 0);
        gallery.Paint(Slate).Lathe(12, (0.8f, -0.25f), (1.25f, 0), (1.25f, 0.12f), (0, 0.12f));
        gallery.At(0, 0.55f, 0).Paint(Palette.Cream).Torus(1.17f, 0.04f, 12, 4);
        // The posts stand on the rail's own radius of 1.17 and end at 0.55, the height of the
        // rail.
        foreach (var side in gallery.Around(12))
            side.At(0, 0.1f, 1.17f).Paint(Palette.Cream).Cylinder(0.03f, 0.45f, 4);
        gallery.Glowing.Paint(Lamplight).Cylinder(0.6f, 1.2f, 8);
        gallery.At(0, 1.2f, 0).Paint(Brick).Lathe(12, (0, 0), (0.9f, 0), (0.5f, 0.5f), (0.08f, 0.75f), (0, 1.15f));
    });

    public static Mesh BeachHut => field ??= MeshBuilder.Make(m =>
    {
        const float Board = 0.26f;
        for (var i = -3; i <= 3; i++)
        {
            // Losing 0.18 of height for every 0.26 across makes a slope of about 35 degrees, the
            // fixed pitch of AddRoof. Change one and the other must follow.
            var height = 2.1f - Math.Abs(i) * 0.18f;
            m.At(i * Board, height / 2, 0).Paint(i % 2 == 0 ? Seaside : Palette.Cream).Block(Board, height, 1.7f);
        }
        AddRoof(m.At(0, 2.25f, 0), slope: 1.35f, length: 2, Brick);
        AddArch(m.At(0, 0, -0.85f), 0.75f, Wood);
    });

    /// <summary>Its origin is on the waterline.</summary>
    public static Mesh Sailboat => field ??= MeshBuilder.Make(m =>
    {
        var hull = m.Scale(2.3f, 1, 1);
        hull.Paint(point => point.Y > 0.25f ? Palette.Cream : Seaside).Lathe(10, (0.35f, -0.2f), (0.56f, 0.25f), (0.62f, 0.42f));
        // Starts on the rim where the outer hull ended, then turns inward and down to the deck at
        // 0.25, so that the boat is closed from above.
        hull.Paint(Palette.Soil).Lathe(10, (0.62f, 0.42f), (0.52f, 0.42f), (0.5f, 0.25f), (0, 0.25f));
        m.Paint(Wood).Cylinder(0.05f, 3, 5);
        m.Paint(Palette.Cream).Extrude(0.04f, new(0.08f, 0.75f), new(0.08f, 2.9f), new(1.3f, 0.75f));
        m.Paint(Palette.Blossom).Extrude(0.04f, new(-0.08f, 0.7f), new(-0.08f, 2.5f), new(-1.1f, 0.6f));
    });

    public static Mesh Barn => field ??= MeshBuilder.Make(m =>
    {
        // Half of the end wall, from the ridge down to the ground. The roof takes its first two
        // points for its underside, so moving them calls for moving the roof's other points too.
        Vector2[] gable = [new(0, 3.9f), new(1.4f, 3.3f), new(2, 2), new(2, 0), new(0, 0)];
        m.Paint(Brick).Extrude(3.2f, Outline.Mirrored(gable));
        foreach (var side in m.BothSides)
        {
            // At 3.6 against the walls' 3.2, the roof juts out 0.2 at both ends.
            side.Paint(Slate)
                .Extrude(3.6f, gable[0], gable[1], new(2.1f, 1.8f), new(2.28f, 1.9f), new(1.52f, 3.46f), new(0, 4.1f));
            // Half of the double door. Mirroring it makes the two braces lean opposite ways.
            var leaf = side.At(0.52f, 0.9f, -1.62f).Paint(Palette.Cream);
            leaf.Paint(Brick.Shaded(0.85f)).Block(1, 1.8f, 0.06f);
            leaf.Turn(0, 0, 28).Block(0.12f, 1.95f, 0.1f);
            leaf.At(0.52f, 0, 0).Block(0.14f, 1.8f, 0.14f);
            side.At(1.97f, 1, -1.57f).Paint(Palette.Cream).Block(0.16f, 2, 0.16f);
        }
        m.At(0, 1.87f, -1.62f).Paint(Palette.Cream).Block(2.3f, 0.14f, 0.16f);
        AddArch(m.At(0, 2.3f, -1.6f), 0.7f, Straw);
    });

    public static Mesh Silo => field ??= MeshBuilder.Make(m =>
    {
        // Five hoops of 0.9 reach 4.5, where the cap closes the open top.
        for (var hoop = 0; hoop < 5; hoop++)
            m.At(0, hoop * 0.9f, 0).Smooth.Paint(hoop % 2 == 0 ? Stone : Palette.Cream).Lathe(12, (0.95f, 0), (0.95f, 0.9f));
        m.At(0, 4.5f, 0).Paint(Seaside).Lathe(12, (0, 0), (1.08f, 0), (0.9f, 0.45f), (0.5f, 0.8f), (0, 0.95f));
    });

    public static Mesh Windmill => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Stone).Cylinder(1.5f, 0.7f, 8, topRadius: 1.45f);
        m.At(0, 0.7f, 0).Paint(Palette.Cream).Cylinder(1.35f, 3.4f, 8, topRadius: 0.95f);
        m.At(0, 4.1f, 0).Paint(Brick).Lathe(8, (0, 0), (1.2f, 0), (1.05f, 0.7f), (0.55f, 1.3f), (0, 1.55f));
        // The axle runs out from the tower's middle to the hub, 1.55 in front, which keeps the
        // sails clear of the cap.
        m.Paint(Wood).Tube(0.14f, 6, SailHub with { Z = 0 }, SailHub);
        AddArch(m.At(0, 0, -1.4f), 0.75f, Wood);
    });

    /// <summary>Centred on their hub, in the xy plane.</summary>
    public static Mesh Sails => field ??= MeshBuilder.Make(m =>
    {
        m.Paint(Wood).Sphere(0.26f, 6);
        // Four sails, at 45, 135, 225 and 315 degrees. They reach about 2.9 from the hub, so on
        // the windmill they pass some 1.6 above the ground.
        for (var angle = 45; angle < 360; angle += 90)
        {
            var sail = m.Turn(0, 0, angle);
            sail.At(0, 1.45f, 0).Paint(Wood).Block(0.12f, 2.9f, 0.12f);
            // The strips are 0.5 high and 0.52 apart, which leaves a thin gap, and they lie on one
            // side of the spar only.
            for (var strip = 0; strip < 4; strip++)
                sail.At(0.42f, 1 + strip * 0.52f, 0).Paint(strip % 2 == 0 ? Palette.Cream : Seaside).Block(0.75f, 0.5f, 0.05f);
        }
    });

    /// <summary>A great balance in which one apple outweighs a crate.</summary>
    public static Mesh Scales => field ??= MeshBuilder.Make(m =>
    {
        const float Height = 6.4f, Arm = 2.9f, Drop = 2.3f, Lean = 10;
        m.Paint(Stone).Lathe(10, (1.1f, -0.1f), (1.1f, 0.35f), (0.8f, 0.45f), (0.7f, 0.9f), (0, 0.9f));
        m.Paint(Slate).Lathe(8, (0.45f, 0.9f), (0.24f, 1.6f), (0.18f, Height), (0.3f, Height + 0.4f), (0, Height + 1));
        m.At(0, Height, 0).Turn(0, 0, Lean).Paint(Brass).Block(2 * Arm + 0.3f, 0.26f, 0.5f, 0.08f);
        Pan(-1).At(0, 0.72f, 0).Smooth.Paint(0xEE4B55).Sphere(0.7f).Paint(Growth.Leaf).At(0, 0.6f, 0).Blade(0.3f, 0.5f, 0.3f);
        Pan(1).At(0, 0.45f, 0).Append(FarmModels.Crate(new Vector3(0.8f)));

        MeshBuilder Pan(int side)
        {
            // Finds the beam's end and drops straight down from it, so that the pan hangs level
            // although the beam leans. With 10 degrees of lean the ends are about 0.5 above and
            // below the pivot, which puts the apple's pan near 3.6 and the crate's near 4.6.
            var pan = m.At(side * Arm * Calc.Cos(Lean), Height + side * Arm * Calc.Sin(Lean) - Drop, 0);
            foreach (var chain in pan.Around(3))
                chain.Paint(Palette.Cream).Tube(0.03f, 4, new(0, 0.2f, 1.1f), new(0, Drop, 0));
            return pan.Paint(Brass).Lathe(12, (0, -0.15f), (0.8f, -0.08f), (1.2f, 0.25f), (0.8f, 0.05f), (0, 0.05f));
        }
    });

    /// <summary>A door or a window with a round head, standing on the origin.</summary>
    static void AddArch(MeshBuilder m, float width, Color color) => m.Scale(width, width, 1).Paint(color)
        .Extrude(0.24f, Outline.Mirrored(new(0, 1.7f), new(0.33f, 1.58f), new(0.5f, 1.25f), new(0.5f, 0), new(0, 0)));

    static void AddRoof(MeshBuilder ridge, float slope, float length, Color color)
    {
        // The slabs start 0.05 beyond the ridge so that they overlap there. Slope is the length
        // down one side, not an angle.
        foreach (var side in ridge.BothSides)
            side.Turn(0, 0, -35).At(slope / 2 - 0.05f, -0.03f, 0).Paint(color).Block(slope, 0.2f, length, 0.04f);
    }
}
