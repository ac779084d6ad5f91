namespace Tumblecat.Engine.Rendering;

/// <summary>Everything that one camera could show in this frame: what the engine hands to the window.</summary>
public sealed class DrawList
{
    public Camera Camera { get; private set; } = null!;

    public List<DrawItem> Items { get; } = [];

    /// <summary>What is to be done to the finished picture, if anything.</summary>
    public PostProfile? Effects { get; private set; }

    public void Collect(Camera camera)
    {
        Camera = camera;
        Effects = EffectsOf(camera);
        Items.Clear();
        using var poses = SmoothPoses.Show();
        foreach (var renderer in Renderer.All)
        {
            if (camera.Layers.Contains(renderer.SceneObject.Layer))
                Submit(renderer);
        }
    }

    public void Add(Renderer renderer, Mesh mesh, in Matrix4x4 matrix)
    {
        if (mesh.TriangleCount > 0)
            Items.Add(new DrawItem(mesh, renderer.StandIn ?? renderer.Material, matrix, renderer.CastsShadow));
    }

    /// <summary>A renderer that fails is left out of this picture, as a component that fails in a hook is.</summary>
    void Submit(Renderer renderer)
    {
        try
        {
            renderer.Submit(this);
        }
        catch (Exception exception)
        {
            GameLoop.Contain(exception, renderer);
        }
    }

    static PostProfile? EffectsOf(Camera camera)
    {
        if (camera.RendersPostEffects)
            return camera.Find<PostVolume>() is { IsRunning: true } volume ? volume.Shown : null;
        return camera.Find<FallbackEffect>() is { IsRunning: true } fallback ? fallback.Apply() : null;
    }
}
