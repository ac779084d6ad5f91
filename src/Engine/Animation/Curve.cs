namespace Tumblecat.Engine.Animation;

/// <summary>
/// A number that depends on another: straight from key to key unless a key names an ease, and level outside them.
/// </summary>
public sealed class Curve(params ReadOnlySpan<Keyframe<float>> points)
{
    readonly Keyframe<float>[] keys = [.. points];

    public IReadOnlyList<Keyframe<float>> Keys => keys;

    public static Curve Constant(float value) => new((0, value), (1, value));

    /// <summary>From 0 to 1 between the times 0 and 1.</summary>
    public static Curve Eased(Ease ease) => new((0, 0), (1, 1, ease));

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        var (from, to, share) = Keyframes.Around(keys, time, Ease.Linear);
        return float.Lerp(from, to, share);
    }

    /// <summary>The new time must keep the key between its neighbours.</summary>
    public void MoveKey(int index, float time, float value) => keys[index] = keys[index] with { Time = time, Value = value };
}
