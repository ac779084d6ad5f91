namespace MyGame;

/// <summary>The fallback effect, with a vignette and a saturation that glide in.</summary>
public sealed class PostProcessQuillon : FallbackEffect
{
    /// <summary>The one that was last applied to a picture.</summary>
    public static PostProcessQuillon? Instance => PerRun<Slot>.Value.Instance;

    public void ResetSetting()
    {
        this.KillTweens();
        (ShowsVignette, Saturation) = (false, 0);
    }

    public void ShowVignette(float amount, float softness, float duration)
    {
        (VignetteAmount, VignetteSoftness, ShowsVignette) = (0, softness, true);
        Tween.Between(this, 0, amount, duration, value => VignetteAmount = value).Unscaled();
    }

    public void SetSaturation(float saturation, float duration)
    {
        Saturation = 0;
        Tween.Between(this, 0, saturation, duration, value => Saturation = value).Unscaled();
    }

    protected override void OnApply() => PerRun<Slot>.Value.Instance = this;

    sealed class Slot
    {
        public PostProcessQuillon? Instance;
    }
}
