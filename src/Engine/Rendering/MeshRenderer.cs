namespace Tumblecat.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The box round the mesh in the world.</summary>
    public Bounds Bounds => Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Empty;

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is not null)
            list.Add(this, Mesh, Transform.Matrix);
    }
}
