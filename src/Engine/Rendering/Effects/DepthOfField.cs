namespace Tumblecat.Engine.Rendering;

/// <summary>Blurs what lies nearer or farther than the focus.</summary>
public sealed record DepthOfField : PostEffect
{
    public float FocusDistance { get; set; } = 10;

    /// <summary>In millimetres, as on a lens: the longer, the less stays sharp. From 30 to 120 looks natural.</summary>
    public float FocalLength { get; set; } = 50;
}
