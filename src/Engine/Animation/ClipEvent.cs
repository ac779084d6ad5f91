using System.Reflection;

namespace Tumblecat.Engine.Animation;

/// <summary>A moment in a clip at which a component's public operation is called by name.</summary>
internal sealed record ClipEvent(float Time, string Operation, object[] Arguments)
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    /// <summary>Calls every component that has the operation, on the nearest object from this one upwards that has any.</summary>
    public void Fire(SceneObject origin)
    {
        for (var node = origin; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if (CallComponentsOf(node))
                return;
        }
        Log.Warning($"No component answers the animation event {Operation}.", origin);
    }

    bool CallComponentsOf(SceneObject node)
    {
        var wasAnswered = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (MostDerived(component.GetType()) is not { } method)
                continue;
            wasAnswered = true;
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
        }
        return wasAnswered;
    }

    MethodInfo? MostDerived(Type? type) =>
        type is null ? null : type.GetMethod(Operation, Declared, Type.GetTypeArray(Arguments)) ?? MostDerived(type.BaseType);
}
