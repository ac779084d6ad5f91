namespace Tumblecat.Engine.Scenes;

/// <summary>Says whether a component's field or auto-property is an authored value, where its visibility would mislead.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(bool isAuthored = true) : Attribute
{
    public bool IsAuthored { get; } = isAuthored;
}
