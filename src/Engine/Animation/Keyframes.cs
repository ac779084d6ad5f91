namespace Tumblecat.Engine.Animation;

/// <summary>Reads keys that are in order of time.</summary>
internal static class Keyframes
{
    /// <summary>The two values that a time lies between and the eased share of the way; outside the keys, the nearest.</summary>
    public static (T From, T To, float Share) Around<T>(Keyframe<T>[] keys, float time, Ease usualEase)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var share = time >= to.Time ? 1 : Calc.InverseLerp(from.Time, to.Time, time);
        return (from.Value, to.Value, (to.Ease ?? usualEase).At(share));
    }
}
