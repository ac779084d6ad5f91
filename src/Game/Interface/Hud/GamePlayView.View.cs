/*
 * Connects the zoom slider, its plus and minus buttons, the view toggle and the reset button to
 * the camera. Slider changes and resets go out as signals, while the toggle calls the camera
 * directly and then shows the state the camera is really in. The plus and minus buttons do no more
 * than tween the slider.
 */
namespace MyGame;

public sealed partial class GamePlayView
{
    const float ZoomStepSeconds = 0.5f;

    public Slider viewSlider = null!;
    public Button plusBtn = null!, minusBtn = null!;
    public Toggle viewToggle = null!;
    public Button resetViewBtn = null!;

    public void OnResetView() => SignalMgr.Instance.Raise(EGameEvent.OnResetView);

    void PrepareViewControls()
    {
        resetViewBtn.OnClick.Listen(OnResetView);
        plusBtn.OnClick.Listen(OnPlusView);
        minusBtn.OnClick.Listen(OnMinusView);
        viewToggle.ValueChanged.Listen(OnToggleView);
    }

    void StartZoomSlider()
    {
        // The value is set before the listener is attached, so placing the slider raises no
        // OnViewSlider signal.
        viewSlider.Value = GameUtil.GetZoomRatio(CameraControl.Instance.initZoom);
        viewSlider.ValueChanged.Listen(OnViewSlider);
    }

    void OnViewSlider(float value) => SignalMgr.Instance.Raise(EGameEvent.OnViewSlider, value);

    void OnPlusView() => StepZoom(1);

    void OnMinusView() => StepZoom(-1);

    void StepZoom(int steps)
    {
        const int lastStep = (int)EViewZoom.ZoomMax;
        // Rounds to the nearest step before moving. If lastStep were 4, a slider at 0.6 would give
        // 2.4, round to 2, and plus would lead to 3.
        var step = Math.Clamp((int)MathF.Round(viewSlider.Value * lastStep) + steps, 0, lastStep);
        viewSlider.KillTweens();
        viewSlider.TweenValue(GameUtil.GetZoomRatio((EViewZoom)step), ZoomStepSeconds);
    }

    void OnToggleView(bool isOn)
    {
        if (CameraControl.Instance.SwitchState(0))
        {
            // Locked until OnStateChanged arrives, so the player can't ask for another switch
            // during this one.
            viewToggle.Interactable = false;
            CameraControl.Instance.OnStateChanged.Listen(OnViewSwitched);
        }
        // Without notification, or correcting the toggle would call this handler again.
        ShowCameraState();
    }

    void OnViewSwitched()
    {
        CameraControl.Instance.OnStateChanged.StopListening(OnViewSwitched);
        viewToggle.Interactable = true;
    }

    void ShowCameraState() => viewToggle.SetWithoutNotify(CameraControl.Instance.IsInPreviewState);
}
