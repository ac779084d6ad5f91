using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>The graphics card's copy of one mesh.</summary>
internal sealed unsafe class MeshBuffers
{
    const int FewestTrianglesToCluster = 600;

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout, vertices, indices;
    List<TriangleCluster>? clusters;
    int version = -1;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, 3, VertexAttribPointerType.Float);
        Describe(1, 3, VertexAttribPointerType.Float);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte);
    }

    public void Draw()
    {
        Bind();
        DrawRun(0, mesh.TriangleCount);
    }

    /// <summary>Draws all that a camera could see of the mesh, and little else.</summary>
    public void Draw(in DrawItem item, in Viewpoint view)
    {
        Bind();
        if (clusters is null || !Matrix4x4.Invert(item.Matrix, out var toMesh))
        {
            DrawRun(0, mesh.TriangleCount);
            return;
        }
        var (eye, frustum) = (Vector3.Transform(view.Pose.Position, toMesh), new Frustum(item.Matrix * view.ViewProjection));
        var first = 0;
        foreach (var cluster in clusters)
        {
            if ((item.Material.DoubleSided || cluster.MayFace(eye)) && frustum.Touches(cluster.Bounds))
                continue;
            DrawRun(first, cluster.First);
            first = cluster.First + cluster.Count;
        }
        DrawRun(first, mesh.TriangleCount);
    }

    public void Release()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    void Describe(uint field, int components, VertexAttribPointerType type)
    {
        var isFraction = type != VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(field);
        gl.VertexAttribPointer(field, components, type, isFraction, (uint)sizeof(Vertex), (void*)(field * sizeof(Vector3)));
    }

    void Bind()
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(hasChanged: version >= 0);
    }

    /// <summary>A mesh that has changed once will change again, and is not worth clustering.</summary>
    void Upload(bool hasChanged)
    {
        var usage = hasChanged ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        var sorted = hasChanged || mesh.TriangleCount < FewestTrianglesToCluster ? null : new int[mesh.Indices.Length];
        clusters = sorted is null ? null : TriangleCluster.Split(mesh, sorted);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, sorted is null ? mesh.Indices : sorted, usage);
        version = mesh.Version;
    }

    void DrawRun(int first, int end)
    {
        if (end > first)
            gl.DrawElements(GLEnum.Triangles, (uint)(end - first) * 3, GLEnum.UnsignedInt, (void*)(first * 3 * sizeof(int)));
    }
}
