namespace MyGame;

/// <summary>Passes one call on to everything that is wired to it.</summary>
public sealed class CorvexEventDispatcher : Component
{
    public WiredEvent eventDispatch = new();

    public void DispatchEvent() => eventDispatch.Invoke();
}
