/*
 * Holds one triangle with its unit normal and answers height, nearest-point and ray queries on it.
 * The order of the corners sets the front, and Covers, which both Nearest and RayCast rely on,
 * needs the normal to agree with that order.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>A triangle with a front.</summary>
internal readonly struct Facet(Vector3 a, Vector3 b, Vector3 c)
{
    /// <summary>Rays may miss by this share of a facet, so that none slips between two neighbours.</summary>
    const float Overhang = 1e-5f;

    public readonly Vector3 A = a, B = b, C = c;
    public readonly Vector3 Normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));

    /// <summary>
    /// Corners on one line give a cross product of zero length, whose normal is not finite; the sum
    /// catches that in any component.
    /// </summary>
    public bool HasArea => float.IsFinite(Normal.X + Normal.Y + Normal.Z);

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public float HeightOf(Vector3 point) => Vector3.Dot(point - A, Normal);

    /// <summary>A mirrored facet keeps its front on the outside.</summary>
    public Facet Scaled(Vector3 scale) =>
        scale == Vector3.One ? this
        : scale.X * scale.Y * scale.Z < 0 ? new Facet(A * scale, C * scale, B * scale)
        : new Facet(A * scale, B * scale, C * scale);

    public Nearness Nearest(Vector3 point)
    {
        if (Covers(point, 0))
        {
            var height = HeightOf(point);
            // A facet has no inside, so the normal is turned towards the point and the distance is
            // never negative.
            return Nearness.OnFace(point, height < 0 ? -Normal : Normal, MathF.Abs(height));
        }
        var nearest = Nearer(point, OnEdge(point, A, B), Nearer(point, OnEdge(point, B, C), OnEdge(point, C, A)));
        return Nearness.OnEdge(point, nearest, Normal);
    }

    public bool RayCast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        // How fast the ray sinks towards the front: from a height of 2 with a closing of 0.5 it
        // arrives at distance 4. Rays that run parallel or come from behind have no positive
        // closing and miss.
        var closing = -Vector3.Dot(direction, Normal);
        distance = HeightOf(origin) / closing;
        return closing > 0 && distance >= 0 && distance <= length
            && Covers(origin + direction * distance, Overhang * Vector3.Dot(Vector3.Cross(B - A, C - A), Normal));
    }

    public void DrawOutline()
    {
        Gizmos.Line(A, B);
        Gizmos.Line(B, C);
        Gizmos.Line(C, A);
    }

    /// <summary>
    /// Each term is twice the area between an edge and the point, negative outside that edge.
    /// Height above the plane does not change it, so the point need not lie on the facet.
    /// </summary>
    bool Covers(Vector3 point, float slack) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), Normal) >= -slack
        && Vector3.Dot(Vector3.Cross(C - B, point - B), Normal) >= -slack
        && Vector3.Dot(Vector3.Cross(A - C, point - C), Normal) >= -slack;

    static Vector3 OnEdge(Vector3 point, Vector3 from, Vector3 to) =>
        from + (to - from) * Calc.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    static Vector3 Nearer(Vector3 point, Vector3 one, Vector3 other) =>
        Vector3.DistanceSquared(point, one) <= Vector3.DistanceSquared(point, other) ? one : other;
}
