using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// A collider made of a mesh's triangles, which are solid from the front only. A trigger and a loose body need an
/// inside, so for them it is the mesh's hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    FacetShell? shell;
    ConvexHull? hull;

    public Mesh? Mesh { get; set => Change(ref field, value); }

    private protected override void Fit(Vector3 scale)
    {
        if (Mesh is not { TriangleCount: > 0 })
            return;
        if (IsTrigger || IsLoose)
            Convex = (hull ??= new ConvexHull()).Fit(Hull.Of(Mesh), scale);
        else if (FacetTree.Of(Mesh) is { Facets.IsEmpty: false } tree)
            Shell = (shell ??= new FacetShell()).Fit(tree, scale);
    }
}
