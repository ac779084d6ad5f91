/*
 * Builds the meshes of the two islands with their fences, plants and toys, each on first use and
 * then kept. AddIsland lays the ground with its top at height 0, and the other helpers set things
 * on it. Nearly everything is placed by OnCircle, in degrees clockwise from the back (+z) and a
 * distance from the middle: 90 degrees is +x, and the front is -z. Seats is shared with the garden
 * mesh, which lays a rug at each.
 */
namespace Tumblecat.Content.Models;

/// <summary>The inventory's two round islands: the garden where the cats live, and the ring on which trails are tried.</summary>
public static class CatGarden
{
    public const float RingRadius = 3;

    const float GardenRadius = 8.7f, RingIslandRadius = 5.4f, RugRadius = 1.25f, LaneWidth = 1.7f, PicketPitch = 0.56f;
    /// <summary>
    /// Lathe and Checker share this number so that colours change at the edges of the faces. It
    /// must be even, or two cells of one colour would meet where the circle closes.
    /// </summary>
    const int Sectors = 32;

    static readonly Vector3 PondPlace = OnCircle(118, 7.2f);
    static readonly Color Lilac = Color.Hex(0xB79CFF);

    /// <summary>
    /// Must stay below Lilac: static fields are set in the order they are written, and this one
    /// reads it.
    /// </summary>
    static readonly Color[] Pastels =
        [Color.Hex(0xFFB066), Palette.Blossom, Color.Hex(0x8FD3F7), Color.Hex(0xFFE07A), Lilac, Color.Hex(0x8FE3D0)];

    /// <summary>The middles of the rugs: the first cat's in the middle, the others round it from the front left.</summary>
    public static IReadOnlyList<Vector3> Seats { get; } =
        [Vector3.Zero, .. Enumerable.Range(0, 7).Select(i => OnCircle(205.7f + i * 360f / 7, 1) * new Vector3(5, 0, 4.4f))];

    public static Mesh Garden => field ??= MeshBuilder.Make(m =>
    {
        AddIsland(m, GardenRadius);
        foreach (var (index, seat) in Seats.Index())
            m.At(seat).Rug(RugRadius, Pastels[index % Pastels.Length]);
        AddFence(m, GardenRadius - 0.35f, reach: 100);
        AddToys(m);
        // The 1.5 kept clear round each seat covers the rug of 1.25 and its padded edge of 0.13.
        Strew(m, GardenRadius, 130, isFree: spot => Seats.Append(PondPlace).All(taken => (taken - spot).Length() > 1.5f));
    });

    public static Mesh GardenTrees => field ??= MeshBuilder.Make(m =>
    {
        Plant(m, MeadowDecor.BlossomTree, -47, 7.3f, 1.15f);
        Plant(m, MeadowDecor.Pine, -66, 7.5f, 0.9f);
        Plant(m, MeadowDecor.AmberTree, 56, 7.4f, 1);
        Plant(m, MeadowDecor.BlossomTree, 74, 7.6f, 0.8f);
        foreach (var angle in (float[])[-88, -6, 8, 44, 96, -134])
            Plant(m, MeadowDecor.Bush, angle, 7.5f, 1);
        Plant(m, MeadowDecor.Mushrooms, 152, 7.3f, 1);
        Plant(m, CoastDecor.Sunflower, -35, 7.6f, 1.1f);
        Plant(m, CoastDecor.Reeds, 108, 7.9f, 1);
    });

    public static Mesh Ring => field ??= MeshBuilder.Make(m =>
    {
        // The lane runs from 2.15 to 3.85.
        const float inner = RingRadius - LaneWidth / 2, outer = RingRadius + LaneWidth / 2;
        AddIsland(m, RingIslandRadius);

        // Dark, so that the palest trail shows on it.
        m.Paint(point => Checker(point, 0) ? Color.Hex(0x6A6FD1) : Color.Hex(0x5D61C2))
            .Lathe(Sectors, (outer, 0.02f), (inner, 0.02f));
        foreach (var radius in (float[])[inner, outer])
            m.Paint(point => Checker(point, 0) ? Palette.Blossom : Palette.Cream).Torus(radius, 0.11f, Sectors, 4);
        m.At(-0.6f, 0, 0).Scale(1.3f).Yarn(Palette.Blossom);
        m.At(0.7f, 0, 0.5f).Turn(0, 200, 0).Yarn(Pastels[3]);
        AddFence(m, RingIslandRadius - 0.25f, reach: 45);
        Plant(m, MeadowDecor.BlossomTree, -56, 4.8f, 0.8f);
        Plant(m, MeadowDecor.Pine, 56, 4.8f, 0.8f);
        foreach (var angle in (float[])[-84, -14, 18, 80])
            Plant(m, MeadowDecor.Bush, angle, 4.7f, 0.8f);
        // Keeps sprigs off the lane and its edging: with 0.85 + 0.25 = 1.1 to either side of 3,
        // they grow only within 1.9 or beyond 4.1.
        Strew(m, RingIslandRadius, 110, isFree: spot => MathF.Abs(spot.Length() - RingRadius) > LaneWidth / 2 + 0.25f);
    });

