/*
 * Collects vertices and triangle indices in two lists and hands them to a mesh through CopyTo. Add
 * returns the index that AddTriangle expects, while AddMesh and AddRibbon append whole shapes
 * after what is already there. CopyTo leaves the batch filled, so call Clear before starting
 * another shape; the lists keep their capacity.
 */
using System.Runtime.InteropServices;

namespace Tumblecat.Engine.Rendering;

/// <summary>Gathers triangles for one mesh. It can be filled again and again without allocating.</summary>
internal sealed class MeshBatch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int TriangleCount => indices.Count / 3;

    /// <summary>Takes normals where the matrix takes points, however unevenly it stretches them.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>
    /// Swapping two corners turns the triangle's front round, which undoes the flip that a
    /// mirroring matrix causes.
    /// </summary>
    public void AddTriangle(int a, int b, int c, bool reversed = false)
    {
        indices.Add(a);
        indices.Add(reversed ? c : b);
        indices.Add(reversed ? b : c);
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        // The vertex count must be read before anything is added, since the mesh's own indices
        // start from zero and are shifted by it. A negative determinant, as from a scale of (-1,
        // 1, 1), means that the matrix mirrors.
        var (first, forNormals, isMirrored) = (vertices.Count, ForNormals(matrix), matrix.GetDeterminant() < 0);
        var isTinted = tint != Color.White;
        vertices.EnsureCapacity(first + mesh.Vertices.Length);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            var color = isTinted ? (vertex.Color * tint).Packed : vertex.PackedColor;
            vertices.Add(new Vertex(Vector3.Transform(vertex.Position, matrix), normal, color));
        }
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2], isMirrored);
    }

    /// <summary>Adds a strip that faces an eye, in stripes of equal width that each tint it.</summary>
    public void AddRibbon(ReadOnlySpan<RibbonPoint> points, Vector3 eye, ReadOnlySpan<Color> stripes)
    {
        for (var stripe = 0; stripe < stripes.Length && points.Length > 1; stripe++)
        {
            // The stripe's edges as shares of the width, measured from the middle: two stripes
            // span -0.5 to 0 and 0 to 0.5.
            var (left, right) = ((float)stripe / stripes.Length - 0.5f, (stripe + 1f) / stripes.Length - 0.5f);
            for (var i = 0; i < points.Length; i++)
            {
                var (position, width, color) = points[i];
                // Measuring from the previous point to the next evens out a bend; at either end
                // the clamped index leaves just the adjoining stretch.
                var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
                var toEye = (eye - position).Normalized;
                var across = Vector3.Cross(toEye, along.Normalized).Normalized * width;
                var corner = Add(new Vertex(position + across * left, toEye, color * stripes[stripe]));
                Add(new Vertex(position + across * right, toEye, color * stripes[stripe]));
                if (i == 0)
                    continue;
                // The two vertices before this pair belong to the previous point, so the first
                // point has no quad to close.
                AddTriangle(corner - 2, corner, corner + 1);
                AddTriangle(corner - 2, corner + 1, corner - 1);
            }
        }
    }

    public Mesh CopyTo(Mesh mesh)
    {
        mesh.Replace(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        return mesh;
    }
}
