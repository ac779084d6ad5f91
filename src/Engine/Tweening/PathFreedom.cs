namespace Tumblecat.Engine.Tweening;

/// <summary>The directions in which a path may lead.</summary>
public enum PathFreedom
{
    /// <summary>At the height where it starts, whatever the heights of its points.</summary>
    Level,

    Full3D,
}
