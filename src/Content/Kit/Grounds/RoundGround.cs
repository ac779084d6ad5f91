namespace Tumblecat.Content.Kit;

/// <summary>
/// Ground that closes on itself and is rolled on all the way round. Its own space
/// has its centre for an origin.
/// </summary>
public abstract class RoundGround : Ground
{
    /// <summary>Trees stand in the open here, so they are few.</summary>
    private protected const float TreeChance = 0.07f;

    private protected RoundGround(Spot centre, string name, GravitySource gravity) : base(centre, name, gravity) { }

    public Spot Centre => SpotAt(Pose.Identity) with { Ground = null };

    /// <summary>Facing forward. The spots on the sides face the way that a ball coming from here would roll.</summary>
    public Spot Top => Toward(Vector3.Up);

    public Spot Bottom => Toward(Vector3.Down);
    public Spot Left => Toward(Vector3.Left);
    public Spot Right => Toward(Vector3.Right);
    public Spot Front => Toward(Vector3.Forward);
    public Spot Back => Toward(Vector3.Back);

    /// <summary>The place on the surface that lies toward another spot.</summary>
    public Spot Toward(Spot other) => Toward(World.ToLocal(other.Position));

    /// <summary>The place on the surface in a direction from the centre, along the ground's own axes.</summary>
    public Spot Toward(Vector3 direction)
    {
        const float FarOut = 1000;
        var (point, up) = Seat(direction.Normalized * FarOut);
        var downhill = Vector3.Down.OnPlane(up);
        var isNearPole = downhill.Length() < 0.35f;
        return SpotAt(new Pose(point, Quaternion.Facing(isNearPole ? (Vector3.Forward * up.Y).OnPlane(up) : downhill, up)));
    }

    internal override Footing? Nearest(Vector3 point) => World * Surface(World.ToLocal(point));

    /// <summary>The surface under a point of its own space.</summary>
    private protected abstract Footing Surface(Vector3 point);

    /// <summary>The best place to stand something near the surface under a point.</summary>
    private protected virtual Footing Seat(Vector3 point) => Surface(point);

    /// <summary>Chequers the surface as six sheets, like the faces of a die.</summary>
    /// <param name="lines">For each axis, where the grid's lines cross a box that lies round the surface.</param>
    /// <param name="cuts">How many cells of the grid make one square, each way.</param>
    private protected Mesh Chequer(Func<int, float[]> lines, int cuts, bool facesInward = false) => MeshBuilder.Make(m =>
    {
        for (var face = 0; face < 6; face++)
        {
            var (axis, side) = (face / 2, face % 2 == 0 ? 1 : -1);
            var (u, v) = side > 0 != facesInward ? ((axis + 2) % 3, (axis + 1) % 3) : ((axis + 1) % 3, (axis + 2) % 3);
            var (across, along, depth) = (lines(u), lines(v), lines(axis)[^1] * side);
            Vector3 Corner(int column, int row) =>
                Vector3.Axis(axis) * depth + Vector3.Axis(u) * across[column] + Vector3.Axis(v) * along[row];

            Dictionary<(int, int), Color> squares = [];
            m.Smooth.Sheet(across.Length - 1, along.Length - 1, (x, y) => Surface(Corner(x, y)).Point, (column, row) =>
            {
                var (x, y) = (column / cuts, row / cuts);
                if (squares.TryGetValue((x, y), out var known))
                    return known;
                var middle = Surface((Corner(x * cuts, y * cuts) + Corner((x + 1) * cuts, (y + 1) * cuts)) / 2);
                return squares[(x, y)] = Checker(TonesAt(middle), x + y + axis);
            });
        }
    });

    private protected virtual (Color Light, Color Dark) TonesAt(Footing middle) => Survey(middle.Pose, isRoad: false, TreeChance);
}
