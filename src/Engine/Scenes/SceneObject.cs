namespace Tumblecat.Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. A new one belongs to no scene and sleeps: build the tree first,
/// then wake it by putting it into a loaded scene or under an object of one. A tree left outside is a template.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    /// <summary>Switching one tree can switch others, so each refresh borrows a list of its own.</summary>
    static readonly Stack<List<Component>> SpareLists = [];

    readonly List<Component> components = [];
    bool isBeingDestroyed;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Null for a template and for a tree still being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Switched on, as are all its parents, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool on)
    {
        if (IsSwitchedOn == on || isBeingDestroyed)
            return;
        IsSwitchedOn = on;
        Refresh(this);
    }

    /// <summary>Adds a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty object under this one.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalRotation = localRotation ?? Quaternion.Identity;
        return AddChild(child);
    }

    /// <summary>Puts a tree under this object, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>A sleeping copy of this tree, outside any scene, without the objects and components that are refused.</summary>
    public SceneObject Copy(Predicate<SceneObject>? keepObject = null, Predicate<Component>? keepComponent = null) =>
        new TreeCopier(keepObject, keepComponent).Copy(this);

    /// <summary>A copy that wakes at a pose in the world, under a parent or else in the active scene.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copy();
        copy.Transform.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.Transform.LocalRotation = (parent?.Rotation.Inverted ?? Quaternion.Identity) * rotation;
        return parent?.SceneObject.AddChild(copy) ?? Stage.Active.Add(copy);
    }

    /// <summary>A copy that wakes with this tree's local pose, under a parent or else in the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => parent?.SceneObject.AddChild(Copy()) ?? Stage.Active.Add(Copy());

    /// <summary>Destroys the tree once the present frame or physics step is over.</summary>
    public void Destroy() => Hooks.Doom(this);

    public void DestroyAfter(float seconds) => Add<Timer>().After(seconds, Destroy);

    public void DestroyNow()
    {
        if (!isBeingDestroyed)
            DestroyTogether([this]);
    }

    public override string ToString() => Name;

    /// <summary>Every component of the trees is disabled before any is destroyed, so each can still reach the others.</summary>
    internal static void DestroyTogether(SceneObject[] roots)
    {
        var objects = roots.SelectMany(root => root.Tree(includeInactive: true)).Where(node => !node.isBeingDestroyed).ToList();
        objects.ForEach(node => node.isBeingDestroyed = true);

        var parts = objects.SelectMany(node => node.components).OrderDescending(ComponentOrder.Comparer).ToList();
        parts.ForEach(part => part.Shut());
        objects.ForEach(node => node.IsActive = false);
        parts.ForEach(part => part.Finish());

        objects.ForEach(node => node.IsDestroyed = true);
        foreach (var root in roots)
            root.Transform.Unlink();
    }

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Takes the tree into a scene after it got a new parent or became a root there.</summary>
    internal void MoveTo(Scene? scene)
    {
        if (Scene != scene)
        {
            // What runs is stopped first: it may be part of something that the old scene owns, its physics world say.
            SetScene(null);
            Refresh(this);
            SetScene(scene);
        }
        Refresh(this);
    }

    /// <summary>Brings the trees' components in line with their objects' switches.</summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.RefreshActive(affected);
        affected.Sort(ComponentOrder.Comparison);

        for (int first = 0, end = 0; first < affected.Count; first = end)
        {
            while (end < affected.Count && affected[end].Order == affected[first].Order)
                affected[end++].Create();
            for (var i = first; i < end; i++)
                affected[i].SyncRunning();
        }
        affected.Clear();
        SpareLists.Push(affected);
    }

    void RefreshActive(List<Component> affected)
    {
        var active = IsSwitchedOn && !isBeingDestroyed && (Transform.Parent?.SceneObject.IsActive ?? Scene is { IsLoaded: true });
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        if (!active)
            components.ForEach(component => component.StopSequences());
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.RefreshActive(affected);
    }

    void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.SetScene(scene);
    }

    sealed class Timer : Component;
}
