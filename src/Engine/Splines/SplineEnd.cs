namespace Tumblecat.Engine.Splines;

/// <summary>What a follower does at an end of its spline.</summary>
public enum SplineEnd
{
    Stay,
    Loop,
    TurnBack,
}
