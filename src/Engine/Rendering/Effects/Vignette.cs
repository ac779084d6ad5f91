namespace Tumblecat.Engine.Rendering;

/// <summary>Darkens the picture towards its corners.</summary>
public sealed record Vignette : PostEffect
{
    /// <summary>From 0, no darkening, to 1.</summary>
    public float Intensity { get; set; }

    /// <summary>From 0, a hard edge, to 1, darkening that begins at the centre.</summary>
    public float Softness { get; set; } = 0.7f;
}
