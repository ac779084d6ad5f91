/*
 * Writes the looks into the effects of the camera's volume profile, which OnCreate fetches
 * together with the saturation and vignette that FailEffect starts from. When the camera renders
 * no post effects, failure and reset go to PostProcessQuillon instead. While depth of field is
 * active, UpdateFocus runs each frame and moves the focus towards the camera's distance or a fixed
 * one, as _focusZoom says.
 */
namespace MyGame;

/// <summary>Gives a camera's picture its looks: failure, bloom, the photo's depth of field and the blur behind menus.</summary>
public sealed class PostProcessControl : Component
{
    const float FallbackVignette = 0.165f, FallbackSoftness = 0.515f, FallbackSaturation = -0.5f, FallbackSeconds = 0.5f;

    /// <summary>In units a second.</summary>
    const float FastestFocus = 100;

    public Vector2 focusDistanceRange = new(5, 20);
    public Vector2 focalLengthRange;

    /// <summary>The smoothing time of the focus, in seconds.</summary>
    public float focusSpeed = 0.2f;

    public float failSaturation;
    public float failVignette;
    public float duration = 0.5f;

    readonly Subscriptions _signals = new();
    Camera _camera = null!;
    PostVolume? _volume;
    /// <summary>
    /// These fresh objects remain when there is no volume or profile, so the methods can write to
    /// them without a null check; such writes reach no profile.
    /// </summary>
    ColorAdjustment _colorAdjustment = new();
    Vignette _vignette = new();
    DepthOfField _depthOfField = new();
    Bloom _bloom = new();
    float _saturation, _vignetteIntensity, _destFocusDistance, _focusVel;
    /// <summary>
    /// True while the focus target follows the camera's distance, false once
    /// SetDepthOfFieldFocusDistance has fixed it.
    /// </summary>
    bool _focusZoom;

    /// <summary>The newest, as long as it lives.</summary>
    public static PostProcessControl? Instance => PerRun<Slot>.Value.Instance is { IsDestroyed: false } control ? control : null;

    /// <summary>Whether the looks come from the volume, and not from the fallback effect.</summary>
    public bool CorvexPostProcessing => _camera.RendersPostEffects;

    public BlurSource? FrostpaneSource => Find<BlurSource>();

    static float CameraDistance => CameraControl.Instance.FocusDistance;

    public void FailEffect()
    {
        if (!CorvexPostProcessing)
        {
            PostProcessQuillon.Instance?.ShowVignette(FallbackVignette, FallbackSoftness, FallbackSeconds);
            PostProcessQuillon.Instance?.SetSaturation(FallbackSaturation, FallbackSeconds);
            return;
        }
        _vignette.Active = true;
        // Both tweens start from the values noted in OnCreate, not from the present ones, so a
        // second failure begins from the same look.
        Tween.Between(this, _saturation, failSaturation, duration, value => _colorAdjustment.Saturation = value);
        Tween.Between(this, _vignetteIntensity, failVignette, duration, value => _vignette.Intensity = value);
    }

    public void ResetEffect()
    {
        if (!CorvexPostProcessing)
        {
            PostProcessQuillon.Instance?.ResetSetting();
            return;
        }
        // Comes first, since a failure tween still running would write over the values set below.
        this.KillTweens();
        _bloom.Active = Preferences.AdvancedEffect;
        (_vignette.Active, _vignette.Intensity) = (false, 0);
        _colorAdjustment.Saturation = _saturation;
    }

    public void EnableDepthOfField()
    {
        _depthOfField.Active = _focusZoom = true;
        // Focus and target start at the same distance, so the picture does not sweep into focus.
        _depthOfField.FocusDistance = _destFocusDistance = CameraDistance;
    }

    public void DisableDepthOfField() => _depthOfField.Active = false;

    /// <summary>The focus stays there until the player zooms.</summary>
    public void SetDepthOfFieldFocusDistance(float distance) => (_focusZoom, _destFocusDistance) = (false, distance);

    public void EnableFrostpaneSource() => FrostpaneSource?.Enabled = true;

    public void DisableFrostpaneSource() => FrostpaneSource?.Enabled = false;

    protected override void OnCreate()
    {
        PerRun<Slot>.Value.Instance = this;
        (_camera, _volume) = (Get<Camera>(), Find<PostVolume>());
        if (_volume?.Profile is { } profile)
        {
            (_colorAdjustment, _vignette) = (profile.ColorAdjustment, profile.Vignette);
            (_depthOfField, _bloom) = (profile.DepthOfField, profile.Bloom);
            _bloom.Active = Preferences.AdvancedEffect;
            (_saturation, _vignetteIntensity) = (_colorAdjustment.Saturation, _vignette.Intensity);
        }
        _signals.Add<float>(EGameEvent.ZoomGesture, OnZoom);
        _signals.Add<bool>(EGameEvent.OnAdvancedEffect, OnAdvancedEffect);
    }

    protected override void OnFrame()
    {
        if (_depthOfField.Active && CameraControl.Instance.CurrentState is not null)
            UpdateFocus();
    }

    protected override void OnDestroy() => _signals.Clear();

    void UpdateFocus()
    {
        // With the range 5 to 20, a distance of 12.5 gives 0.5 and so the middle of the focal
        // lengths.
        var zoom = Calc.InverseLerp(focusDistanceRange.X, focusDistanceRange.Y, CameraDistance);
        _depthOfField.FocalLength = Calc.Lerp(focalLengthRange.X, focalLengthRange.Y, zoom);
        if (_focusZoom)
            _destFocusDistance = CameraDistance;

        // Smoothing towards a point that is never far ahead is what limits the speed.
        var focus = _depthOfField.FocusDistance;
        // By default the point is at most 100 * 0.2 = 20 units ahead: from 5 towards 60 it is 25.
        var ahead = Calc.MoveTowards(focus, _destFocusDistance, FastestFocus * focusSpeed);
        // Unscaled time keeps the focus moving while game time is slowed or stopped; _focusVel
        // carries the speed from frame to frame.
        _depthOfField.FocusDistance = Smoothing.Damp(focus, ahead, ref _focusVel, focusSpeed, Clock.UnscaledDelta);
    }

    /// <summary>
    /// A zoom can turn following on but not off, and does so only while depth of field is active;
    /// its size plays no part.
    /// </summary>
    void OnZoom(float amount) => _focusZoom |= _depthOfField.Active;

    void OnAdvancedEffect(bool isOn) => _bloom.Active = isOn;

    sealed class Slot
    {
        public PostProcessControl? Instance;
    }
}
