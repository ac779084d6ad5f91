namespace MyGame;

/// <summary>
/// What all tutorials are made of: an overlay whose animator calls their steps, a pause that a click on its mask ends,
/// and pieces of the HUD that are lifted above that mask or framed.
/// </summary>
public abstract class GuideBase : Component
{
    const float BlinkSeconds = 2;

    /// <summary>The invitation to click on.</summary>
    public CanvasGroup? clickContinue;

    /// <summary>What the present step does when its pause is over.</summary>
    protected Action? OnClickMaskAction;

    Animator? _anim;
    bool _paused;

    /// <summary>It waits for a click on its mask.</summary>
    public bool IsPaused => _paused;

    protected static LevelManager Level => LevelManager.Instance;

    protected static OperationUI Aiming => Level.operationUI;

    protected static CameraControl CameraControl => CameraControl.Instance;

    /// <summary>All are dropped when the tutorial goes.</summary>
    protected Subscriptions Signals { get; } = new();

    /// <summary>A tutorial that slows the game down has its hint blink on real time.</summary>
    protected virtual bool BlinksOnRealTime => true;

    public void PauseAnim()
    {
        SetPaused(true);
        var blink = clickContinue?.TweenAlpha(1, BlinkSeconds).From(0).Eased(Ease.Linear).Endless(backAndForth: true);
        if (BlinksOnRealTime)
            blink?.Unscaled();
    }

    public void OnClickMask()
    {
        if (!_paused)
            return;
        SetPaused(false);
        OnClickMaskAction?.Invoke();
    }

    protected static void Announce(Enum step) => SignalMgr.Instance.Raise(EGameEvent.Guidence, step.ToString());

    /// <summary>Lays a frame over a piece of the interface, and shows it.</summary>
    protected static void Highlight(UiRect frame, UiRect target)
    {
        RectFollower.Attach(frame, target);
        frame.SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        _anim = Find<Animator>();
        _anim?.KeepsStateWhileDisabled = true;
    }

    // An animator on real time would otherwise call its steps behind the pause menu.
    protected override void OnFrame() => _anim?.Speed = _paused || Clock.IsStopped ? 0 : 1;

    protected override void OnDestroy() => Signals.Clear();

    /// <summary>Goes on to a state of the overlay, even from one that is waiting for its click.</summary>
    protected void Play(string state)
    {
        if (_paused)
            SetPaused(false);
        _anim?.Play(state);
    }

    /// <summary>Plays a state whose pause ends in the next step.</summary>
    protected void Explain(string state, Action next)
    {
        Play(state);
        OnClickMaskAction = next;
    }

    /// <summary>Plays the state with which an explanation goes away.</summary>
    protected void Dismiss(string state)
    {
        Play(state);
        OnClickMaskAction = null;
    }

    void SetPaused(bool paused)
    {
        _paused = paused;
        _anim?.Speed = paused ? 0 : 1;
        clickContinue?.KillTweens();
        clickContinue?.Alpha = 0;
        clickContinue?.SceneObject.SetActive(paused);
    }
}
