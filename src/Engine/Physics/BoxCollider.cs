/*
 * Fits one box to the object's scale.
 */
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    readonly ConvexBox box = new();

    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override void Fit(Vector3 scale)
    {
        (box.Center, box.HalfSize) = (Center * scale, Vector3.Abs(Size * scale) / 2);
        // Rebuild clears Convex before it calls this, so the same box has to be handed over again
        // each time.
        Convex = box;
    }
}