    /// <param name="degrees">Clockwise from the back, seen from above.</param>
    static Vector3 OnCircle(float degrees, float radius) => new Vector3(Calc.Sin(degrees), 0, Calc.Cos(degrees)) * radius;

    /// <summary>
    /// Adding 1 keeps the cell number positive. The cast rounds towards zero, so without it the
    /// cells on both sides of the back would both be 0 and share a colour. At 90 degrees the cell
    /// is 1.25 * 32 = 40, which is even.
    /// </summary>
    static bool Checker(Vector3 point, int ring) =>
        ((int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * Sectors) + ring) % 2 == 0;

    static void AddIsland(MeshBuilder m, float radius)
    {
        // Bands come out at least 1.1 wide: 8.7 gives 7 rings and 5.4 gives 4. A radius below 1.1
        // would give none and a division by zero.
        var rings = (int)(radius / 1.1f);
        m.Paint(point => (int)(point.Length() / radius * rings) % 2 == 0 ? Palette.Grass : Palette.GrassDark)
            .Lathe(Sectors, [.. Enumerable.Range(0, rings + 1).Select(ring => (radius * (rings - ring) / rings, 0f))]);
        m.Paint(Palette.Grass)
            .Lathe(Sectors, (radius - 0.2f, -0.4f), (radius + 0.12f, -0.36f), (radius + 0.14f, -0.1f), (radius, 0));
        // The soil ends at -0.38, tucked behind the overhanging rim of grass, so no gap shows
        // between them.
        m.Paint(point => Checker(point, 0) ? Palette.Soil : Palette.SoilDark)
            .Lathe(Sectors, (0, -1.6f), (radius - 0.5f, -1.6f), (radius - 0.15f, -1.3f), (radius - 0.1f, -0.38f));

        var dice = new Dice(rings);
        foreach (var side in m.Around(rings * 2))
        {
            // Turned upside down, so the narrow top points downwards. The base starts at -1.55, a
            // little inside the soil's floor at -1.6.
            side.At(0, -1.55f, radius - 2).Turn(180, 0, 0).Paint(Palette.Rock.Shaded(dice.Between(1, 1.2f)))
                .Cylinder(1.6f, dice.Between(1.6f, 3.4f), 6, topRadius: 0.4f);
        }
    }

    /// <param name="reach">Degrees to either side of the back.</param>
    static void AddFence(MeshBuilder m, float radius, float reach)
    {
        // The angle whose arc is one picket's pitch: at radius 5.15 it is about 6.2 degrees. The
        // loop starts exactly at -reach but may end short of +reach, there at about 42 of 45.
        var step = PicketPitch / radius * Calc.ToDegrees;
        for (var angle = -reach; angle <= reach; angle += step)
        {
            var picket = m.Turn(0, angle, 0).At(0, 0, radius).Paint(Palette.Cream);
            picket.Extrude(0.08f, new(-0.15f, 0), new(-0.15f, 0.75f), new(0, 0.95f), new(0.15f, 0.75f), new(0.15f, 0));
            // As long as the pitch, so that the blocks of neighbouring pickets meet in one rail.
            picket.At(0, 0.5f, 0.07f).Block(PicketPitch, 0.14f, 0.06f);
        }
    }

    static void AddToys(MeshBuilder m)
    {
        m.At(OnCircle(-24, 6.8f)).Turn(0, -18, 0).Cottage();
        m.At(OnCircle(27, 6.9f)).ClimbingTree(Lilac);
        m.Bunting(OnCircle(-11, 8), OnCircle(16, 8), Pastels);
        m.At(PondPlace).Pond(0.85f);
        m.At(OnCircle(-116, 7.3f)).Turn(0, -20, 0).Carton();
        m.At(OnCircle(-148, 7.2f)).Yarn(Palette.Blossom);
        m.At(OnCircle(136, 6.9f)).Turn(0, 130, 0).Yarn(Pastels[2]);
        m.At(OnCircle(-74, 6.1f)).Bowl(Pastels[2], Color.White);
        m.At(OnCircle(-82, 6.6f)).Bowl(Palette.Blossom, Palette.SoilDark);
    }

    static void Plant(MeshBuilder m, Mesh plant, float degrees, float radius, float scale) =>
        m.At(OnCircle(degrees, radius)).Scale(scale).Append(plant);

    static void Strew(MeshBuilder m, float radius, int tries, Predicate<Vector3> isFree)
    {
        var dice = new Dice(tries);
        for (var i = 0; i < tries; i++)
        {
            // The root spreads spots evenly over the area; without it they would crowd the middle.
            // A draw of 0.25 lands at half the radius. A spot that is taken is skipped and not
            // drawn again, so fewer than the given tries may grow.
            var spot = OnCircle(dice.Between(0, 360), (radius - 0.3f) * MathF.Sqrt(dice.Next()));
            if (isFree(spot))
                m.At(spot).Scale(1.2f).Append(dice.Pick(Theme.Meadow.Sprigs));
        }
    }
}
