namespace Tumblecat.Engine.Rendering;

/// <summary>The cheap vignette and saturation that the camera on the same object gets while it renders no post effects.</summary>
public class FallbackEffect : Component
{
    readonly PostProfile profile = new();

    public bool ShowsVignette { get; set; }

    /// <summary>From 0, no darkening, to 0.4, the most.</summary>
    public float VignetteAmount { get; set; }

    /// <inheritdoc cref="Vignette.Softness"/>
    public float VignetteSoftness { get; set; } = 0.5f;

    /// <inheritdoc cref="ColorAdjustment.Saturation"/>
    public float Saturation { get; set; }

    /// <summary>Every time that the effect is about to be applied to a picture.</summary>
    protected virtual void OnApply() { }

    internal PostProfile Apply()
    {
        const float intensityPerAmount = 2.5f;
        OnApply();
        profile.Vignette.Active = ShowsVignette;
        profile.Vignette.Intensity = VignetteAmount * intensityPerAmount;
        profile.Vignette.Softness = VignetteSoftness;
        profile.ColorAdjustment.Saturation = Saturation;
        return profile;
    }
}
