/*
 * Runs the aimed throw of the first tutorial, and the one made with a button. PrepareOperation
 * shows the controls and waits for the stick; a drag hands over to DragCheck, which reports
 * through ShowAim when the aim gains or loses its target. Letting go either starts the wait for
 * the ball to stop, which leads to the destination step, or rearms the drag for another try. The
 * handlers of the stick and the ball share Signals and clear it before they subscribe to what
 * comes next, so a finished phase no longer answers.
 */
namespace MyGame;

public sealed partial class GuideControl_1 : IDragLesson
{
    /// <summary>Where the cancel zone's description goes while the stick is on the left; mirrored for the right.</summary>
    static readonly Vector2 CancelDescriptionAt = new(200, -160);

    /// <summary>The frame round the cancel zone, whose first child describes it, and the zone itself.</summary>
    public UiRect guideCancelDotTrans = null!, cancelDotTrans = null!;

    /// <summary>The frame round the stick.</summary>
    public UiRect joystickTrans = null!;

    public Image joystickImage = null!;

    /// <summary>Holds the stick.</summary>
    public UiRect dragRectTrans = null!;

    /// <summary>For an overlay that has the throw made with a button.</summary>
    public UiRect? shootBtnTrans;

    public SimulateDestinationFlag simulateDestinationFlag = null!;
    public ParticleSystem guidePosEffYellow = null!, guidePosEffGreen = null!, guidePosEffSpark = null!;
    public string appearSound = "", disappearSound = "", errorSound = "";

    DragCheck _dragCheck = null!;
    UiRect _guideCancelDotDesc = null!;

    SimulateDestinationFlag IDragLesson.Target => simulateDestinationFlag;

    Image IDragLesson.Stick => joystickImage;

    public bool CanShootCheck() => _dragCheck.CanShootCheck();

    public void GuideOperationStart()
    {
        guideLine?.SceneObject.SetActive(true);
        Aiming.SetupAndShow(showOperation: false);
        shootBtnTrans?.SceneObject.SetActive(false);
    }

    public void GuideThrowStart()
    {
        if (shootBtnTrans is not { } button)
            return;
        _lift.Raise(button, frontRectTransform);
        button.SceneObject.SetActive(true);
        button.Get<Button>().OnClick.Listen(OnShoot);
    }

    /// <summary>
    /// DragCheck calls this only when its answer changes, so the state, the sound and the spark
    /// start once per change and not on each physics step.
    /// </summary>
    void IDragLesson.ShowAim(bool valid)
    {
        Play(valid ? "GuideOperationRelease" : "GuideOperationDraging");
        AudioManager.Play(valid ? appearSound : disappearSound);
        ShowTarget(yellow: !valid, green: valid);
        if (valid)
            guidePosEffSpark.Play();
    }

    IEnumerable<Wait> PrepareOperation()
    {
        Announce(EGuideStep.step_5_joystick_drag);
        yield return Wait.For(FocusOnBall(prepareLastState: false));
        RectFollower.Attach(joystickTrans, Aiming.joystickScript.Rect);
        Aiming.SetupAndShow(showOperation: true);
        Play("GuideOperation");
        Signals.Add(EGameEvent.OnJoystickGestureBegin, OnJoystickGestureBegin);
        ShowTarget(yellow: false, green: false);
    }

    void OnJoystickGestureBegin()
    {
        // DragCheck starts from an aim that is off target and reports only changes, so the yellow
        // marker and the dragging state have to be set here.
        ShowTarget(yellow: true, green: false);
        RectFollower.Attach(guideCancelDotTrans, cancelDotTrans);
        // Only x is mirrored: a stick on the left gives (200, -160), one on the right (-200,
        // -160).
        _guideCancelDotDesc.Position = CancelDescriptionAt * new Vector2(Preferences.LeftJoystick ? 1 : -1, 1);
        Play("GuideOperationDraging");
        Signals.Clear();
        Signals.Add(EGameEvent.OnJoystickGestureEnd, OnJoystickGestureEnd);
        _dragCheck.Begin(this);
    }

    void OnJoystickGestureEnd()
    {
        Signals.Clear();
        // End has to run on each release, thrown or not, since it also stops the check and takes
        // its CanShootCheck off the controls.
        if (_dragCheck.End())
        {
            Signals.Add(EGameEvent.PlayerBallStopped, OnBallFirstStopped);
            Play("GuideOperationEnd");
        }
        else
        {
            AudioManager.Play(errorSound);
            Play("GuideOperationFinger");
            Signals.Add(EGameEvent.OnJoystickGestureBegin, OnJoystickGestureBegin);
        }
        ShowTarget(yellow: false, green: false);
    }

    void ShowTarget(bool yellow, bool green)
    {
        guidePosEffYellow.SceneObject.SetActive(yellow);
        guidePosEffGreen.SceneObject.SetActive(green);
    }

    void OnBallFirstStopped()
    {
        Signals.Clear();
        Aiming.Hide();
        Run(GuideDestination());
    }

    void OnShoot()
    {
        shootBtnTrans?.Get<Button>().OnClick.StopListening(OnShoot);
        _lift.PutBack();
        Play("GuideThrowEnd");
        dragRectTrans.SceneObject.FindBelow<Joystick>()?.Enabled = true;
        // Whichever of the two signals comes first goes on; OnBallStopped clears both, so the
        // other can't repeat the step.
        Signals.Add(EGameEvent.PlayerBallStopped, OnBallStopped);
        Signals.Add(EGameEvent.MaskHided, OnBallStopped);
    }

    void OnBallStopped()
    {
        Signals.Clear();
        Play("GuideCompleteLevel");
        // The panel stays above the mask until GuidePanelFinish puts it back.
        _lift.Raise(throwCountPanel, frontRectTransform);
    }
}
