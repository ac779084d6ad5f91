namespace Tumblecat.Engine.Rendering;

/// <summary>One mesh to be drawn, and where.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Matrix, bool CastsShadow)
{
    /// <summary>The box round the mesh in the world.</summary>
    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(Matrix);
}
