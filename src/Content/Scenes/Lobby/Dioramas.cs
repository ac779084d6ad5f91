/*
 * Builds the faces of the board, one mesh for each theme, when All is first read. Model lays the
 * turf, the underside and the lane, then has the landmarks and the fringe claim their places, and
 * last strews trees, props and sprigs over what is left. These steps write into one MeshBuilder.
 * The Plot carries the list of taken circles from step to step and shares its Dice with the
 * underside, so a further draw in an early step changes what the later ones get.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Scenes;

/// <summary>The five faces of the board, each a slab of its world in one mesh, with its top level with its origin.</summary>
static partial class Dioramas
{
    /// <summary>
    /// A face spans -HalfWidth to HalfWidth in x and -HalfDepth, its front edge, to HalfDepth in z,
    /// with the turf at y = 0.
    /// </summary>
    const float HalfWidth = Board.FaceWidth / 2, HalfDepth = Board.FaceDepth / 2;
    const float TileSize = 2, TurfDepth = 0.45f, SoilDepth = 1.5f;
    const float LaneHalfWidth = 0.8f, LaneStep = 0.5f, LaneEnd = 12;
    const int TreeCount = 12, PropCount = 7, SprigCount = 44;

    static readonly float[] FringeTrees = [-11.8f, -9.7f, 9.9f, 11.9f], FringeProps = [-7.6f, -1.2f, 1.4f, 7.8f];

    /// <summary>
    /// The lane of the first face starts at -12 and that of the last ends at 12. Elsewhere a lane
    /// runs from edge to edge.
    /// </summary>
    public static IReadOnlyList<Mesh> All => field ??=
    [
        Model(Theme.Meadow, Meadow, from: -LaneEnd),
        Model(Theme.OrchardCoast, OrchardCoast),
        Model(Theme.CanyonRuins, CanyonRuins),
        Model(Theme.Frost, Frost),
        Model(Theme.NightSky, NightSky, to: LaneEnd),
    ];

    static Mesh Model(Theme theme, Action<Plot> addLandmarks, float from = -HalfWidth, float to = HalfWidth)
    {
        var m = new MeshBuilder();
        var plot = new Plot(m, new Dice(theme.Name.Length));
        AddTurf(m, theme);
        AddUnderside(m, theme, plot.Dice);
        AddLane(m, theme, from, to);
        addLandmarks(plot);
        AddFringe(plot, theme);

        // Nothing tall stands in front of the nodes, where it would hide them.
        plot.Strew(theme.Trees, TreeCount, room: 1.15f, nearZ: 3.4f);
        // The plants that need most room go first, while the ground is still open. Props and
        // sprigs are low enough to use the default nearZ, close to the front edge.
        plot.Strew(theme.Props, PropCount, room: 0.75f);
        plot.Strew(theme.Sprigs, SprigCount, room: 0.25f, scale: 1.5f);
        return m.Build();
    }

    /// <summary>What stands along the front edge is all that the title shows of the faces that are turned away.</summary>
    static void AddFringe(Plot plot, Theme theme)
    {
        const float z = 0.9f - HalfDepth;
        // Trees nearer the corners are larger, as the scale is the share of HalfWidth that x
        // reaches. The remainder starts the list again when a theme has fewer than four.
        foreach (var (index, x) in FringeTrees.Index())
            plot.Claim(x, z, 1).Scale(MathF.Abs(x) / HalfWidth).Append(theme.Trees[index % theme.Trees.Count]);
        foreach (var (index, x) in FringeProps.Index())
            plot.Claim(x, z - 0.2f, 0.8f).Turn(0, 180, 0).Scale(1.3f).Append(theme.Props[index % theme.Props.Count]);
    }

    static Color Checker((Color Light, Color Dark) tones, int square) => square % 2 == 0 ? tones.Light : tones.Dark;

    static void AddTurf(MeshBuilder m, Theme theme)
    {
        // The cast drops a remainder, so both sides of a face have to be multiples of TileSize for
        // the sheet to reach the edges.
        var (columns, rows) = ((int)(Board.FaceWidth / TileSize), (int)(Board.FaceDepth / TileSize));
        m.Sheet(
            columns, rows,
            (column, row) => new Vector3(column * TileSize - HalfWidth, 0, row * TileSize - HalfDepth),
            (column, row) => Checker(theme.Ground, column + row));
        for (var column = 0; column < columns; column++)
        {
            // The first blocks overlap the last ones of the face before, and would flicker if they lay flush with them.
            var rim = m.At((column + 0.5f) * TileSize - HalfWidth, 0, (column == 0 ? 0.03f : 0) - HalfDepth);
            // Square (column, 0) of the sheet has the same tone, so the turf seems to fold over
            // the edge. Lowering the block by half its depth puts its top at 0.
            rim.At(0, -TurfDepth / 2, -0.15f).Paint(Checker(theme.Ground, column))
                .Block(TileSize, TurfDepth, 0.3f, 0.1f, Faces.Front);
            rim.At(0, -TurfDepth - SoilDepth / 2, 0).Paint(Checker(theme.Soil, column))
                .Block(TileSize - 0.04f, SoilDepth, 0.3f, 0.1f, Faces.Front);
        }
    }

    static void AddUnderside(MeshBuilder m, Theme theme, Dice dice)
    {
        const float depth = TurfDepth + SoilDepth, rootSize = 2.6f;
        // Faces close in on one another towards the axle, so by similar triangles the width
        // shrinks with the share of the apothem that the depth takes up. A wider slab would cut
        // into its neighbours.
        var narrowed = HalfWidth * (1 - depth / Board.Apothem);
        m.Paint(theme.Soil.Dark)
            .Extrude(Board.FaceDepth, Outline.Mirrored(new(HalfWidth - 0.05f, -0.06f), new(narrowed, -depth)));
        for (var x = -3.5f; x <= 3.5f; x++)
        {
            for (var z = -2; z <= 2; z++)
            {
                // Roots are longest in the middle, 2.69 to 3.69 at x = 0.5 and z = 0. At the
                // corner, x = 3.5 and z = 2, the sum is still 0.54 to 1.54, so no length turns
                // negative.
                var length = (4.3f - MathF.Abs(x)) * 0.55f - MathF.Abs(z) * 0.25f + dice.Between(0.6f, 1.6f);
                m.At(x * rootSize, -depth - length / 2, z * rootSize)
                    .Paint(Color.Lerp(theme.Rock, Palette.Cream, dice.Between(0.2f, 0.45f)))
                    .Block(rootSize - 0.15f, length, rootSize - 0.15f, bevel: 0, Faces.Top);
            }
        }
    }

    static void AddLane(MeshBuilder m, Theme theme, float from, float to)
    {
        var steps = (int)((to - from) / LaneStep);
        // Both ends count, so a stretch of 12 has 24 steps and 25 poses.
        Pose[] course = [.. Enumerable.Range(0, steps + 1).Select(i => Board.LaneAt(from + i * LaneStep))];
        // Side is 0 or 1, which becomes -0.8 or 0.8 across the lane. The sheet lies 0.06 above the
        // turf so that the two don't flicker, and i / 2 makes a stripe two steps long.
        m.Sheet(
            1, course.Length - 1,
            (side, i) => course[i] * new Vector3((2 * side - 1) * LaneHalfWidth, 0.06f, 0),
            (_, i) => Checker(theme.Lane, i / 2));
        foreach (var side in (float[])[-LaneHalfWidth, LaneHalfWidth])
        {
            m.Sweep(
                [new(side - 0.13f, 0), new(side - 0.07f, 0.17f), new(side + 0.07f, 0.17f), new(side + 0.13f, 0)],
                course,
                (_, i) => Checker((Palette.Coral, Palette.Cream), i / 2));
        }
    }

    /// <summary>The ground of a face, which remembers where something stands.</summary>
    sealed class Plot(MeshBuilder m, Dice dice)
    {
        /// <summary>
        /// Limits the search on crowded ground: 12 trees get at most 480 tries, and fewer are
        /// planted if those run out.
        /// </summary>
        const int TriesPerPlant = 40;
        const float LaneClearance = 1.7f;

        readonly List<(Vector3 Place, float Room)> taken = [];

        public Dice Dice => dice;

        /// <summary>Keeps plants off a circle, and returns a builder in its middle.</summary>
        public MeshBuilder Claim(float x, float z, float room)
        {
            // The circle is noted without a test, so callers with fixed places have to keep clear
            // of the lane themselves.
            taken.Add((new Vector3(x, 0, z), room));
            return m.At(x, 0, z);
        }

        public void Strew(IReadOnlyList<Mesh> plants, int count, float room, float nearZ = 0.6f - HalfDepth, float scale = 1.1f)
        {
            for (var (tries, planted) = (0, 0); tries < count * TriesPerPlant && planted < count; tries++)
            {
                var place = new Vector3(dice.Between(1 - HalfWidth, HalfWidth - 1), 0, dice.Between(nearZ, HalfDepth - 0.6f));
                if (IsFree(place, room))
                {
                    // Going through Claim makes the new plant an obstacle to the ones after it.
                    // The count goes up only here, so a rejected place doesn't skip a mesh.
                    Claim(place.X, place.Z, room).Turn(0, dice.Between(140, 220), 0).Scale(scale * dice.Between(0.85f, 1.15f))
                        .Append(plants[planted++ % plants.Count]);
                }
            }
        }

        /// <summary>
        /// The distance to the lane is taken along z from its middle, so a tree with room 1.15 has
        /// to be more than 2.85 away. Circles may not even touch.
        /// </summary>
        bool IsFree(Vector3 place, float room) =>
            MathF.Abs(place.Z - Board.LaneAt(place.X).Position.Z) > LaneClearance + room
            && taken.TrueForAll(other => Vector3.Distance(place, other.Place) > room + other.Room);
    }
}
