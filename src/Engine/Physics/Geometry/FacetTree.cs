/*
 * Sorts a mesh's facets into a tree of boxes, so that a search can pass over whole groups that its
 * path does not meet. The constructor drops facets without area, and Split reorders the rest in
 * place and writes the nodes depth first into one array. Collect walks that array without a stack.
 * The indices it lists refer to the reordered Facets, not to the mesh's triangles.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>A mesh's facets in nested boxes. It is built once for a mesh and shared by its colliders in every world.</summary>
internal sealed class FacetTree
{
    const int LeafSize = 4;

    static readonly MeshCache<FacetTree> Known = new(mesh => new FacetTree(mesh));

    readonly Facet[] facets;
    readonly Node[] nodes;
    int nodeCount;

    FacetTree(Mesh mesh)
    {
        List<Facet> sound = new(mesh.TriangleCount);
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            if (new Facet(Corner(i), Corner(i + 1), Corner(i + 2)) is { HasArea: true } facet)
                sound.Add(facet);
        }
        facets = [.. sound];
        // Every split leaves facets on both sides, so n facets need at most 2n - 1 nodes; the size
        // also leaves room for the single root of an empty mesh.
        nodes = new Node[2 * facets.Length + 1];
        Split(0, facets.Length);
        // Collect runs to the end of the array, so the unused nodes have to go.
        Array.Resize(ref nodes, nodeCount);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public ReadOnlySpan<Facet> Facets => facets;

    public Bounds Bounds => nodes[0].Bounds;

    public static FacetTree Of(Mesh mesh) => Known[mesh];

    /// <summary>Lists the facets that a box may meet as it travels along a way.</summary>
    public void Collect(Bounds box, Vector3 way, List<int> found)
    {
        var path = new BoxPath(box, way);
        for (var at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            if (!path.Meets(node.Bounds))
            {
                // Skips everything below this node; a node that is met goes on to the one right
                // after it, which is its first child if it has any.
                at = node.Next;
                continue;
            }
            // Inner nodes have a count of 0, so only leaves add facets.
            for (var i = node.First; i < node.First + node.Count; i++)
            {
                if (path.Meets(facets[i].Bounds))
                    found.Add(i);
            }
            at++;
        }
    }

    void Split(int first, int count)
    {
        var (bounds, centers) = (Bounds.Empty, Bounds.Empty);
        foreach (ref readonly var facet in facets.AsSpan(first, count))
        {
            var box = facet.Bounds;
            (bounds, centers) = (bounds.Including(box), centers.Including(box.Center));
        }

        // The place is taken before the children are split off, which puts a parent ahead of them;
        // the node itself is written last, when nodeCount tells where its subtree ends. Ten facets
        // halved evenly give nodes 0 to 6: node 1 covers leaves 2 and 3, so its Next is 4.
        var at = nodeCount++;
        if (count > LeafSize)
        {
            var low = MoveLowHalfToFront(facets.AsSpan(first, count), centers);
            Split(first, low);
            Split(first + low, count - low);
        }
        nodes[at] = new Node(bounds, first, count > LeafSize ? 0 : count, nodeCount);
    }

    /// <summary>
    /// Gathers the facets whose centre is below the middle of the longest axis at the front, and
    /// returns how many there are.
    /// </summary>
    static int MoveLowHalfToFront(Span<Facet> facets, Bounds centers)
    {
        var size = centers.Size;
        var axis = size.X > size.Y ? (size.X > size.Z ? 0 : 2) : (size.Y > size.Z ? 1 : 2);
        var (middle, low) = (centers.Center[axis], 0);
        for (var i = 0; i < facets.Length; i++)
        {
            if (facets[i].Bounds.Center[axis] >= middle)
                continue;
            (facets[i], facets[low]) = (facets[low], facets[i]);
            low++;
        }
        // If all centres coincide none is below the middle, and an empty half would split forever;
        // eight such facets are cut into four and four instead.
        return low == 0 || low == facets.Length ? facets.Length / 2 : low;
    }

    /// <summary>Its children follow it in the array; <paramref name="Next"/> is the first node that is not below it.</summary>
    readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
