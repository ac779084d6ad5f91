namespace Tumblecat.Engine.Ui;

/// <summary>
/// What views and popups share: they come and go on unscaled time and tell of the start and the end of each way. A panel is
/// built switched on, so that all in it is created with its scene; from its first frame on it is inactive while hidden.
/// </summary>
public abstract class Panel : Widget
{
    public float ShowSeconds { get; set; } = 0.25f;
    public float HideSeconds { get; set; } = 0.15f;
    public BackResponse Back { get; set; }
    public string? ShowSound { get; set; }

    public WiredEvent ShowStarted { get; } = new();
    public WiredEvent ShowFinished { get; } = new();
    public WiredEvent HideStarted { get; } = new();
    public WiredEvent HideFinished { get; } = new();

    /// <summary>Raised when it answers a request to go back, whether by closing or by staying.</summary>
    public WiredEvent WentBack { get; } = new();

    public PanelState State { get; private set; }

    /// <summary>From the start of showing to the start of hiding.</summary>
    public bool IsVisible => State is PanelState.Showing or PanelState.Shown;

    /// <summary>From 0 when hidden to 1 when shown.</summary>
    public float Progress { get; private set; }

    public override int Order => EngineOrder;

    public void Show()
    {
        SceneObject.SetActive(true);
        if (IsVisible || IsDestroyed)
            return;
        State = PanelState.Showing;
        Views.Raise(this);
        AudioManager.Play(ShowSound);
        ShowStarted.Invoke();
    }

    public void Hide()
    {
        if (!IsVisible || IsDestroyed)
            return;
        State = PanelState.Hiding;
        HideStarted.Invoke();
    }

    public void ShowAtOnce()
    {
        Show();
        if (State == PanelState.Showing)
            FinishShowing();
    }

    public void HideAtOnce()
    {
        Hide();
        if (State == PanelState.Hiding)
            FinishHiding();
    }

    protected internal override void Affect(Painter painter) => painter.Fade(1 - (1 - Progress) * (1 - Progress));

    protected internal override bool Admits(Vector2 screenPoint) => State != PanelState.Hidden;

    protected override void OnCreate() => Views.Raise(this);

    protected override void OnFirstFrame() => SceneObject.SetActive(State != PanelState.Hidden);

    protected override void OnFrame()
    {
        if (State == PanelState.Showing && Approach(1, ShowSeconds))
            FinishShowing();
        else if (State == PanelState.Hiding && Approach(0, HideSeconds))
            FinishHiding();
    }

    protected override void OnDestroy() => Views.Forget(this);

    private protected virtual void PutAway() => SceneObject.SetActive(false);

    bool Approach(float goal, float seconds) =>
        (Progress = seconds > 0 ? Calc.MoveTowards(Progress, goal, Clock.UnscaledDelta / seconds) : goal) == goal;

    void FinishShowing()
    {
        (State, Progress) = (PanelState.Shown, 1);
        ShowFinished.Invoke();
    }

    void FinishHiding()
    {
        (State, Progress) = (PanelState.Hidden, 0);
        HideFinished.Invoke();
        if (State == PanelState.Hidden)
            PutAway();
    }
}
