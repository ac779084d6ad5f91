/*
 * Builds the mesh of a tiled ground. Model goes through the tiles and lays turf or water, soil,
 * and rock or walls below, then the rails, all in the flat layout of columns and rows; Bent then
 * carries the vertices onto the course. Covered drops faces that lie against a neighbour. For rims
 * it asks Level.Seams, which the constructors fill, so grounds that meet must all be constructed
 * before one of them is modelled.
 */
namespace Tumblecat.Content.Kit;

internal sealed partial class TiledGround
{
    const float TurfDepth = 0.3f, Bevel = 0.06f, SoilInset = 0.05f, KerbHeight = 0.24f;
    const float RimTreeChance = 0.4f;
    const int DeepestRoot = 4;

    static readonly (Color Light, Color Dark) Stripes = (Palette.Cream, Palette.Coral);
    static readonly (Color Light, Color Dark) WaterTones = (Palette.Blue, Palette.Blue.Shaded(0.96f));

    /// <summary>A bend shows its facets where the ball rolls, a level turn only at its rim.</summary>
    float DegreesPerSlice => course.BendRadius == 0 ? 16 : 9;

    /// <summary>How many pieces a tile is cut into so that it can follow the curve.</summary>
    int Slices => Math.Max((int)MathF.Ceiling(course.Curving / Rows / DegreesPerSlice), 1);

    /// <summary>
    /// Reads the rails, hasParapet and footing as they stand, so AddRails, AddParapet and
    /// StandOnWalls have to come before it to show in the mesh.
    /// </summary>
    internal override void Model() => Renderer.Mesh = Bent(MeshBuilder.Make(m =>
    {
        // Seeded from the layout, so that the same ground gets the same rolls each time. Water and
        // roots draw from it in turn: one draw more or less changes the tiles after it.
        var dice = new Dice(Columns * 31 + Rows + RowsBefore);
        foreach (var (column, row) in Squares)
        {
            var (tile, square) = (m.At(column + 0.5f, 0, row + 0.5f), column + row + RowsBefore + RoadParity);
            if (tiles[column, row] == Tile.Water)
                AddWater(tile, column, row, square, dice);
            else
                AddTurf(tile, column, row, square);
            AddSoil(tile, column, row, square);
            // A footing no deeper than Thickness still rules out the rock, though AddFooting then
            // draws nothing.
            if (footing is { } height)
                AddFooting(tile, column, row, height);
            else
                AddRoot(tile, column, row, dice);
            if (hasParapet)
                AddParapetStones(tile, column, row);
        }
        rails.ForEach(rail => AddRail(m, rail.Kind, rail.Column));
    }));

    /// <summary>Counts squares from the course rather than from the left rim, which verges move.</summary>
    int RoadParity => (int)MathF.Abs(MathF.Floor(across(0, 0) + 0.01f));

    /// <summary>The sides of a tile that lie against a neighbour, of this ground or of the next.</summary>
    Faces Covered(int column, int row, Func<int, int, bool> covers) => Sides
        .Where(side => covers(column + side.X, row + side.Z) || Level.Seams.IsShared(this, SideMiddle(column, row, side)))
        .Aggregate(Faces.None, (faces, side) => faces | side.Face);

    /// <summary>
    /// Water counts as a tile here, unlike in IsLand. Beyond the rim there is none, but on a full
    /// ring the rows wrap round.
    /// </summary>
    bool IsTile(int column, int row) => TileAt(column, row) != Tile.None;

    void AddTurf(MeshBuilder tile, int column, int row, int square)
    {
        var isOnRim = Covered(column, row, IsTile) != Faces.Sides;
        var place = Place(new Vector3(column + 0.5f, 0, row + 0.5f));
        var tones = Survey(place, tiles[column, row] == Tile.Road, isOnRim ? RimTreeChance : 0);
        var turf = tile.At(0, -TurfDepth / 2, 0).Paint(Checker(tones, square));
        // Only land hides a side: beside water, whose surface lies 0.22 lower, the turf's edge has
        // to show.
        AddSliced(turf, new Vector3(1, TurfDepth, 1), Bevel, Covered(column, row, IsLand) | Faces.Bottom);
        // Soil is set in below an open side, which bares the turf's underside there. This second
        // block adds just that face.
        if (isOnRim)
            AddSliced(turf, new Vector3(1, TurfDepth, 1), 0, Faces.Sides | Faces.Top);
    }

