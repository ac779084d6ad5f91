namespace MyGame;

public sealed partial class OperationUI
{
    /// <summary>A press no longer than this is a tap, and never throws.</summary>
    const float TapSeconds = 0.1f;

    const float SlightestPullSquared = 1e-4f;
    const float BubbleIdleSeconds = 2, BubbleDelay = 2, BubbleSeconds = 2, BubbleGrowth = 1.75f;

    public Joystick joystickScript = null!;
    public ScreenMask joystickMask = null!;
    public CancelPanMoveDot canclePanMoveDot = null!;
    public Image stickBubble = null!;

    /// <summary>Lets a tutorial refuse a throw. The gate added last decides.</summary>
    [Authored(false)] public Func<bool>? CanShootCheck;

    double _touchTime, _joystickOperateTime;

    public bool CanShoot() => joystickScript.Amount.LengthSquared() > SlightestPullSquared;

    void JoystickExecuted(Joystick joystick, Vector2 amount)
    {
        SignalMgr.Instance.Raise(EGameEvent.JoystickExecuted, amount);
        RestartIdling();
    }

    void OnJoystickGestureUpdate(Recognizer gesture)
    {
        if (gesture.State == GestureState.Began)
        {
            SignalMgr.Instance.Raise(EGameEvent.OnJoystickGestureBegin);
            canclePanMoveDot.SceneObject.SetActive(true);
            _touchTime = Clock.Now;
        }
        else if (gesture.State == GestureState.Ended)
        {
            if (IsCalledOff(gesture))
                Reset();
            else
                OnShoot();
            canclePanMoveDot.SceneObject.SetActive(false);
            SignalMgr.Instance.Raise(EGameEvent.OnJoystickGestureEnd);
        }
    }

    bool IsCalledOff(Recognizer gesture)
    {
        // The keyboard can pause the game while the mouse still holds the stick.
        var isPaused = Clock.IsStopped;
        var touch = gesture.Touches is [var first, ..] ? first : null;
        return isPaused
            || Clock.Now - _touchTime <= TapSeconds
            || CanShootCheck?.Invoke() == false
            || touch?.Phase == PointerPhase.Cancelled
            || canclePanMoveDot.IsPointerOverRect(touch?.Position ?? gesture.FocusPoint);
    }

    /// <summary>Throws what the line shows, which may trail the handle by a frame or two, and nothing while it shows none.</summary>
    void OnShoot()
    {
        // A death, a failure or a win may have hidden the controls while the stick was held: a dead ball must stay dead.
        if (!CanShoot() || !Showing || ShotShown() is not { } shot)
        {
            ClearPreview();
            return;
        }
        GameLog.Log($"Player shoot {shot}");
        Ball.PlayerShoot(shot);
        Hide();
    }

    /// <summary>Without a preview world there is no line, and the aim is thrown as it stands.</summary>
    ShootParam? ShotShown()
    {
        if (LevelManager.Instance.physicsSimulation is { Simulating: true })
            return _previewedShot;
        UpdateShootParam();
        return _shootParam;
    }

    void FitJoystickMask()
    {
        var face = joystickScript.IsBackgroundShown ? joystickScript.Background : joystickScript.Knob;
        joystickMask.Radius = face.Rect.Extent.X / 2;
    }

    void AdjustJoystickBasedOnView() =>
        joystickScript.ShowKnobAt(_indicator.dragDot.StickAmountFor(ShootDirection, _shootParam.Strength));

    void InviteIdlePlayer()
    {
        var isIdle = !joystickScript.IsBackgroundShown && Clock.Now - _joystickOperateTime > BubbleIdleSeconds;
        if (!isIdle || stickBubble.SceneObject.IsSwitchedOn)
            return;
        stickBubble.SceneObject.SetActive(true);
        (stickBubble.Transform.LocalScale, stickBubble.Alpha) = (Vector3.One, 1);
        stickBubble.TweenAlpha(0, BubbleSeconds).Delayed(BubbleDelay).Endless();
        stickBubble.Transform.TweenScale(new Vector3(BubbleGrowth), BubbleSeconds).Delayed(BubbleDelay).Endless();
    }

    void RestartIdling()
    {
        _joystickOperateTime = Clock.Now;
        stickBubble.KillTweens();
        stickBubble.Transform.KillTweens();
        stickBubble.SceneObject.SetActive(false);
    }
}
