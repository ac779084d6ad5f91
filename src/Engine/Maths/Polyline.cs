namespace Tumblecat.Engine.Maths;

/// <summary>Straight pieces through one or more points, measured so that they can be travelled at an even speed.</summary>
public sealed class Polyline : IAsset
{
    readonly Vector3[] points;
    readonly float[] distances;

    public Polyline(IEnumerable<Vector3> corners)
    {
        points = [.. corners];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;
    public float Length => distances[^1];

    /// <summary>A smooth curve through the knots, in so many pieces from each to the next.</summary>
    public static Polyline CatmullRom(IReadOnlyList<Vector3> knots, int pieces, bool closed = false)
    {
        List<Vector3> controls = [knots[0]];
        for (var i = 0; i < knots.Count - (closed ? 0 : 1); i++)
            controls.AddRange(Knot(i) + (Knot(i + 1) - Knot(i - 1)) / 6, Knot(i + 1) - (Knot(i + 2) - Knot(i)) / 6, Knot(i + 1));
        return Bezier(controls, pieces);

        Vector3 Knot(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];
    }

    /// <summary>
    /// Cubic segments: after the first point, two controls and an end each. Points left over are joined straight.
    /// </summary>
    public static Polyline Bezier(IReadOnlyList<Vector3> controls, int pieces)
    {
        List<Vector3> corners = [controls[0]];
        var first = 0;
        for (; first + 3 < controls.Count; first += 3)
        {
            for (var piece = 1; piece < pieces; piece++)
            {
                var t = (float)piece / pieces;
                var s = 1 - t;
                corners.Add(s * s * s * controls[first] + 3 * s * s * t * controls[first + 1]
                    + 3 * s * t * t * controls[first + 2] + t * t * t * controls[first + 3]);
            }
            corners.Add(controls[first + 3]);
        }
        return new Polyline(corners.Concat(controls.Skip(first + 1)));
    }

    /// <summary>The point at a distance from the start; beyond either end, that end.</summary>
    public Vector3 PointAt(float distance) => PointAtIndex(IndexAt(distance));

    /// <summary>Where a distance from the start falls among the points: 1.5 is halfway from the second to the third.</summary>
    public float IndexAt(float distance)
    {
        var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        return found >= 0 ? found : ~found - 1 + Calc.InverseLerp(distances[~found - 1], distances[~found], distance);
    }

    public Vector3 PointAtIndex(float index)
    {
        var before = Math.Clamp((int)index, 0, points.Length - 1);
        return Vector3.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], Calc.Clamp01(index - before));
    }

    /// <summary>How far from the start the line comes nearest to a point.</summary>
    public float DistanceNearest(Vector3 point)
    {
        var (nearest, smallestGap) = (0f, float.MaxValue);
        for (var i = 1; i < points.Length; i++)
        {
            var direction = (points[i] - points[i - 1]).Normalized;
            var along = Math.Clamp(Vector3.Dot(point - points[i - 1], direction), 0, distances[i] - distances[i - 1]);
            var gap = Vector3.DistanceSquared(point, points[i - 1] + direction * along);
            if (gap < smallestGap)
                (nearest, smallestGap) = (distances[i - 1] + along, gap);
        }
        return nearest;
    }
}
