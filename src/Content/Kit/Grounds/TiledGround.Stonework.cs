/*
 * Gives a tiled ground a parapet round its grass and brick walls to stand on. AddParapet and
 * StandOnWalls add the colliders at once and set hasParapet and footing; Model later reads those
 * two and calls AddParapetStones and AddFooting for each tile.
 */
namespace Tumblecat.Content.Kit;

internal sealed partial class TiledGround
{
    const float ParapetHeight = 0.34f, MerlonHeight = 0.56f;
    const float CourseHeight = 0.7f, WindowHeight = 1;
    const int CoursesAStorey = 4, TilesAWindow = 3;

    bool hasParapet;

    /// <summary>How far below the surface the walls that carry it end; null for ground that hangs on rock.</summary>
    float? footing;

    public void AddParapet()
    {
        hasParapet = true;
        foreach (var (x, z, _) in Sides)
        {
            foreach (var run in Patches((column, row) => column < Columns && IsGuarded(column, row, x, z), -0.2f, KerbBarrier))
            {
                // A run is one tile deep toward its side, as the next tile that way is missing.
                // Moving its inner face by 0.76 leaves the outer RailWidth: for the right side of
                // column 4, the box runs from 4.76 to 5.
                var inward = new Vector3(x, 0, z) * (1 - RailWidth);
                var barrier = new Bounds(run.Min + Vector3.Max(inward, default), run.Max + Vector3.Min(inward, default));
                AddSolid(Part("Parapet", default), barrier).Material = Masonry.Springy;
            }
        }
    }

    public void StandOnWalls(float height)
    {
        footing = height;
        // The ground's own body already reaches down to Thickness, so a lower height leaves no
        // room for walls.
        if (height <= Thickness)
            return;
        foreach (var patch in Patches(IsTile, -height, -Thickness))
            AddSolid(SceneObject, patch);
        foreach (var (column, row) in Squares)
            At(column, row).Below(height).Clear(0.6f);
    }

    /// <summary>
    /// Road tiles stay open at the rim, and a pond counts as a neighbour, so grass beside water
    /// gets no parapet.
    /// </summary>
    bool IsGuarded(int column, int row, int x, int z) => TileAt(column, row) == Tile.Grass && !IsTile(column + x, row + z);

    void AddParapetStones(MeshBuilder tile, int column, int row)
    {
        foreach (var (x, z, _) in Sides.Where(side => IsGuarded(column, row, side.X, side.Z)))
        {
            // Two stones that meet in a corner differ a little in size, so that their faces do not flicker.
            var height = ((column + row) % 2 == 0 ? MerlonHeight : ParapetHeight) + 0.02f * z * z;
            var size = new Vector3(x == 0 ? 0.98f : RailWidth, height, z == 0 ? 0.98f : RailWidth);
            // The outer face is flush with the tile's edge, and the foot sinks in by Bevel.
            var middle = new Vector3(x, 0, z) * (1 - RailWidth) / 2 + Vector3.Up * (height / 2 - Bevel);
            tile.At(middle).Paint(Checker(Masonry.Tones(Theme), column + row)).Block(size, Bevel, Faces.Bottom);
        }
    }

    void AddFooting(MeshBuilder tile, int column, int row, float height)
    {
        // The rows of brick are fitted to the wall: at a height of 4, 2.9 / 0.7 rounds up to 5
        // rows of about 0.59 each.
        var courses = (int)MathF.Ceiling((height - Thickness) / CourseHeight);
        foreach (var (x, z, _) in Sides.Where(side => courses > 0 && !IsTile(column + side.X, row + side.Z)))
        {
            var face = tile.Turn(Quaternion.Facing(new Vector3(-x, 0, -z))).At(0, -Thickness + Bevel, -0.5f);
            var (along, drop) = (x == 0 ? column : row, (height - Thickness + Bevel) / courses);
            // On two of the four sides the turned wall runs against the count of columns or rows.
            // Swapping the halves there keeps the bricks whole across tiles.
            face.Sheet(2, courses, (i, j) => new Vector3(i / 2f - 0.5f, (j - courses) * drop, 0), (i, j) =>
                BrickTone(2 * along + (z - x < 0 ? i : 1 - i), courses - 1 - j));
            face.At(0, -0.03f, 0.2f).Paint(Theme.Lane.Light).Block(1.01f, 0.2f + 0.01f * z * z, 0.6f);
            // Windows need at least 4 courses: with 5 there is one, at course 2, and with 8
            // another at course 6.
            for (var course = 2; course < courses - 1 && along % TilesAWindow == 0; course += CoursesAStorey)
                AddWindow(face.At(0, -(course + 0.6f) * drop, -0.02f));
        }
    }

    /// <summary>A brick is two halves, and each course lies half a brick along from the one above.</summary>
    Color BrickTone(int half, int course) =>
        Color.Lerp(Theme.Lane.Dark, Theme.Ground.Dark, 0.25f + 0.14f * (((half + course % 2) / 2 * 7 + course * 5) % 4));

    /// <summary>
    /// The origin is the middle of the window's foot, where the sill lies.
    /// </summary>
    void AddWindow(MeshBuilder m)
    {
        m.Paint(Color.Lerp(Theme.Rock, Palette.Ink, 0.5f))
            .Plate(Outline.Mirrored(new(0, WindowHeight + 0.15f), new(0.2f, WindowHeight), new(0.28f, 0.75f), new(0.28f, 0)));
        m.Paint(Theme.Soil.Light).Block(0.76f, 0.12f, 0.2f);
    }
}
