namespace Tumblecat.Engine.Timing;

/// <summary>What a timed sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum Kinds
    {
        Frame,
        PhysicsStep,
        Seconds,
        UnscaledSeconds,
        Condition,
        Steps,
    }

    public static Wait NextFrame => default;

    /// <summary>Until the next physics step has been taken.</summary>
    public static Wait PhysicsStep => new(Kinds.PhysicsStep);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kinds.UnscaledSeconds, seconds);

    /// <summary>Until the condition holds; not at all if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs other steps to their end as a part of this sequence.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);
}
