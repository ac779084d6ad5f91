namespace Tumblecat.Engine.Tweening;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    Linear,
    CatmullRom,

    /// <summary>The points come in threes: two control points, then the point that the segment ends in.</summary>
    CubicBezier,
}
