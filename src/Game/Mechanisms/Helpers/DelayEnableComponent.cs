namespace MyGame;

/// <summary>Holds another component back for a moment whenever it is enabled itself.</summary>
public sealed class DelayEnableComponent : Component, INonPhysicsSceneComponent
{
    const float DelaySeconds = 0.1f;

    public Component component = null!;

    public void EnableComponent() => component.Enabled = true;

    protected override void OnEnable()
    {
        component.Enabled = false;
        CancelDelayedCalls();
        After(DelaySeconds, EnableComponent);
    }
}
