/*
 * Keeps one mesh in a vertex and an index buffer and draws it. Construction only describes the
 * vertex layout; the data follows in Draw, which compares version numbers and uploads again
 * whenever the mesh has changed. After Release the object must not be drawn.
 */
using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>The graphics card's copy of one mesh.</summary>
internal sealed unsafe class MeshBuffers
{
    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout, vertices, indices;
    /// <summary>
    /// Starts at -1 so that the first Draw uploads.
    /// </summary>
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
        // Also needed by Upload, whose index data goes to the buffer recorded in the bound vertex
        // array.
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload();
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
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
        // The offset works because each field before the last is three floats: fields 0, 1 and 2
        // start at bytes 0, 12 and 24.
        gl.VertexAttribPointer(field, components, type, isFraction, (uint)sizeof(Vertex), (void*)(field * sizeof(Vector3)));
    }

    void Upload()
    {
        // A mesh that is uploaded a second time has proved changeable, so the driver is told to
        // expect more.
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        version = mesh.Version;
    }
}
