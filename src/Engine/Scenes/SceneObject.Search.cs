namespace Tumblecat.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a class or interface, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> FindAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindAbove<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsSwitchedOn)
                found = child.FindBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first object of that name in this tree, switched on or not.</summary>
    public SceneObject? FindNamed(string name) => Tree(includeInactive: true).Find(node => node.Name == name);

    /// <summary>This object and those below it, depth first; branches that are switched off only on request.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsSwitchedOn)
                child.Collect(nodes, includeInactive);
        }
    }
}
