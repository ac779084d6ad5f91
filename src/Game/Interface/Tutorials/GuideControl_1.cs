/*
 * Leads the player from turning the camera to a first throw and on to the switch of views.
 * StartGuide hides what comes later and begins the rotation step. From there, public steps for the
 * overlay's animator alternate with handlers that wait for a click, a signal or a camera event and
 * then play the next state. Offer shows a button, lifts it above the mask and frames it, and the
 * button's click handler undoes the lift and the frame. The destination shot serves twice, once
 * with handlers that bring the camera back to the ball and once without.
 */
namespace MyGame;

/// <summary>The first tutorial: the camera's gestures, the reset button, an aimed throw, the flags and the two views.</summary>
public sealed partial class GuideControl_1 : GuideControl
{
    const float DestinationSeconds = 3;

    /// <summary>The layer above the mask.</summary>
    public UiRect frontRectTransform = null!;

    /// <summary>The frame round the button that is to be clicked.</summary>
    public UiRect guideClickTrans = null!;

    public Button rollbackBtn = null!, resetViewBtn = null!;
    public Toggle toggleViewBtn = null!;
    public UiRect throwCountPanel = null!, rollbackPanel = null!;
    public ShotrigStay? guideShotrig;
    public Shotrig guideDestinationShotrig = null!;
    public LineRenderer? guideLine;

    /// <summary>
    /// A step that raises something relies on a later one for PutBack: OnShoot, a click handler or
    /// GuidePanelFinish.
    /// </summary>
    readonly Lift _lift = new();

    /// <summary>
    /// Announce sends the member's name as text with the Guidence signal, so renaming a member
    /// changes what listeners receive.
    /// </summary>
    public enum EGuideStep
    {
        step_1_rotate,
        step_2_zoom,
        step_3_pan,
        step_4_reset_view,
        step_5_joystick_drag,
        step_6_destination,
        step_7_switch_view,
        step_8_finish,
    }

    protected override bool BlinksOnRealTime => false;

    public override IEnumerable<Wait> StartGuide()
    {
        foreach (var later in new Component?[] { rollbackBtn, guideLine, resetViewBtn, toggleViewBtn })
            later?.SceneObject.SetActive(false);
        CameraControl.ToPreviewState();
        Level.DisplayUI();
        GuideOneFingerRotateStart();
        // The level manager's wait ends after this one frame, while the steps go on through the
        // animator and the signals.
        yield return Wait.NextFrame;
    }

    /// <summary>This tutorial brings on the ball and the controls itself.</summary>
    public override void GuideFinish() { }

    public void GuideViewButtonStart() { }

    public void OnClickViewBtn() { }

    public void GuideClickButton(UiRect buttonTrans) => Highlight(guideClickTrans, buttonTrans);

    public void HideGuideClickButton() => guideClickTrans.SceneObject.SetActive(false);

    public void GuideResetViewStart()
    {
        Announce(EGuideStep.step_4_reset_view);
        Offer(resetViewBtn.Rect);
        Level.BallShowUp();
        // The click must run only the tutorial's step, so earlier listeners are removed;
        // OnClickResetView then gives the button its lasting one.
        resetViewBtn.OnClick.ClearListeners();
        resetViewBtn.OnClick.Listen(OnClickResetView);
        Play("GuideResetView");
    }

    public void GuideSwitchView()
    {
        Play("GuideFocusView");
        Announce(EGuideStep.step_7_switch_view);
    }

    public void ShowSwitchViewButton()
    {
        Offer(toggleViewBtn.Rect);
        toggleViewBtn.ValueChanged.Listen(OnSwitchViewClick);
    }

    public void GuideFocusViewEnd() => GuideDestinationStart();

    public void GuideDestinationStart()
    {
        guideShotrig?.TriggerShotrig();
        Play("GuideDestination");
    }

    public void GuideDestinationEnd() => guideShotrig?.ShotrigFinish();

