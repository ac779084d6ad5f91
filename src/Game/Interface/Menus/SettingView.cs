/*
 * Adds simulation accuracy, camera sensitivities, further control switches and the rating link to
 * the shared settings. OnAwake and OnEnterBegin call the base first and then treat their own
 * controls likewise, wiring them once and loading the stored values on every entry. The handlers
 * of these settings write straight to Preferences, and the base saves the store when the view is
 * left. Accuracy moves in clamped steps like quality, with its own refresh for the arrows and the
 * label.
 */
using static MyGame.Preferences;

namespace MyGame;

/// <summary>Every setting of the game, and the ways to its credits and its rating page.</summary>
public sealed class SettingView : PreferenceView
{
    /// <summary>
    /// The sensitivity that the three reset buttons restore.
    /// </summary>
    const float UsualSensitivity = 1;

    public ToggleSwitcher reverseControlToggle = null!, obscureDitherToggle = null!, cameraFollowRotateToggle = null!;

    /// <summary>Touches on it still move the camera, so that a sensitivity can be tried at once.</summary>
    public SceneObject maskGo = null!;

    public Button simulationBtnLeft = null!, simulationBtnRight = null!;
    public Label simulationTxt = null!;
    public Slider rotateSlider = null!, panSlider = null!, zoomSlider = null!;
    public Button rotateReset = null!, panReset = null!, zoomReset = null!;
    public Button creditBtn = null!, reviewBtn = null!;

    public void OnSimulationLeft() => StepAccuracy(-1);

    public void OnSimulationRight() => StepAccuracy(1);

    public void OnReverseControlOn(bool isOn) => ReverseControl = isOn;

    public void OnObscureDitherChange(bool isOn) => ObscureDither = isOn;

    public void OnCameraFollowRotate(bool isOn) => CameraFollowRotate = isOn;

    public void OnRotateSensitive(float value) => RotateSensitive = value;

    public void OnPanSensitive(float value) => PanSensitive = value;

    public void OnZoomSensitive(float value) => ZoomSensitive = value;

    /// <summary>
    /// The preference is assigned first and the slider second, with the same value. If the slider
    /// then notifies OnRotateSensitive, that only writes 1 once more.
    /// </summary>
    public void OnResetRotateSensitive() => rotateSlider.Value = RotateSensitive = UsualSensitivity;

    public void OnResetPanSensitive() => panSlider.Value = PanSensitive = UsualSensitivity;

    public void OnResetZoomSensitive() => zoomSlider.Value = ZoomSensitive = UsualSensitivity;

    public void OnReview()
    {
        // Does nothing without an address. OnEnterBegin also hides the button in that case.
        if (GameSettings.RatingAddress is { } address)
            Host.Current.OpenAddress(address);
    }

    /// <summary>
    /// An arrow with no further quality stays visible here but can't be pressed, while the pause
    /// view hides it.
    /// </summary>
    protected override void OfferQualityStep(Button arrow, bool isPossible) => arrow.Interactable = isPossible;

    protected override void OnAwake()
    {
        // Wires the quality, language, joystick and effect controls, which would not respond
        // without this call.
        base.OnAwake();
        simulationBtnLeft.OnClick.Listen(OnSimulationLeft);
        simulationBtnRight.OnClick.Listen(OnSimulationRight);
        reverseControlToggle.onValueChanged.Listen(OnReverseControlOn);
        obscureDitherToggle.onValueChanged.Listen(OnObscureDitherChange);
        cameraFollowRotateToggle.onValueChanged.Listen(OnCameraFollowRotate);
        rotateSlider.ValueChanged.Listen(OnRotateSensitive);
        panSlider.ValueChanged.Listen(OnPanSensitive);
        zoomSlider.ValueChanged.Listen(OnZoomSensitive);
        rotateReset.OnClick.Listen(OnResetRotateSensitive);
        panReset.OnClick.Listen(OnResetPanSensitive);
        zoomReset.OnClick.Listen(OnResetZoomSensitive);
        reviewBtn.OnClick.Listen(OnReview);
        GestureHost.LetThrough(maskGo);
    }

    protected override void OnEnterBegin()
    {
        // Fills the shared controls and attaches the music and sound listeners, which the base
        // removes again on leaving.
        base.OnEnterBegin();
        reverseControlToggle.SetIsOnWithoutNotify(ReverseControl);
        obscureDitherToggle.SetIsOnWithoutNotify(ObscureDither);
        cameraFollowRotateToggle.SetIsOnWithoutNotify(CameraFollowRotate);
        // The slider listeners have been attached since OnAwake, so a plain assignment could write
        // the loaded value back as if the player had moved the slider.
        rotateSlider.SetWithoutNotify(RotateSensitive);
        panSlider.SetWithoutNotify(PanSensitive);
        zoomSlider.SetWithoutNotify(ZoomSensitive);
        reviewBtn.SceneObject.SetActive(GameSettings.RatingAddress is not null);
        RefreshAccuracy();
    }

    void StepAccuracy(int step)
    {
        // The result stays between 0 and High, so a step to the right at High changes nothing.
        SimulationAccuracy = (ESimulationAccuracy)Stepped((int)SimulationAccuracy, step, (int)ESimulationAccuracy.High);
        RefreshAccuracy();
    }

    void RefreshAccuracy()
    {
        // Relies on the enum's values rising from Low to High. Both arrows can be pressed only at
        // a level between the two.
        simulationBtnLeft.Interactable = SimulationAccuracy > ESimulationAccuracy.Low;
        simulationBtnRight.Interactable = SimulationAccuracy < ESimulationAccuracy.High;
        ShowKey(simulationTxt, SimulationAccuracy);
    }
}
