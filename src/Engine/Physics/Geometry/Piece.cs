namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>A convex part of a collider: all of it, or one facet of its mesh.</summary>
internal readonly record struct Piece(Convex Shape, int Index)
{
    /// <summary>Meshes are one-sided: whatever is behind a facet passes it.</summary>
    public bool Faces(Vector3 point) => Shape is not ConvexFacet { Facet: var facet } || facet.HeightOf(point) >= 0;
}
