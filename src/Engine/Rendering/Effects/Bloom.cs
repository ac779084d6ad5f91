namespace Tumblecat.Engine.Rendering;

/// <summary>Lets the brightest parts of the picture glow.</summary>
public sealed record Bloom : PostEffect
{
    /// <summary>The brightness, from 0 to 1, at which the glow begins.</summary>
    public float Threshold { get; set; } = 0.8f;

    public float Intensity { get; set; } = 0.6f;
}
