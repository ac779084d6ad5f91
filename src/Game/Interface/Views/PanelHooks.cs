namespace MyGame;

/// <summary>Turns the four moments of the view or popup on its object into hooks.</summary>
public abstract class PanelHooks<TPanel> : Component where TPanel : Panel
{
    public bool Showing => Panel.IsVisible;

    public TPanel Panel => field ??= Get<TPanel>();

    /// <summary>In place of <see cref="Component.OnCreate"/>: where buttons are wired.</summary>
    protected virtual void OnAwake() { }

    /// <summary>It starts to show: where signals are subscribed.</summary>
    protected virtual void OnEnterBegin() { }

    protected virtual void OnEnterEnd() { }

    /// <summary>It starts to hide, or is destroyed while it shows: where signals are unsubscribed.</summary>
    protected virtual void OnLeaveBegin() { }

    protected virtual void OnLeaveEnd() { }

    protected sealed override void OnCreate()
    {
        Panel.ShowStarted.Listen(OnEnterBegin);
        Panel.ShowFinished.Listen(OnEnterEnd);
        Panel.HideStarted.Listen(OnLeaveBegin);
        Panel.HideFinished.Listen(OnLeaveEnd);

        // A component that woke earlier may have shown it already.
        var missed = Panel.State;
        OnAwake();
        if (missed is PanelState.Showing or PanelState.Shown)
            OnEnterBegin();
        if (missed is PanelState.Shown)
            OnEnterEnd();
    }

    // A scene is unloaded without its views being hidden, and the signal bus outlives it.
    protected override void OnDestroy()
    {
        if (Showing)
            OnLeaveBegin();
    }
}
