/*
 * Answers support, nearest-point and ray queries for an axis-aligned box, working from its centre
 * and half size one axis at a time.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The shape of a box collider.</summary>
internal sealed class ConvexBox : Convex
{
    public Vector3 Center { get; set; }
    public Vector3 HalfSize { get; set; }

    public override Bounds Bounds => new(Center - HalfSize, Center + HalfSize);

    public override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(HalfSize, direction);

    public override Nearness Nearest(Vector3 point)
    {
        var offset = point - Center;
        // Positive where the point is outside along that axis. With a half size of 1, an offset of
        // (3, 0.5, 0) gives (2, -0.5, -1): above the X face at distance 2. An offset of (3, 2, 0)
        // gives (2, 1, -1), which is off an edge. Inside, the largest value is negative and picks
        // the closest face.
        var beyond = Vector3.Abs(offset) - HalfSize;
        var axis = beyond.X > beyond.Y ? (beyond.X > beyond.Z ? 0 : 2) : (beyond.Y > beyond.Z ? 1 : 2);
        var normal = Vector3.Axis(axis) * MathF.CopySign(1, offset[axis]);

        return beyond[(axis + 1) % 3] > 0 || beyond[(axis + 2) % 3] > 0
            ? Nearness.OnEdge(point, Bounds.ClosestPoint(point), normal)
            : Nearness.OnFace(point, normal, beyond[axis]);
    }

    public override bool RayCast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var clip = new RayClip(origin - Center, direction, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var outward = Vector3.Axis(axis);
            clip.KeepBehind(outward, HalfSize[axis]);
            clip.KeepBehind(-outward, HalfSize[axis]);
        }
        return clip.Enters(out distance, out normal);
    }

    public override void DrawOutline() => Gizmos.WireBox(Center, 2 * HalfSize);
}
