namespace MyGame;

/// <summary>Switches several objects on or off together.</summary>
public sealed class GroupActive : Component, INonPhysicsSceneComponent
{
    public SceneObject[] gameObjects = [];

    public void SetActive(bool active)
    {
        foreach (var member in gameObjects)
            member.SetActive(active);
    }
}
