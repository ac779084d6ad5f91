using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>A collider in the shape of a mesh with its hollows filled.</summary>
public sealed class HullCollider : Collider
{
    readonly ConvexHull hull = new();

    public Mesh? Mesh { get; set => Change(ref field, value); }

    private protected override void Fit(Vector3 scale)
    {
        if (Mesh is { Vertices.IsEmpty: false })
            Convex = hull.Fit(Hull.Of(Mesh), scale);
    }
}
