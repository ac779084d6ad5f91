namespace Tumblecat.Engine.Rendering;

/// <summary>Triangles. The triangle a, b, c faces along (b - a) × (c - a): clockwise, seen from its front.</summary>
public sealed class Mesh : IAsset
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount, indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Replace(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public int TriangleCount => indexCount / 3;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Rises with every <see cref="Replace"/>, so that whoever keeps a copy knows when to fetch it again.</summary>
    public int Version { get; private set; }

    /// <summary>Gives the mesh a new shape. It allocates only when it outgrows every shape before.</summary>
    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in newVertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    static int Store<T>(ReadOnlySpan<T> items, ref T[] buffer)
    {
        if (buffer.Length < items.Length)
            buffer = new T[Math.Max(items.Length, buffer.Length * 2)];
        items.CopyTo(buffer);
        return items.Length;
    }
}
