namespace Tumblecat.Content.Models;

/// <summary>Shows a mesh that is not made before its first frame, so that a scene which is loaded hidden loads quickly.</summary>
public sealed class DeferredMesh : Component
{
    public Func<Mesh> Make { get; set; } = null!;

    protected override void OnFirstFrame() => SceneObject.Add(new MeshRenderer { Mesh = Make() });
}
