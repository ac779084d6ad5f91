namespace Tumblecat.Engine.Tweening;

/// <summary>A tween that takes a value from what it is when the tween begins to a given end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> mix;
    readonly T end;
    T? start;

    internal ValueTween(IDestroyable owner, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> mix)
        : base(owner, seconds) => (this.read, this.write, this.end, this.mix) = (read, write, end, mix);

    /// <summary>Starts from this value instead, and shows it at once, also while a delay lasts.</summary>
    public Tween From(T value)
    {
        start = value;
        write(value);
        return this;
    }

    private protected override void Begin() => start ??= read();

    private protected override void Apply(float progress) => write(mix(start.GetValueOrDefault(), end, progress));
}
