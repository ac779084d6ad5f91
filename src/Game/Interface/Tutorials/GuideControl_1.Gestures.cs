/*
 * Teaches three camera gestures, each by a slider that fills as the player moves. A start step
 * resets the shared sum of movement and subscribes to its gesture's signal; the signals add to
 * that sum, and Fill eases the slider towards it frame by frame. The end step runs from the signal
 * handler once the slider is nearly full, drops the subscription and plays the closing state.
 */
namespace MyGame;

public sealed partial class GuideControl_1
{
    /// <summary>How much of a gesture fills its slider, in the units of its signal.</summary>
    const float DragToFill = 1200, ZoomToFill = 300;

    /// <summary>
    /// The easing in Fill only creeps up on 1: at a rate of 2 it passes this mark about two seconds
    /// after its target has reached 1.
    /// </summary>
    const float FullSlider = 0.98f;

    /// <summary>The rate, per second, at which a slider catches up with its gesture.</summary>
    public float sliderSpeed = 2;

    public Slider oneFingerDragSlider = null!, twoFingerDragSlider = null!, zoomSlider = null!;

    float _fingerDelta;

    public void GuideOneFingerRotateStart()
    {
        BeginGesture(EGuideStep.step_1_rotate, oneFingerDragSlider);
        Play("OneFingerDrag");
        Signals.Add<float, float>(EGameEvent.RotateGesture, OnRotateGesture);
    }

    public void GuideOneFingerRotateEnd() => EndGesture("OneFingerDragEnd");

    public void GuideZoomStart()
    {
        BeginGesture(EGuideStep.step_2_zoom, zoomSlider);
        Signals.Add<float>(EGameEvent.ZoomGesture, OnZoom);
    }

    public void GuideZoomEnd() => EndGesture("GuideZoomEnd");

    public void GuideTwoFingerPanStart()
    {
        BeginGesture(EGuideStep.step_3_pan, twoFingerDragSlider);
        Signals.Add<float, float>(EGameEvent.PanGesture, OnPanGesture);
    }

    public void GuideTwoFingerPanEnd() => EndGesture("TwoFingerDragEnd");

    void OnRotateGesture(float dx, float dy)
    {
        if (Completes(oneFingerDragSlider, MathF.Abs(dx) + MathF.Abs(dy)))
            GuideOneFingerRotateEnd();
    }

    void OnZoom(float delta)
    {
        if (Completes(zoomSlider, MathF.Abs(delta)))
            GuideZoomEnd();
    }

    void OnPanGesture(float dx, float dy)
    {
        if (Completes(twoFingerDragSlider, MathF.Abs(dx) + MathF.Abs(dy)))
            GuideTwoFingerPanEnd();
    }

    void BeginGesture(EGuideStep step, Slider progress)
    {
        Announce(step);
        progress.SceneObject.SetActive(true);
        progress.Value = _fingerDelta = 0;
    }

    void EndGesture(string state)
    {
        Signals.Clear();
        Play(state);
    }

    /// <summary>Counts a movement, if its slider is the one on show.</summary>
    bool Completes(Slider progress, float movement)
    {
        if (!progress.SceneObject.IsActive)
            return false;
        _fingerDelta += movement;
        // This reads the eased slider and runs only on a signal, so the step ends on a movement
        // made after the slider has caught up.
        return progress.Value > FullSlider;
    }

    void Fill(Slider progress, float movementToFill)
    {
        // A movement of 600 out of 1200 gives a target of 0.5. At a rate of 2, a frame of 0.02
        // seconds closes 4% of the gap, so a slider at 0 goes to 0.02; the second clamp keeps a
        // long frame from overshooting.
        var target = Calc.Clamp01(_fingerDelta / movementToFill);
        if (progress.SceneObject.IsActive)
            progress.Value += (target - progress.Value) * Calc.Clamp01(sliderSpeed * Clock.Delta);
    }
}
