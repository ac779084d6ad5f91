using System.Collections;
using System.Runtime.CompilerServices;

namespace Tumblecat.Engine.Scenes;

/// <summary>
/// Copies an object tree. Each component is made anew and given its original's authored values. References into the
/// tree come to point at the copies, also from inside lists, records and wired events; references to other objects
/// and to assets are left alone; callbacks that code has attached are not taken over.
/// </summary>
public sealed class TreeCopier(Predicate<SceneObject>? keepObject, Predicate<Component>? keepComponent)
{
    readonly Dictionary<object, object?> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    /// <summary>Drops the wires that lead out of the tree, so that nothing in the copy can set off anything outside it.</summary>
    public bool CutsWiresThatLeave { get; init; }

    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyStructure(root);
        foreach (var (original, twin) in components)
            CopyFields(original, twin);
        return copy;
    }

    /// <summary>What stands for a value in the copy; null for a part of the tree that was left out.</summary>
    public object? Map(object? value)
    {
        if (value is null || CopiedFields.IsPlain(value.GetType()))
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            IDestroyable => value,
            Delegate => null,
            WiredEventBase wired => wired.CopyWith(this),
            Array array => MapArray(array),
            IList { IsReadOnly: false } list => MapList(list),
            IDictionary dictionary => MapDictionary(dictionary),
            _ => MapRecord(value),
        };
    }

    /// <summary>Where a wire to this target leads in the copy; null if it is dropped.</summary>
    internal object? MapWireTarget(object target) => CutsWiresThatLeave && !copies.ContainsKey(target) ? null : Map(target);

    SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsSwitchedOn);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        (copies[original], copies[original.Transform]) = (copy, copy.Transform);

        foreach (var component in original.Components)
        {
            var twin = keepComponent?.Invoke(component) ?? true ? copy.Add(NewLike<Component>(component)) : null;
            copies[component] = twin;
            if (twin is not null)
                components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
        {
            if (keepObject?.Invoke(child.SceneObject) ?? true)
                copy.AddChild(CopyStructure(child.SceneObject));
            else
                LeaveOut(child.SceneObject);
        }
        return copy;
    }

    void LeaveOut(SceneObject branch)
    {
        foreach (var node in branch.Tree(includeInactive: true))
        {
            copies[node] = copies[node.Transform] = null;
            foreach (var component in node.Components)
                copies[component] = null;
        }
    }

    void CopyFields(object from, object to)
    {
        foreach (var field in CopiedFields.Of(from.GetType()))
            field.SetValue(to, Map(field.GetValue(from)));
    }

    Array MapArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        if (!CopiedFields.IsPlain(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Map(array.GetValue(i)), i);
        }
        return copy;
    }

    IList MapList(IList list)
    {
        var copy = Remember(list, NewLike<IList>(list));
        foreach (var item in list)
            copy.Add(Map(item));
        return copy;
    }

    IDictionary MapDictionary(IDictionary dictionary)
    {
        var copy = Remember(dictionary, NewLike<IDictionary>(dictionary));
        foreach (DictionaryEntry entry in dictionary)
        {
            if (Map(entry.Key) is { } key)
                copy.Add(key, Map(entry.Value));
        }
        return copy;
    }

    object MapRecord(object record)
    {
        var copy = Remember(record, ShallowCopy(record));
        CopyFields(record, copy);
        return copy;
    }

    T Remember<T>(object original, T copy)
    {
        copies[original] = copy;
        return copy;
    }

    static T NewLike<T>(object original) => (T)System.Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);
}
