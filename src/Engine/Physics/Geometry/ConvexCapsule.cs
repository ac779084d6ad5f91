/*
 * Treats a capsule as a sphere that slides along an upright line, so each query first picks a spot
 * on the line and then adds the radius.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The shape of a capsule collider: all that lies within a radius of an upright line.</summary>
internal sealed class ConvexCapsule : Convex
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; }
    /// <summary>
    /// Must not be negative, or the clamp in Nearest throws.
    /// </summary>
    public float HalfLine { get; set; }

    public override Bounds Bounds => Bounds.Around(Center, 2 * new Vector3(Radius, Radius + HalfLine, Radius));

    public override Vector3 Farthest(Vector3 direction) =>
        Center + Vector3.Up * MathF.CopySign(HalfLine, direction.Y) + Vector3.Normalize(direction) * Radius;

    /// <summary>
    /// With a half line of 1, a point 3 above the centre is measured from the sphere 1 above it,
    /// and a point 0.5 above from the sphere at its own height.
    /// </summary>
    public override Nearness Nearest(Vector3 point) =>
        Nearness.OnSphere(point, Center + Vector3.Up * Math.Clamp(point.Y - Center.Y, -HalfLine, HalfLine), Radius);

    public override void DrawOutline()
    {
        var (bottom, top) = (Center + Vector3.Down * HalfLine, Center + Vector3.Up * HalfLine);
        Gizmos.WireSphere(bottom, Radius);
        Gizmos.WireSphere(top, Radius);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back])
            Gizmos.Line(bottom + side * Radius, top + side * Radius);
    }
}
