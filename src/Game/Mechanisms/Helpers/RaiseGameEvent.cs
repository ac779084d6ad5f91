namespace MyGame;

/// <summary>Lets a wired event raise a signal of the game.</summary>
public sealed class RaiseGameEvent : Component
{
    public EGameEvent gameEvent;

    public void RaiseEvent()
    {
        if (!this.IsPreviewCopy)
            SignalMgr.Instance.Raise(gameEvent);
    }

    public void RaiseEvent(bool value)
    {
        if (!this.IsPreviewCopy)
            SignalMgr.Instance.Raise(gameEvent, value);
    }
}
