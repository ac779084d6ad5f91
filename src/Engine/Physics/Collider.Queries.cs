/*
 * Answers nearest-point, cast and overlap queries by testing the pieces near the query, mostly in
 * the collider's own space. PiecesNear supplies them: a shell picks by box, while a convex shape
 * is its own only piece. ClosestPoint catches up first through Bounds; the internal queries take
 * Pose and the shapes as last placed.
 */
using Jitter2.Collision;
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

public abstract partial class Collider
{
    /// <summary>The point of the collider that is nearest to a point; from inside, that point itself.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        // Without a shape there is no surface to search, so the object's origin stands in.
        if (Bounds.IsEmpty)
            return Transform.Position;
        var local = Pose.ToLocal(point);
        var nearest = new Nearness { Distance = float.MaxValue };
        foreach (var piece in PiecesNear(localBounds))
        {
            if (piece.Shape.Nearest(local) is var near && near.Distance < nearest.Distance)
                nearest = near;
        }
        // A distance of zero or less means inside or touching, and the point returns unchanged.
        return nearest.Distance <= 0 ? point : Pose * nearest.Point;
    }

    /// <summary>The pieces that a box in the collider's own space may meet as it travels along a way.</summary>
    internal Pieces PiecesNear(Bounds box, Vector3 way = default) => Shell?.Near(box, way) ?? new Pieces(Convex, null);

    /// <summary>
    /// The box is a full diameter wide; for a ray it has no size and only the way extends it.
    /// </summary>
    internal Pieces PiecesNear(Vector3 center, float radius, Vector3 way = default) =>
        PiecesNear(Bounds.Around(center, new Vector3(2 * radius)), way);

    internal Pieces PiecesNear(Collider other) => PiecesNear(other.localBounds.Transformed((Pose.Inverted * other.Pose).Matrix));

    /// <summary>Casts a sphere, or with no radius a ray. What the sphere touches from the start counts only on request.</summary>
    internal bool Cast(Ray ray, float radius, float length, bool countsStart, out RayHit hit)
    {
        // A pose holds no scale, so lengths measured locally also hold in the world.
        var (origin, direction) = (Pose.ToLocal(ray.Origin), Pose.Rotation.Inverted * ray.Direction);
        hit = default;
        // Each hit shortens length, so later pieces are tested only up to it: from 10, a sweep
        // share of 0.5 leaves 5, then a share of 0.4 leaves 2.
        foreach (var piece in PiecesNear(origin, radius, direction * length))
        {
            if (radius == 0 && piece.Shape.RayCast(origin, direction, length, out var distance, out var normal))
                hit = new RayHit(this, ray.PointAt(distance), Pose.Rotation * normal, length = distance);
            else if (radius > 0 && piece.Faces(origin)
                && piece.Shape.Sweep(origin, radius, direction * length, out var share, out var near)
                    && (share > 0 || countsStart))
                hit = new RayHit(this, Pose * near.Point, Pose.Rotation * near.Normal, length *= share);
        }
        return hit.Collider is not null;
    }

    internal bool Overlaps(Vector3 center, float radius)
    {
        var local = Pose.ToLocal(center);
        foreach (var piece in PiecesNear(local, radius))
        {
            if (piece.Shape.Nearest(local).Distance <= radius)
                return true;
        }
        return false;
    }

    internal bool Overlaps(Collider trigger)
    {
        // A sphere on either side reduces the test to a distance against a radius; other shapes go
        // through the narrow phase.
        if (Convex is ConvexSphere sphere)
            return trigger.Overlaps(Pose * sphere.Center, sphere.Radius);
        if (trigger.Convex is ConvexSphere round)
            return Overlaps(trigger.Pose * round.Center, round.Radius);
        var (a, b) = (Pose, trigger.Pose);
        foreach (var piece in PiecesNear(trigger))
        {
            if (NarrowPhase.Overlap(piece.Shape, trigger.Convex!, a.Rotation, b.Rotation, a.Position, b.Position))
                return true;
        }
        return false;
    }
}
