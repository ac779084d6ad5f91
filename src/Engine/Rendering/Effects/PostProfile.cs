/*
 * Holds one settings record for each effect, of which only the colour adjustment starts active.
 */
namespace Tumblecat.Engine.Rendering;

/// <summary>The settings of every post effect.</summary>
public sealed class PostProfile : IAsset
{
    public Bloom Bloom { get; init; } = new();
    public DepthOfField DepthOfField { get; init; } = new();
    public Vignette Vignette { get; init; } = new();
    public ColorAdjustment ColorAdjustment { get; init; } = new() { Active = true };

    /// <summary>
    /// Each empty with-expression copies its record, so changing a clone's effects leaves this
    /// profile alone.
    /// </summary>
    public PostProfile Clone() => new()
    {
        Bloom = Bloom with { },
        DepthOfField = DepthOfField with { },
        Vignette = Vignette with { },
        ColorAdjustment = ColorAdjustment with { },
    };
}
