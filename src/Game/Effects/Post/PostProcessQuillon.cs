/*
 * Drives a vignette and a saturation by writing to one settings object, either at once or through
 * tweens started on this effect. Applying the effect records it in per-run storage, where callers
 * find it through Instance. Until then Instance is null.
 */
namespace MyGame;

/// <summary>The fallback effect, with a vignette and a saturation that glide in.</summary>
public sealed class PostProcessQuillon() : FallbackEffect(new PostProcessQuillonSetting())
{
    /// <summary>The one that was last applied to a picture.</summary>
    public static PostProcessQuillon? Instance => PerRun<Slot>.Value.Instance;

    public new PostProcessQuillonSetting Settings => (PostProcessQuillonSetting)base.Settings;

    public void ResetSetting()
    {
        // A tween that kept running would write its next value over the reset.
        this.KillTweens();
        (Settings.Vignette, Settings.Saturation) = (false, 0);
    }

    /// <summary>
    /// The amount restarts from 0 on each call, even when a vignette is already showing.
    /// </summary>
    public void ShowVignette(float amount, float softness, float duration)
    {
        (Settings.VignetteAmount, Settings.VignetteSoftness, Settings.Vignette) = (0, softness, true);
        Tween.Between(this, 0, amount, duration, value => Settings.VignetteAmount = value).Unscaled();
    }

    public void SetSaturation(float saturation, float duration)
    {
        Settings.Saturation = 0;
        Tween.Between(this, 0, saturation, duration, value => Settings.Saturation = value).Unscaled();
    }

    protected override void OnApply() => PerRun<Slot>.Value.Instance = this;

    sealed class Slot
    {
        public PostProcessQuillon? Instance;
    }
}