    /// <summary>Shows the flag, then brings the camera down to the ball, this once.</summary>
    public void GuideDestinationShotrigStart()
    {
        // Both handlers are attached before the trigger, so that neither transition is missed.
        // Each takes itself off when it runs, because GuideDestination triggers the same shot and
        // would otherwise bring the camera back to the ball again.
        guideDestinationShotrig.TransitionOutBegin.Listen(ReturnToBall);
        guideDestinationShotrig.TransitionOutEnd.Listen(OfferThrowAfterShot);
        guideDestinationShotrig.TriggerShotrig();
    }

    public void GuideRollbackStart() => _lift.Raise(rollbackPanel, frontRectTransform);

    public void GuidePanelFinish() => _lift.PutBack();

    protected override void OnCreate()
    {
        // The base finds the animator here; without this call Play would change no state.
        base.OnCreate();
        _dragCheck = new DragCheck(this);
        _guideCancelDotDesc = guideCancelDotTrans.Transform.Children[0].SceneObject.Get<UiRect>();
    }

    protected override void OnFrame()
    {
        // The base holds the animator still during a pause or a stopped clock, so its part must
        // keep running. Fill itself passes over sliders that are not shown.
        base.OnFrame();
        Fill(oneFingerDragSlider, DragToFill);
        Fill(twoFingerDragSlider, DragToFill);
        Fill(zoomSlider, ZoomToFill);
    }

    void ReturnToBall()
    {
        guideDestinationShotrig.TransitionOutBegin.StopListening(ReturnToBall);
        CameraControl.previewState.SetToEnterState(initAngle: false);
        CameraControl.Run(CameraControl.PreviewStateMoveToTarget(Level.BallInstance.Transform, 0));
        Level.BallShowUp();
    }

    void OfferThrowAfterShot()
    {
        guideDestinationShotrig.TransitionOutEnd.StopListening(OfferThrowAfterShot);
        Aiming.SetupAndShow(showOperation: true);
    }

    void Offer(UiRect button)
    {
        button.SceneObject.SetActive(true);
        _lift.Raise(button, frontRectTransform);
        GuideClickButton(button);
    }

    void OnClickResetView()
    {
        HideGuideClickButton();
        resetViewBtn.OnClick.StopListening(OnClickResetView);
        resetViewBtn.OnClick.Listen(() => SignalMgr.Instance.Raise(EGameEvent.OnResetView));
        _lift.PutBack();
        Play("GuideResetViewEnd");
        Run(PrepareOperation());
    }

    IEnumerable<Wait> GuideDestination()
    {
        Announce(EGuideStep.step_6_destination);
        Play("GuideDestination");
        yield return Wait.Seconds(DestinationSeconds);
        Play("GuideDestination2");
        guideDestinationShotrig.TriggerShotrig();
        // Play leaves OnClickMaskAction as it is, so this handler has to remove itself when it
        // runs; otherwise a later click on the mask would finish the shot again.
        OnClickMaskAction += FinishGuideDestination;
    }

    void FinishGuideDestination()
    {
        Play("GuideDestinationEnd");
        OnClickMaskAction -= FinishGuideDestination;
        guideDestinationShotrig.ShotrigFinish();
        Aiming.Show(showAngleSlider: false, showOperation: true);
    }

    void OnSwitchViewClick(bool isOn)
    {
        HideGuideClickButton();
        _lift.PutBack();
        toggleViewBtn.ValueChanged.StopListening(OnSwitchViewClick);
        Play("GuideFocusViewEnd");
        // The explanation of the world view waits for the camera's next change of state, not for
        // the click alone.
        CameraControl.OnStateChanged.Listen(OnSwitchToWorldView);
    }

    void OnSwitchToWorldView()
    {
        CameraControl.OnStateChanged.StopListening(OnSwitchToWorldView);
        Explain("GuideWorldView", GuideWorldViewEnd);
        Announce(EGuideStep.step_8_finish);
    }

    void GuideWorldViewEnd() => Dismiss("GuideWorldViewEnd");
}
