namespace Tumblecat.Desktop.Graphics;

/// <summary>
/// A run of a large mesh's triangles that face much the same way. Software OpenGL transforms every corner that it is
/// given, so it pays to leave out whole runs that face away or lie out of view.
/// </summary>
/// <param name="Normals">The box round the triangles' normals.</param>
/// <param name="LowestPlane">The least height of a triangle's plane above the middle of <paramref name="Bounds"/>.</param>
internal readonly record struct TriangleCluster(int First, int Count, Bounds Bounds, Bounds Normals, float LowestPlane)
{
    const int MostTriangles = 96;

    /// <summary>Each axis of a normal counts as negative, level or positive.</summary>
    const int Facings = 27;

    /// <summary>Sorts a mesh's triangles by facing, otherwise in their order, and cuts them into clusters.</summary>
    public static List<TriangleCluster> Split(Mesh mesh, Span<int> sortedIndices)
    {
        var facings = new byte[mesh.TriangleCount];
        Span<int> ends = stackalloc int[Facings + 1];
        for (var triangle = 0; triangle < facings.Length; triangle++)
            ends[1 + (facings[triangle] = FacingOf(NormalOf(mesh.Vertices, mesh.Indices[(triangle * 3)..])))]++;
        for (var facing = 1; facing < Facings; facing++)
            ends[facing] += ends[facing - 1];
        for (var triangle = 0; triangle < facings.Length; triangle++)
            mesh.Indices.Slice(triangle * 3, 3).CopyTo(sortedIndices[(ends[facings[triangle]]++ * 3)..]);

        var (clusters, first) = (new List<TriangleCluster>(), 0);
        foreach (var end in ends[..Facings])
        {
            for (; first < end; first += clusters[^1].Count)
                clusters.Add(Measure(mesh.Vertices, sortedIndices, first, Math.Min(end - first, MostTriangles)));
        }
        return clusters;
    }

    public bool MayFace(Vector3 eye) => Normals.ReachAlong(eye - Bounds.Center) >= LowestPlane;

    static Vector3 NormalOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners)
    {
        var origin = vertices[corners[0]].Position;
        var cross = Vector3.Cross(vertices[corners[1]].Position - origin, vertices[corners[2]].Position - origin);
        return cross.Length() is var length and > 0 ? cross / length : Vector3.Zero;
    }

    static byte FacingOf(Vector3 normal) =>
        (byte)Vector3.Dot(Vector3.Round(normal * 1.3f) + Vector3.One, new Vector3(1, 9, 3));

    static TriangleCluster Measure(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int first, int count)
    {
        var corners = indices.Slice(first * 3, count * 3);
        var (bounds, normals, lowestPlane) = (Bounds.Empty, Bounds.Empty, float.MaxValue);
        foreach (var corner in corners)
            bounds = bounds.Including(vertices[corner].Position);
        for (; !corners.IsEmpty; corners = corners[3..])
        {
            var normal = NormalOf(vertices, corners);
            normals = normals.Including(normal);
            lowestPlane = MathF.Min(lowestPlane, Vector3.Dot(normal, vertices[corners[0]].Position - bounds.Center));
        }
        return new TriangleCluster(first, count, bounds, normals, lowestPlane);
    }
}
