namespace Tumblecat.Engine.Rendering;

/// <summary>A renderer that shapes one mesh anew, in world space, for every picture.</summary>
public abstract class BatchRenderer : Renderer
{
    /// <summary>Unlit and see-through: what lines, trails and particles are unless they are given another material.</summary>
    public static Material Soft { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Translucent, DoubleSided = true };

    Mesh? mesh;

    protected BatchRenderer() => (Material, CastsShadow) = (Soft, false);

    /// <summary>Scratch space for one strip.</summary>
    private protected static List<RibbonPoint> Ribbon => PerRun<List<RibbonPoint>>.Value;

    protected internal sealed override void Submit(DrawList list)
    {
        var batch = PerRun<MeshBatch>.Value;
        batch.Clear();
        Fill(batch, list.Camera.Transform.Pose);
        if (batch.TriangleCount > 0)
            list.Add(this, batch.CopyTo(mesh ??= new Mesh()), Matrix4x4.Identity);
    }

    private protected abstract void Fill(MeshBatch batch, Pose eye);
}
