namespace Tumblecat.Engine.Splines;

/// <summary>
/// A smooth curve through knots in its object's local space. Places on it are relative: 0 is its start, 1 its end, and
/// equal steps are equal distances.
/// </summary>
public sealed class Spline : Component
{
    const int PiecesPerSegment = 16;

    /// <summary>How far before and behind a place the curve is read to find its direction there.</summary>
    const float TangentReach = 0.1f;

    Polyline? line;
    Vector3[] upsAlong = [];

    /// <summary>Two or more. Whoever changes them after the spline has been used calls <see cref="Refresh"/>.</summary>
    public List<Vector3> Knots { get; } = [];

    /// <summary>
    /// The up direction at each knot. From the last one given, or from plain up, it is carried on without twisting.
    /// </summary>
    public List<Vector3> Ups { get; } = [];

    public bool IsClosed { get; set; }

    public float Length => Line.Length;

    Polyline Line => line ?? Build();

    public void Refresh() => Build();

    public Vector3 PointAt(float place) => Line.PointAt(place * Length);

    public Vector3 TangentAt(float place) => TangentAtDistance(Calc.Clamp01(place) * Length);

    public Vector3 UpAt(float place)
    {
        var index = Line.IndexAt(place * Length);
        var up = Vector3.Lerp(upsAlong[(int)index], upsAlong[(int)MathF.Ceiling(index)], index % 1);
        return up.OnPlane(TangentAt(place)).Normalized;
    }

    public float PlaceNearest(Vector3 localPoint) => Calc.InverseLerp(0, Length, Line.DistanceNearest(localPoint));

    public Vector3 WorldPointAt(float place) => Transform.ToWorldPoint(PointAt(place));

    /// <summary>Facing along the spline, with its up.</summary>
    public Pose WorldPoseAt(float place) =>
        new(WorldPointAt(place), Transform.Rotation * Quaternion.Facing(TangentAt(place), UpAt(place)));

    Vector3 TangentAtDistance(float distance) =>
        (PointNear(distance + TangentReach) - PointNear(distance - TangentReach)).Normalized;

    Vector3 PointNear(float distance) => Line.PointAt(IsClosed && Length > 0 ? Calc.Wrap(distance, Length) : distance);

    Polyline Build()
    {
        line = Polyline.CatmullRom(Knots, PiecesPerSegment, IsClosed);
        upsAlong = new Vector3[line.Points.Count];
        var (up, heading, distance) = (Vector3.Up, TangentAtDistance(0), 0f);
        for (var i = 0; i < upsAlong.Length; i++)
        {
            distance += Vector3.Distance(line.Points[Math.Max(i - 1, 0)], line.Points[i]);
            var tangent = TangentAtDistance(distance);
            var carried = Quaternion.FromTo(heading, tangent) * up;
            up = (AuthoredUp((float)i / PiecesPerSegment) ?? carried).OnPlane(tangent).Normalized;
            upsAlong[i] = up = up.IsNearZero ? tangent.AnyPerpendicular : up;
            heading = tangent;
        }
        return line;
    }

    Vector3? AuthoredUp(float knot)
    {
        var (before, after) = ((int)knot % Knots.Count, (int)MathF.Ceiling(knot) % Knots.Count);
        return Math.Max(before, after) < Ups.Count ? Vector3.Slerp(Ups[before], Ups[after], knot % 1) : null;
    }
}
