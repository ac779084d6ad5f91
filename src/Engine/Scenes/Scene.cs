namespace Tumblecat.Engine.Scenes;

/// <summary>Trees of objects that are loaded and unloaded together.</summary>
public sealed partial class Scene
{
    internal Scene(string name, string path) => (Name, Path) = (name, path);

    public string Name { get; }
    public string Path { get; }

    /// <summary>False while the scene is being built and after it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Nothing in a silent scene can start a sound at itself.</summary>
    public bool IsSilent { get; set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The sky and air that everything is drawn in while this is the active scene.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The world that its bodies and colliders are in.</summary>
    public PhysicsWorld Physics => OwnPhysics ?? PhysicsWorld.Main;

    internal PhysicsWorld? OwnPhysics { get; init; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an empty root object.</summary>
    public SceneObject Add(string name, Vector3 position = default, Quaternion? rotation = null)
    {
        var root = new SceneObject(name);
        root.Transform.Pose = new Pose(position, rotation ?? Quaternion.Identity);
        return Add(root);
    }

    /// <summary>Makes a tree a root of this scene, from wherever it was, keeping its pose in the world.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.Relink(null, this, keepWorldPose: root.Transform.Parent is not null);
        return root;
    }

    public override string ToString() => Name;

    internal void Wake()
    {
        IsLoaded = true;
        SceneObject.Refresh([.. RootList]);
    }

    internal void TakeDown()
    {
        SceneObject.DestroyTogether([.. RootList]);
        IsLoaded = false;
        // Whatever was put here by a component on its way out goes too.
        SceneObject.DestroyTogether([.. RootList]);
        OwnPhysics?.Close();
    }
}
