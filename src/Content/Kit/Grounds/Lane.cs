namespace Tumblecat.Content.Kit;

/// <summary>
/// A road that is laid stretch by stretch, each from where the last one ended. Kerbs, walls and verges hold for the
/// stretches that follow them.
/// </summary>
public sealed class Lane
{
    /// <summary>How far from either end there is room for the ball, a flag or a rack.</summary>
    const float EndRoom = 1.5f;

    const float SideViewDegrees = 50;

    readonly List<(float From, float Length, Func<float, Spot> SpotAt)> stretches = [];
    readonly List<Ground> grounds = [];
    (Rail Left, Rail Right) rails;
    (int Left, int Right) verges;
    Tile vergeTile = Tile.Grass;
    int rowsLaid;

    internal Lane(Spot start, float width) => (Edge, Width) = (start, width);

    /// <summary>The width at the end so far.</summary>
    public float Width { get; private set; }

    /// <summary>Along the middle, gaps included. Note it between two stretches to find that place again.</summary>
    public float Length { get; private set; }

    /// <summary>On the very rim at the end so far: where other ground joins on.</summary>
    public Spot Edge { get; private set; }

    /// <summary>A little short of the end so far: where a flag or a rack stands.</summary>
    public Spot End => At(Length - EndRoom);

    public Spot Beginning => At(EndRoom);
    public Spot Middle => At(Length / 2);
    public IReadOnlyList<Ground> Grounds => grounds;

    /// <summary>In the middle of the road and facing along it, at a distance from its beginning.</summary>
    public Spot At(float distance)
    {
        var (from, length, spotAt) = stretches[Math.Max(stretches.FindLastIndex(stretch => stretch.From <= distance), 0)];
        return spotAt((distance - from) / length);
    }

    /// <summary>Low striped rails that the ball bounces off.</summary>
    public Lane Kerbs(bool left = true, bool right = true) => Railed(Rail.Kerb, left, right);

    public Lane Walls(bool left = true, bool right = true) => Railed(Rail.Wall, left, right);

    /// <summary>No more kerbs or walls.</summary>
    public Lane Open() => Railed(Rail.None, left: true, right: true);

    /// <summary>So many tiles of grass beside the road, where trees grow.</summary>
    public Lane Verges(int both) => Verges(both, both);

    public Lane Verges(int left, int right)
    {
        (verges, vergeTile) = ((left, right), Tile.Grass);
        return this;
    }

    /// <summary>So many tiles of water beside the road, in place of verges.</summary>
    public Lane Causeway(int left, int right)
    {
        (verges, vergeTile) = ((left, right), Tile.Water);
        return this;
    }

    /// <summary>No rock hangs under what has been laid so far: a slab in the air, seen from every side.</summary>
    public Lane Slab()
    {
        foreach (var ground in grounds.OfType<TiledGround>())
            ground.StandOnWalls(0);
        return this;
    }

    public Lane Straight(float length) => Lay("Straight", Course.Straight(length, Span(Width)));

    /// <summary>A straight that narrows or widens.</summary>
    public Lane Taper(float length, float toWidth) =>
        Lay("Taper", Course.Straight(length, Span(MathF.Max(Width, toWidth))), toWidth);

    /// <summary>
    /// Uphill, or downhill for a negative rise, under unchanged gravity. Keep the rise
    /// within a quarter of the length.
    /// </summary>
    public Lane Slope(float length, float rise) => Lay("Slope", Course.Slope(length, Span(Width), rise));

    public Lane TurnLeft(float radius = 4, float degrees = 90) => Lay("Turn", Course.Turn(-radius, degrees, Span(Width)));

    public Lane TurnRight(float radius = 4, float degrees = 90) => Lay("Turn", Course.Turn(radius, degrees, Span(Width)));

