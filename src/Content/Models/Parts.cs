namespace Tumblecat.Content.Models;

/// <summary>Putting models together from meshes.</summary>
public static class Parts
{
    /// <summary>Hangs a mesh under an object, as a child that can be moved by itself.</summary>
    public static MeshRenderer AddPart(this SceneObject parent, string name, Mesh mesh, Vector3 position = default) =>
        parent.AddChild(name, position).Add(new MeshRenderer { Mesh = mesh });

    /// <inheritdoc cref="AddPart(SceneObject, string, Mesh, Vector3)"/>
    public static MeshRenderer AddPart(this SceneObject parent, string name, Mesh mesh, Pose pose) =>
        parent.AddChild(name, pose.Position, pose.Rotation).Add(new MeshRenderer { Mesh = mesh });
}
