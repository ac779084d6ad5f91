namespace Tumblecat.Engine.Rendering;

/// <summary>The cheap vignette and saturation that the camera on the same object gets while it renders no post effects.</summary>
public class FallbackEffect : Component
{
    readonly PostProfile profile = new();

    public FallbackEffect()
        : this(new FallbackSettings()) { }

    /// <summary>For an effect whose settings are of a kind of its own.</summary>
    protected FallbackEffect(FallbackSettings settings) => Settings = settings;

    public FallbackSettings Settings { get; }

    /// <summary>Every time that the effect is about to be applied to a picture.</summary>
    protected virtual void OnApply() { }

    internal PostProfile Apply()
    {
        const float intensityPerAmount = 2.5f;
        OnApply();
        profile.Vignette.Active = Settings.Vignette;
        profile.Vignette.Intensity = Settings.VignetteAmount * intensityPerAmount;
        profile.Vignette.Softness = Settings.VignetteSoftness;
        profile.ColorAdjustment.Saturation = Settings.Saturation;
        return profile;
    }
}