    /// <summary>Curls up into a wall, and gravity with it.</summary>
    public Lane BendUp(float radius = 3, float degrees = 90)
    {
        var foot = Length;
        Lay("Bend", Course.Bend(radius, degrees, Span(Width)));

        // A camera that stayed behind a ball climbing this far would end up under the floor.
        if (degrees > SideViewDegrees)
            At(foot + radius * SideViewDegrees * Calc.ToRadians / 2).TurnAround()
                .ViewArea(Span(Width), length: radius, leeway: 95);
        return this;
    }

    /// <summary>Curls down over an edge, and gravity with it.</summary>
    public Lane BendOver(float radius = 2.5f, float degrees = 90) => Lay("Bend", Course.Bend(-radius, degrees, Span(Width)));

    /// <summary>Loops the loop, gravity and all, and comes down so far to the right of where it went up.</summary>
    public Lane Loop(float radius, float right) => Lay("Loop", Course.Loop(radius, right, Span(Width)));

    /// <summary>A straight where water takes the road's place.</summary>
    public Lane Water(float length) => Lay("Water", Course.Straight(length, Span(Width)), road: Tile.Water);

    /// <summary>Leaves out a stretch; the lane goes on beyond it, higher or further right if asked.</summary>
    public Lane Gap(float length, float rise = 0, float right = 0)
    {
        var (from, leap) = (Edge, new Vector3(right, rise, length));
        return Advance(length, share => from.Shifted(new Pose(leap * share)));
    }

    /// <summary>The width that gravity has to cover evenly on both sides of the middle.</summary>
    float Span(float road) => road + 2 * Math.Max(verges.Left, verges.Right);

    Lane Railed(Rail rail, bool left, bool right)
    {
        rails = (left ? rail : Rail.None, right ? rail : Rail.None);
        return this;
    }

    Lane Lay(string name, Course course, float? toWidth = null, Tile road = Tile.Road)
    {
        var (startWidth, endWidth, first) = (Width, toWidth ?? Width, verges.Left);
        var columns = Math.Max((int)MathF.Round(MathF.Max(startWidth, endWidth)), 1);
        var ground = new TiledGround(Edge, name, course, Layout(course, columns, road), Across) { RowsBefore = rowsLaid };
        ground.AddRails(rails.Left, rails.Right, first, first + columns);
        grounds.Add(ground);
        (Width, rowsLaid) = (endWidth, rowsLaid + ground.Rows);
        return Advance(course.Length, ground.At);

        float Across(float column, float share)
        {
            var onRoad = Math.Clamp(column - first, 0, columns);
            return (onRoad / columns - 0.5f) * Calc.Lerp(startWidth, endWidth, share) + (column - first - onRoad);
        }
    }

    Tile[,] Layout(Course course, int columns, Tile road)
    {
        var rows = Math.Max((int)MathF.Round(course.Length), 1);
        var tiles = new Tile[verges.Left + columns + verges.Right, rows];
        var dice = new Dice(rowsLaid * 7 + rows);
        var (leftPhase, rightPhase) = (dice.Whole(0, 7), dice.Whole(0, 7));
        for (var row = 0; row < rows; row++)
        {
            var (from, to) = (Fray(verges.Left, row, leftPhase), tiles.GetLength(0) - Fray(verges.Right, row, rightPhase));
            for (var column = from; column < to; column++)
                tiles[column, row] = column >= verges.Left && column < verges.Left + columns ? road : vergeTile;
        }
        return tiles;

        // A broad verge loses its outermost tile at the corners and now and then between, so that it looks grown, not cut.
        int Fray(int verge, int row, int phase) =>
            verge > 1 && course.Curving == 0 && (row == 0 || row == rows - 1 || (row + phase) % 7 < 2) ? 1 : 0;
    }

    Lane Advance(float length, Func<float, Spot> spotAt)
    {
        stretches.Add((Length, length, spotAt));
        (Length, Edge) = (Length + length, spotAt(1));
        return this;
    }
}
