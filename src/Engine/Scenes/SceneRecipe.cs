namespace Tumblecat.Engine.Scenes;

/// <summary>How to build a scene. Its name is the last part of its path.</summary>
public sealed record SceneRecipe(string Path, Action<Scene> Build)
{
    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];
}
