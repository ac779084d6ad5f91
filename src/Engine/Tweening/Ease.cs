namespace Tumblecat.Engine.Tweening;

/// <summary>How a change gathers and loses speed. One that was never set is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad,
    OutSine, InSine, InOutSine,
    OutCubic, InCubic, InOutCubic,
    OutBack, InBack, InOutBack,
    OutBounce,
    OutElastic,
    Linear,

    /// <summary>Holds the start and jumps at the very end.</summary>
    Step,
}
