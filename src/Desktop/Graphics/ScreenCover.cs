using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Covers the bound surface with triangles that the vertex shader places by their numbers alone.</summary>
internal sealed class ScreenCover(GL gl)
{
    public const string VertexShader = "screen.vert";

    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(uint corners = 3)
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, corners);
    }
}
