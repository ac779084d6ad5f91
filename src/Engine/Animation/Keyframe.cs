namespace Tumblecat.Engine.Animation;

/// <summary>A value at a time, and the ease by which it is reached from the key before. Written as a tuple.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
