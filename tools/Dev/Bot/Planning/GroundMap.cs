/*
 * Lays a graph of spots where a ball can stand over the fixed ground, probing with rays only as a
 * search reaches new places. Distance asks Spread for the path lengths from a goal outward, and
 * Spread gets its first nodes from Footholds and the rest from Explore. Nodes and finished fields
 * are kept for the life of the map, so a level that has since moved needs a new one.
 */
using Cell = (int X, int Y, int Z);

namespace Tumblecat.Dev.Bot.Planning;

/// <summary>How far it is from place to place for a ball that keeps to the ground, as the level stands at one moment.</summary>
sealed class GroundMap
{
    /// <summary>Is added to the straight distance between places that no unbroken ground joins.</summary>
    public const float Leap = 150;

    /// <summary>
    /// The stride is a little longer than a cell, so a step along an axis lands in another cell.
    /// </summary>
    const float CellSize = 0.6f, Stride = 0.65f;
    const float Height = Content.Kit.BallKit.Radius, Clearance = 0.4f;

    /// <summary>The most that the ground may drop, and turn in degrees, in one stride.</summary>
    const float DeepestDrop = 0.35f, SharpestBend = 42;

    const int Directions = 8;

    readonly Dictionary<Cell, Node> nodes = [];
    readonly Dictionary<Place, Dictionary<Node, float>> fields = [];
    /// <summary>
    /// Scratch lists that each query refills, so their contents hold only until the next one.
    /// </summary>
    readonly List<Collider> touched = [];
    readonly List<RayHit> hits = [];

    static PhysicsWorld World => PhysicsWorld.Main;

    /// <summary>
    /// Starts from the fallback and lets any joined path undercut it. With 10 between the two, the
    /// answer is 160 without ground and about 12 with a path of 12, so a result below Leap means
    /// that ground joins them.
    /// </summary>
    public float Distance(Vector3 from, Place to)
    {
        if (!fields.TryGetValue(to, out var field))
            fields[to] = field = Spread(to);
        var (shortest, (x, y, z)) = (Leap + Vector3.Distance(from, to.Position), CellOf(from));
        // Looks through the cell and its 26 neighbours, as the ball seldom lies right on a node: 0
        // gives (-1, -1, -1), 13 the cell itself and 26 gives (1, 1, 1).
        for (var i = 0; i < 27; i++)
        {
            var cell = (x + i % 3 - 1, y + i / 3 % 3 - 1, z + i / 9 - 1);
            if (nodes.TryGetValue(cell, out var node) && field.TryGetValue(node, out var rest))
                shortest = MathF.Min(shortest, rest + Vector3.Distance(from, node.Position));
        }
        return shortest;
    }

    static Cell CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / CellSize), (int)MathF.Round(point.Y / CellSize), (int)MathF.Round(point.Z / CellSize));

    static bool IsFixed(Collider collider) =>
        collider.Body is null or { IsKinematic: true } && !collider.IsPlayer && !GivesWay(collider);

    /// <summary>
    /// Breakable pieces count neither as ground nor as walls, so a path may lead through them but
    /// not over them.
    /// </summary>
    static bool GivesWay(Collider collider) =>
        collider.Find<GlassFractureOnCollision>() is not null || collider.Find<FractureOnDynamaticCollision>() is not null;

    /// <summary>A laser that never blinks is as good as a wall.</summary>
    static bool Bars(Collider collider) => collider.IsTrigger
        ? collider.Find<LaserTrap>() is not null && collider.Find<LaserPattern>() is null
        : IsFixed(collider);

    static IEnumerable<Vector3> Around(Vector3 up)
    {
        // The axis to cross with is picked so that it is never parallel to up, which would give a
        // zero vector.
        var first = Vector3.Cross(up, MathF.Abs(up.X) < 0.7f ? Vector3.Right : Vector3.Forward).Normalized;
        return Enumerable.Range(0, Directions).Select(i => Quaternion.About(up, 360f * i / Directions) * first);
    }

    /// <summary>
    /// Dijkstra's search. A node may be queued several times; the shortest entry comes out first
    /// and TryAdd turns the later ones away.
    /// </summary>
    Dictionary<Node, float> Spread(Place goal)
    {
        var field = new Dictionary<Node, float>();
        var open = new PriorityQueue<Node, float>(
            Footholds(goal).Select(node => (node, Vector3.Distance(node.Position, goal.Position))));
        while (open.TryDequeue(out var node, out var distance))
        {
            if (!field.TryAdd(node, distance))
                continue;
            // Neighbours are probed once per node and then shared by the searches for other goals.
            foreach (var next in node.Neighbours ??= Explore(node))
            {
                if (!field.ContainsKey(next))
                    open.Enqueue(next, distance + Vector3.Distance(node.Position, next.Position));
            }
        }
        return field;
    }

    /// <summary>The ground under a place or, where something stands on that, the nearest round about.</summary>
    List<Node> Footholds(Place place)
    {
        const float Depth = 2.5f;
        float[] radii = [0, 0.7f, 1.4f, 2.1f];
        var (position, up) = (place.Position, place.Up);
        // The rings are tried lazily from the middle outward, and the first with any node wins. If
        // none has one, the field stays empty and Distance falls back on Leap.
        return radii
            .Select(radius => Around(up).Select(way => NodeUnder(position + way * radius, up, Depth)).OfType<Node>().ToList())
            .FirstOrDefault(found => found.Count > 0) ?? [];
    }

    /// <summary>
    /// A diagonal stride can end in the cell it began in and return the same node, which is
    /// dropped. The wall check runs between the nodes' real positions, since a known node may lie
    /// off the exact stride.
    /// </summary>
    Node[] Explore(Node node) =>
    [
        .. Around(node.Up).Select(way => NodeUnder(node.Position + way * Stride, node.Up, Height + DeepestDrop)).OfType<Node>()
            .Where(next => next != node && FirstFixedHit(node.Position, next.Position - node.Position) is null),
    ];

    Node? NodeUnder(Vector3 point, Vector3 up, float depth)
    {
        if (FirstFixedHit(point, -up * depth) is not { } ground || Vector3.Angle(ground.Normal, up) > SharpestBend)
            return null;
        var position = ground.Point + ground.Normal * Height;
        // One node stands for its whole cell, whichever way it was reached first. Refused spots
        // are not stored, so they are probed again.
        if (nodes.TryGetValue(CellOf(position), out var known))
            return known;
        World.OverlapSphere(position, Clearance, touched, hitTriggers: true);
        return touched.Exists(Bars) || World.AnyInSphere(ground.Point, 0.05f, ConstDefine.Layers.Water, hitTriggers: true)
            ? null
            : nodes[CellOf(position)] = new Node(position, ground.Normal);
    }

    RayHit? FirstFixedHit(Vector3 from, Vector3 along)
    {
        // Loose bodies, the player and breakable pieces are skipped, so what lies behind them can
        // still be hit.
        World.RayCastAll(new Ray(from, along.Normalized), along.Length(), hits);
        return hits.FindIndex(hit => IsFixed(hit.Collider)) is var index and >= 0 ? hits[index] : null;
    }

    /// <summary>Somewhere that the ball's middle can be.</summary>
    sealed class Node(Vector3 position, Vector3 up)
    {
        public Vector3 Position => position;
        public Vector3 Up => up;
        public Node[]? Neighbours { get; set; }
    }
}
