namespace Tumblecat.Content.Scenes;

/// <summary>Where the player arrives.</summary>
public static class LobbyScene
{
    public static void Build(Scene scene) => scene.Add("Camera").Add<Camera>();
}