    void AddWater(MeshBuilder tile, int column, int row, int square, Dice dice)
    {
        Level.Dressing.Claim(World * Place(new Vector3(column + 0.5f, 0, row + 0.5f)).Position, radius: 0.3f);
        // The slab is 0.3 thick, so lowering its middle by half of that puts its top at
        // WaterLevel.
        var water = tile.At(0, WaterLevel - 0.15f, 0).Paint(Checker(WaterTones, square));
        AddSliced(water, new Vector3(1, 0.3f, 1), 0, Covered(column, row, IsTile));

        var foam = tile.At(0, WaterLevel + 0.015f, 0).Paint(Color.Lerp(Palette.Blue, Color.White, 0.65f));
        // Foam lies flat along each shore, from 0.38 to 0.5 out from the tile's middle, and so
        // ends at the tile's edge.
        foreach (var (x, z, _) in Sides.Where(side => IsLand(column + side.X, row + side.Z)))
            foam.At(x * 0.44f, 0, z * 0.44f).Block(x == 0 ? 1 : 0.12f, 0, z == 0 ? 1 : 0.12f, without: Faces.Bottom);
        if (dice.Chance(0.45f))
            foam.At(dice.Between(-0.15f, 0.15f), 0, dice.Between(-0.3f, 0.3f)).Scale(1, 1, 0.22f)
                .Disc(dice.Between(0.12f, 0.24f), 6);
    }

    void AddSoil(MeshBuilder tile, int column, int row, int square)
    {
        var covered = Covered(column, row, IsTile);
        float Inset(Faces side) => covered.HasFlag(side) ? 0 : SoilInset;
        var low = new Vector2(Inset(Faces.Left), Inset(Faces.Back));
        var high = new Vector2(Inset(Faces.Right), Inset(Faces.Front));
        // Insets on one side only also shift the middle. With just the left side open, the block
        // is 0.95 wide and centred at 0.025, so it still meets its right neighbour at 0.5.
        var soil = tile.At((low.X - high.X) / 2, -(TurfDepth + Thickness) / 2, (low.Y - high.Y) / 2)
            .Paint(Checker(Theme.Soil, square));
        AddSliced(soil, new Vector3(1 - low.X - high.X, Thickness - TurfDepth, 1 - low.Y - high.Y), Bevel, covered | Faces.Top);
    }

    /// <summary>
    /// A column of rock, the longer the further inland it hangs. Inside an outward
    /// bend there is no room for one.
    /// </summary>
    void AddRoot(MeshBuilder tile, int column, int row, Dice dice)
    {
        if (course.BendRadius < 0)
            return;
        var isStub = course.BendRadius > 0;
        // Counts how many steps out all four sides still find a tile, up to DeepestRoot. The
        // middle of a 5 by 5 island gets 2, which makes a root 2.35 to 3.5 long.
        var inland = isStub ? 0 : Enumerable.Range(1, DeepestRoot).TakeWhile(reach => IsInland(column, row, reach)).Count();
        var depth = inland * 1.05f + dice.Between(0.25f, isStub ? 0.5f : 1.4f);
        // The root's top reaches a Bevel's width up into the soil, so that no gap opens between
        // them.
        tile.At(0, -Thickness - depth / 2 + Bevel, 0).Paint(Theme.Rock.Shaded(dice.Between(1, 1.22f)))
            .Block(0.84f, depth, 0.84f, inland == 0 ? Bevel : 0, Faces.Top);
    }

    bool IsInland(int column, int row, int reach) => Sides.All(side => IsTile(column + side.X * reach, row + side.Z * reach));

    void AddRail(MeshBuilder m, Rail kind, float column)
    {
        var (height, tones) = kind == Rail.Kerb ? (KerbHeight, Stripes) : (WallHeight, Masonry.Tones(Theme));
        for (var row = 0; row < Rows; row++)
        {
            var (foot, square) = (m.At(column, 0, row + 0.5f), row + RowsBefore);
            // The stone starts a Bevel's width below the surface, and its top comes out at exactly
            // the rail's height.
            var stone = foot.At(0, height / 2 - Bevel / 2, 0).Paint(Checker(tones, square));
            AddSliced(stone, new Vector3(RailWidth + 0.02f, height + Bevel, 1), Bevel, Faces.Bottom);
        }
    }

    /// <summary>
    /// Cuts a block along its rows, since bending moves only vertices and an uncut block would stay
    /// straight. A bend of 90 degrees over 6 rows has 15 to a tile, hence 2 slices, centred at
    /// -0.25 and 0.25.
    /// </summary>
    void AddSliced(MeshBuilder m, Vector3 size, float bevel, Faces without)
    {
        for (var slice = 0; slice < Slices; slice++)
        {
            // Faces between two slices of one block are never seen, so they are left out.
            var cuts = (slice > 0 ? Faces.Back : Faces.None) | (slice < Slices - 1 ? Faces.Front : Faces.None);
            m.At(0, 0, size.Z * ((slice + 0.5f) / Slices - 0.5f)).Block(size with { Z = size.Z / Slices }, bevel, without | cuts);
        }
    }
}
