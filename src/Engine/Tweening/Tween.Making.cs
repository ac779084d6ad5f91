namespace Tumblecat.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>How many tweens are running in the whole game.</summary>
    public static int LiveCount => Tweener.LiveCount;

    /// <summary>Hands over every value between two numbers.</summary>
    public static Tween Between(IDestroyable owner, float from, float to, float seconds, Action<float> write) =>
        To(owner, () => from, write, to, seconds);

    public static ValueTween<float> To(IDestroyable owner, Func<float> read, Action<float> write, float to, float seconds) =>
        new(owner, read, write, to, seconds, float.Lerp);

    public static ValueTween<Vector2> To(
        IDestroyable owner, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(owner, read, write, to, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(
        IDestroyable owner, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(owner, read, write, to, seconds, Vector3.Lerp);

    public static ValueTween<Color> To(IDestroyable owner, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(owner, read, write, to, seconds, Color.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> To(
        IDestroyable owner, Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
        new(owner, read, write, to, seconds, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    /// <summary>
    /// Several tweens, each with its own delay, as one: it completes after the last, and killing it kills them all.
    /// </summary>
    public static Tween Together(IDestroyable owner, params IEnumerable<Tween> members) => new TweenGroup(owner, [.. members]);

    /// <summary>Stops, where they are, the tweens that have this owner or are known by this key.</summary>
    public static void KillAll(object ownerOrKey) => Tweener.Kill(ownerOrKey);
}
