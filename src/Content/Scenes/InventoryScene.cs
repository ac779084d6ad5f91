namespace Tumblecat.Content.Scenes;

/// <summary>Where the cats live. It is loaded with the lobby and stays hidden until it is opened.</summary>
public static class InventoryScene
{
    public static void Build(Scene scene) => scene.Add("Camera").Add(new Camera { Priority = 1 });
}
