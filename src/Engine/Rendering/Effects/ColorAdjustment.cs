namespace Tumblecat.Engine.Rendering;

/// <summary>Drains or strengthens the picture's colours.</summary>
public sealed record ColorAdjustment : PostEffect
{
    /// <summary>From -1, grey, through 0, unchanged, to 1.</summary>
    public float Saturation { get; set; }
}
