namespace Tumblecat.Desktop.Graphics;

/// <summary>What a step of <see cref="GraphicsQuality"/> buys.</summary>
/// <param name="ShadowMapSize">0 for no cast shadows.</param>
/// <param name="FiltersEdges">Smooths edges in a pass over the finished picture, which costs less than more samples.</param>
internal sealed record QualitySettings(int ShadowMapSize, SurfaceSwitches ShadowFilter, int Samples, bool FiltersEdges)
{
    static readonly QualitySettings[] Steps =
    [
        new(0, SurfaceSwitches.Toon, Samples: 1, FiltersEdges: false),
        new(640, SurfaceSwitches.Shadows, Samples: 1, FiltersEdges: false),
        new(2048, SurfaceSwitches.Shadows | SurfaceSwitches.SoftShadows, Samples: 1, FiltersEdges: true),
        new(3072, SurfaceSwitches.Shadows | SurfaceSwitches.SoftestShadows, Samples: 4, FiltersEdges: false) { HasSheen = true },
    ];

    public static QualitySettings Current => Steps[Math.Clamp((int)Display.Quality, 0, Steps.Length - 1)];

    /// <summary>Round things catch a highlight, and their rims more of the sky.</summary>
    public bool HasSheen { get; private init; }
}
