using Silk.NET.OpenGL;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Runs a fragment shader over the whole of the bound surface.</summary>
internal sealed class ScreenTriangle(GL gl)
{
    public const string VertexShader = "screen.vert";

    readonly uint noVertices = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
