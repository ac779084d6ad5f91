namespace Tumblecat.Engine.Scenes;

/// <summary>Whether a scene replaces those that are loaded or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
