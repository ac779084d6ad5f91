namespace Tumblecat.Content.Kit;

/// <summary>Shows a part of a model for as long as its mechanism is in some state.</summary>
internal sealed class Telltale : Component, INonPhysicsSceneComponent
{
    public SceneObject part = null!;
    public Func<bool> isShown = null!;

    protected override void OnFrame() => part.SetActive(isShown());
}
