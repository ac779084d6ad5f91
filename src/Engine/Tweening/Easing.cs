namespace Tumblecat.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    const float BackPull = 1.70158f;

    /// <summary>How far of the way a change has come after a share of its time: 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InSine => 1 - Calc.Cos(t * 90),
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Calc.Cos(t * 1200),
        Ease.Step => 0,
        _ => t,
    };

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    /// <summary>A fall that takes one unit of time, then three hops, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfHop) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
