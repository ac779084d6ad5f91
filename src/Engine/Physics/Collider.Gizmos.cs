/*
 * Outlines a running collider's pieces in its own space, and the gizmo matrix places them in the
 * world.
 */
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

public abstract partial class Collider
{
    static readonly Color SolidInk = new(0.1f, 0.6f, 0.2f, 0.6f);
    static readonly Color TriggerInk = new(0.1f, 0.4f, 1, 0.6f);

    protected override void OnDrawGizmos()
    {
        // Reading Bounds catches up first, so Pose and localBounds are current below.
        if (!IsRunning || Bounds.IsEmpty)
            return;
        (Gizmos.Color, Gizmos.Matrix) = (IsTrigger ? TriggerInk : SolidInk, Pose.Matrix);
        foreach (var piece in PiecesNear(localBounds))
            piece.Shape.DrawOutline();
    }
}
