namespace Tumblecat.Engine.Tweening;

/// <summary>
/// A value on its way to another. It runs from the moment it is made, on game time, whether or not its owner is
/// switched on, and ends with its owner. Set it up by chaining calls.
/// </summary>
public abstract partial class Tween
{
    const double Rounding = 1e-6;

    readonly float duration;
    Ease ease;
    float delay;
    double elapsed;
    int passes = 1;
    bool isEndless, goesBackAndForth, isUnscaled, hasBegun;
    object? id;
    Action? completed;

    private protected Tween(IDestroyable owner, float seconds)
    {
        (Owner, duration) = (owner, MathF.Max(seconds, 0));
        Tweener.Add(this);
    }

    /// <summary>False once it has completed, been killed or lost its owner.</summary>
    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    /// <summary>For a timed sequence to yield: it goes on once the tween has completed or been killed.</summary>
    public Wait Finished => Wait.Until(() => !IsRunning);

    internal IDestroyable Owner { get; }
    internal bool RunsInPhysicsSteps { get; private set; }

    public Tween Eased(Ease kind)
    {
        ease = kind;
        return this;
    }

    /// <summary>Waits first, once. The start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>
    /// Makes several passes, each from the start again or every other one backwards. Fewer than none is without end.
    /// </summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        (passes, isEndless, goesBackAndForth) = (Math.Max(count, 1), count < 0, backAndForth);
        return this;
    }

    public Tween Endless(bool backAndForth = false) => Looped(-1, backAndForth);

    /// <summary>Runs on real time, also in slow motion and in the pause.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    public Tween InPhysicsSteps()
    {
        RunsInPhysicsSteps = true;
        return this;
    }

    /// <summary>Lets <see cref="KillAll"/> find the tween by something besides its owner, such as a material.</summary>
    public Tween KnownBy(object key)
    {
        id = key;
        return this;
    }

    /// <summary>Calls back on completion; never for a tween that was killed.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public virtual void Kill() => IsRunning = false;

    internal bool AnswersTo(object key) => ReferenceEquals(Owner, key) || key.Equals(id);

    internal virtual void Advance()
    {
        elapsed += isUnscaled && !RunsInPhysicsSteps ? Clock.UnscaledDelta : Clock.Delta;
        var time = elapsed - delay;
        if (time < 0)
            return;
        if (!hasBegun)
            Begin();
        hasBegun = true;

        var isOver = duration == 0 || (!isEndless && time + Rounding >= (double)duration * passes);
        var pass = isOver ? passes - 1 : Math.Floor(time / duration);
        var share = isOver ? 1 : (float)(time / duration - pass);
        Apply(ease.At(goesBackAndForth && pass % 2 == 1 ? 1 - share : share));
        if (isOver)
            Finish();
    }

    private protected void Finish()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        completed?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void Apply(float progress) { }
}
