/*
 * Serves a mesh's shared facets at one collider's scale. Fit must come first, Near then fills the
 * list of hits, and Found hands them out by their place in it.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The shape of a mesh collider: a mesh's facets at some scale.</summary>
internal sealed class FacetShell
{
    /// <summary>Added round a search, against rounding.</summary>
    const float Slack = 1e-3f;

    readonly List<int> found = new(64);
    readonly ConvexFacet piece = new();
    FacetTree tree = null!;
    Vector3 scale;

    public Bounds Bounds => tree.Bounds.Transformed(Matrix4x4.CreateScale(scale));

    public int Count => tree.Facets.Length;

    public int FoundCount => found.Count;

    public Facet this[int index] => tree.Facets[index].Scaled(scale);

    public FacetShell Fit(FacetTree newTree, Vector3 newScale)
    {
        (tree, scale) = (newTree, newScale);
        return this;
    }

    public Pieces Near(Bounds box, Vector3 way)
    {
        found.Clear();
        // The tree is unscaled, so the search is divided by the scale instead; Abs keeps the size
        // positive under a mirroring scale.
        tree.Collect(Bounds.Around(box.Center / scale, Vector3.Abs(box.Grown(Slack).Size / scale)), way / scale, found);
        return new Pieces(null, this);
    }

    public Piece Found(int place)
    {
        // The same ConvexFacet is reused, so a piece is good only until the next call.
        piece.Facet = this[found[place]];
        return new Piece(piece, found[place]);
    }
}
