namespace Tumblecat.Engine.Rendering;

/// <summary>What a <see cref="FallbackEffect"/> does to a picture.</summary>
public class FallbackSettings
{
    /// <summary>Whether the corners are darkened.</summary>
    public bool Vignette { get; set; }

    /// <summary>From 0, no darkening, to 0.4, the most.</summary>
    public float VignetteAmount { get; set; }

    /// <inheritdoc cref="Rendering.Vignette.Softness"/>
    public float VignetteSoftness { get; set; } = 0.5f;

    /// <inheritdoc cref="ColorAdjustment.Saturation"/>
    public float Saturation { get; set; }
}
