namespace Tumblecat.Engine.Navigation;

/// <summary>The ground at height 0 on which agents may walk, as triangles.</summary>
public sealed class NavigationMesh : Component
{
    /// <summary>How far outside a triangle still counts as on it, so that a way may run along an edge.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>The kind of ground outside every region.</summary>
    public const int Walkable = 0;

    /// <summary>The mask that takes ground of every kind.</summary>
    public const int AllAreas = -1;

    List<Triangle> triangles = [];

    /// <summary>The area number of each triangle.</summary>
    int[] areas = [];
    Vector3[] corners = [];

    /// <summary>In the world, as are the obstacles; only x and z count.</summary>
    public List<Vector3> Outline { get; } = [];

    public List<Vector3[]> Obstacles { get; } = [];

    /// <summary>Ground that is walked on like the rest, but is of another kind, which a search may pass over.</summary>
    public List<NavigationRegion> Regions { get; } = [];

    /// <summary>How far an agent's middle keeps from the outline and the obstacles.</summary>
    public float Clearance { get; set; } = 0.5f;

    /// <summary>The point of the mesh that is nearest to another, if there is one within reach.</summary>
    /// <param name="areaMask">The kinds of ground that count, one bit for each area number.</param>
    public Vector3? Nearest(Vector3 point, float reach = float.MaxValue, int areaMask = AllAreas)
    {
        Vector3? nearest = null;
        for (var i = 0; i < triangles.Count; i++)
        {
            if ((areaMask & 1 << areas[i]) == 0)
                continue;
            var candidate = NearestOn(triangles[i], point with { Y = 0 });
            var distance = Vector3.Distance(point, candidate);
            if (distance <= reach)
                (nearest, reach) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>
    /// The corners of the shortest way between the points of the mesh that are nearest to two others, both ends included.
    /// There are none if nothing joins the two.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        if (Nearest(from) is not { } start || Nearest(to) is not { } goal)
            return [];

        // A shortest way bends only at corners of the mesh, so those are all the places that need searching.
        Vector3[] places = [goal, .. corners];
        var cameFrom = new Dictionary<Vector3, Vector3>();
        var open = new PriorityQueue<(Vector3 Place, Vector3 Before, float Walked), float>([((start, start, 0), 0)]);
        while (open.TryDequeue(out var step, out _))
        {
            if (cameFrom.ContainsKey(step.Place) || !IsClear(step.Before, step.Place))
                continue;
            cameFrom[step.Place] = step.Before;
            if (step.Place == goal)
                return Retrace(cameFrom, start, goal);
            foreach (var next in places)
            {
                var walked = step.Walked + Vector3.Distance(step.Place, next);
                open.Enqueue((next, step.Place, walked), walked + Vector3.Distance(next, goal));
            }
        }
        return [];
    }

    protected override void OnCreate()
    {
        var pieces = Triangulation.Between(
            Flatten(Outline), Obstacles.Select(Flatten), Clearance, Regions.Select(region => Flatten(region.Outline)));
        triangles = [.. pieces.SelectMany(piece => piece)];
        areas = [.. pieces.SelectMany((piece, i) => piece.Select(_ => i == 0 ? Walkable : Regions[i - 1].Area))];
        corners = [.. triangles.SelectMany(t => new[] { t.A.OnGround, t.B.OnGround, t.C.OnGround }).Distinct()];
    }

    protected override void OnDrawGizmos()
    {
        for (var i = 0; i < triangles.Count; i++)
        {
            Gizmos.Color = areas[i] == Walkable ? Color.Blue : Color.Cyan;
            foreach (var edge in Edges(triangles[i]))
                Gizmos.Line(edge.From, edge.To);
        }
    }

    static Corner[] Flatten(IEnumerable<Vector3> outline) => [.. outline.Select(Corner.Below)];

    static List<Vector3> Retrace(Dictionary<Vector3, Vector3> cameFrom, Vector3 start, Vector3 goal)
    {
        List<Vector3> path = [goal];
        while (path[0] != start)
            path.Insert(0, cameFrom[path[0]]);
        return path;
    }

    /// <summary>Whether the triangles cover the straight line between two points without a gap.</summary>
    bool IsClear(Vector3 from, Vector3 to)
    {
        var covered = 0f;
        foreach (var (enter, leave) in triangles.Select(triangle => Crossing(triangle, from, to)).Order())
        {
            if (enter <= covered && enter <= leave)
                covered = MathF.Max(covered, leave);
        }
        return covered >= 1;
    }

    /// <summary>The shares of a line at which it enters and leaves a triangle; in the wrong order if it misses.</summary>
    static (float Enter, float Leave) Crossing(Triangle triangle, Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        foreach (var edge in Edges(triangle))
        {
            var (atStart, atEnd) = (edge.Depth(from) + Tolerance, edge.Depth(to) + Tolerance);
            if (atStart < 0 && atEnd < 0)
                return (1, 0);
            if (atStart < 0)
                enter = MathF.Max(enter, atStart / (atStart - atEnd));
            else if (atEnd < 0)
                leave = MathF.Min(leave, atStart / (atStart - atEnd));
        }
        return (enter, leave);
    }

    static Vector3 NearestOn(Triangle triangle, Vector3 point)
    {
        var edges = Edges(triangle);
        return edges.All(edge => edge.Depth(point) >= 0)
            ? point
            : edges.Select(edge => edge.Nearest(point)).MinBy(candidate => Vector3.DistanceSquared(candidate, point));
    }

    static Edge[] Edges(Triangle triangle)
    {
        var (a, b, c) = (triangle.A.OnGround, triangle.B.OnGround, triangle.C.OnGround);
        return [new(a, b, c), new(b, c, a), new(c, a, b)];
    }

    readonly record struct Edge(Vector3 From, Vector3 To, Vector3 Opposite)
    {
        /// <summary>How far a point lies on the triangle's side of the edge.</summary>
        public float Depth(Vector3 point) =>
            Vector3.Dot(point - From, (Opposite - From).OnPlane((To - From).Normalized).Normalized);

        public Vector3 Nearest(Vector3 point) =>
            Vector3.Lerp(From, To, Calc.Clamp01(Vector3.Dot(point - From, To - From) / Vector3.DistanceSquared(From, To)));
    }
}
