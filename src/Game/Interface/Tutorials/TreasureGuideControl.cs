/*
 * Runs its lesson on game signals. GuideTreasure shows the target and starts a drag check, which
 * the end of the joystick gesture judges; a failed try is repeated from the next gesture. The two
 * near-treasure signals each bring an explanation once: the first lifts the meter above the mask,
 * the second slows the game. Both undo this in the method they hand to Explain.
 */
namespace MyGame;

/// <summary>The tutorial of the treasure hunt: a guided first throw, the meter, and the first chest that shows itself.</summary>
public sealed class TreasureGuideControl : GuideBase, IDragLesson
{
    public Image joystickImage = null!;

    /// <summary>The frame round the stick, and the layer above the mask.</summary>
    public UiRect joystickTrans = null!, frontRectTransform = null!;

    public SimulateDestinationFlag simulateDestinationFlag = null!;
    public StarProgress treasureProgress = null!;
    public SceneObject guidePosCircle = null!;
    public ParticleSystem guidePosEffYellow = null!, guidePosEffGreen = null!, guidePosEffSpark = null!;
    public string appearSound = "", disappearSound = "", errorSound = "";

    readonly Lift _lift = new();
    readonly SlowMotion _slowMotion = new();
    DragCheck _dragCheck = null!;
    bool _guideNearTreasure, _guideNearTreasureClose;
    /// <summary>
    /// Say which half of a gesture is awaited. Both are false outside the aiming lesson, so
    /// ordinary throws pass through the handlers without effect.
    /// </summary>
    bool _checkJoystickBegin, _checkJoystickEnd;

    SimulateDestinationFlag IDragLesson.Target => simulateDestinationFlag;

    Image IDragLesson.Stick => joystickImage;

    public void GuideTreasure()
    {
        ShowTarget(yellow: true, green: false);
        // The frame takes the live stick's size and place, and follows it from then on.
        RectFollower.Attach(joystickTrans, Aiming.joystickScript.Rect);
        BeginDragCheck();
    }

    void IDragLesson.ShowAim(bool valid)
    {
        AudioManager.Play(valid ? appearSound : disappearSound);
        ShowTarget(yellow: !valid, green: valid);
        if (valid)
            guidePosEffSpark.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dragCheck = new DragCheck(this);
        Signals.Add(EGameEvent.NearTreasure, OnNearTreasure);
        Signals.Add(EGameEvent.NearTreasureClose, OnNearTreasureClose);
        Signals.Add(EGameEvent.OnJoystickGestureBegin, OnJoystickGestureBegin);
        Signals.Add(EGameEvent.OnJoystickGestureEnd, OnJoystickGestureEnd);
        Signals.Add(EGameEvent.PlayerBallStopped, OnBallFirstStopped);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The tutorial can go while the last explanation still holds the game slow, before
        // GuideNearTreasureCloseEnd has run. With no slow motion on, End returns at once.
        _slowMotion.End();
    }

    static void OnBallFirstStopped() => Aiming.ResetIterationMultiplier();

    void BeginDragCheck()
    {
        Aiming.DoubleIterationMultiplier();
        guidePosCircle.SetActive(true);
        Play("GuideTreasure_1");
        _checkJoystickEnd = true;
        _dragCheck.Begin(this);
    }

    void OnJoystickGestureBegin()
    {
        if (!_checkJoystickBegin)
            return;
        _checkJoystickBegin = false;
        BeginDragCheck();
    }

    void OnJoystickGestureEnd()
    {
        if (!_checkJoystickEnd)
            return;
        _checkJoystickEnd = false;
        var thrown = _dragCheck.End();
        if (thrown)
            Play("GuideTreasure_1End");
        else
            AudioManager.Play(errorSound);
        // With thrown false, the next gesture's begin restarts the check, and the circle and
        // yellow marker stay. With thrown true, both flags are false and circle and markers are
        // hidden, which ends the aiming lesson.
        _checkJoystickBegin = !thrown;
        guidePosCircle.SetActive(!thrown);
        ShowTarget(yellow: !thrown, green: false);
    }

    void ShowTarget(bool yellow, bool green)
    {
        guidePosEffYellow.SceneObject.SetActive(yellow);
        guidePosEffGreen.SceneObject.SetActive(green);
    }

    void OnNearTreasure()
    {
        if (_guideNearTreasure)
            return;
        _guideNearTreasure = true;
        GameLog.Log("Guide near treasure start");
        Explain("GuideTreasureProgressStart", GuideNearTreasureEnd);
        _lift.Raise(treasureProgress.Get<UiRect>(), frontRectTransform);
        treasureProgress.Transform.LocalScale = Vector3.One;
    }

    void GuideNearTreasureEnd()
    {
        Dismiss("GuideTreasureProgressEnd");
        _lift.PutBack();
    }

    /// <summary>
    /// Marks the meter's explanation as given too, so a NearTreasure signal that comes after this
    /// one is ignored. PutBack has no effect if the meter was not lifted.
    /// </summary>
    void OnNearTreasureClose()
    {
        if (_guideNearTreasureClose)
            return;

        // One throw can bring both moments. This one then takes over, and the meter must not be left above the mask.
        _guideNearTreasure = _guideNearTreasureClose = true;
        _lift.PutBack();
        GameLog.Log("Guide near treasure close start");
        Explain("GuideNearTreasureCloseStart", GuideNearTreasureCloseEnd);
        // At speed 0.05, one second of play lasts about 20 real seconds.
        _slowMotion.Begin();
    }

    void GuideNearTreasureCloseEnd()
    {
        _slowMotion.End();
        Dismiss("GuideNearTreasureCloseEnd");
    }
}
