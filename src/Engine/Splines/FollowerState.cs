namespace Tumblecat.Engine.Splines;

/// <summary>Whether a spline follower is under way.</summary>
public enum FollowerState
{
    Stopped,
    Playing,
    Paused,
}
