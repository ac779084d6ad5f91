/*
 * Walks through an enumerator of waits, remembering the latest wait and when it is due. Begin runs
 * the steps up to the first wait that does not already hold; Sequencer then calls ResumeIfDue on
 * its passes, and Advance goes on once that wait is over. Nested steps lie on a stack, the
 * innermost on top. An exception from a step or condition ends this sequence and is handed to
 * GameLoop.Contain.
 */
namespace Tumblecat.Engine.Timing;

/// <summary>A running timed sequence or delayed call, by which it can be stopped.</summary>
public sealed class Sequence
{
    const double Rounding = 1e-6;

    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    double dueAt;
    int waitingSinceFrame;

    internal Sequence(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        (Owner, IsDelayedCall) = (owner, isDelayedCall);
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool IsDelayedCall { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool afterPhysicsStep)
    {
        try
        {
            if (IsRunning && (afterPhysicsStep ? wait.Kind == Wait.Kinds.PhysicsStep : IsDueThisFrame()))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// A wait begun in frame 7 is first looked at in frame 8, even one of zero seconds. A physics
    /// step wait carries no condition, so it is never due here.
    /// </summary>
    bool IsDueThisFrame() => Clock.Frame > waitingSinceFrame && wait.Kind switch
    {
        Wait.Kinds.Frame => true,
        Wait.Kinds.Seconds => Clock.Now + Rounding >= dueAt,
        Wait.Kinds.UnscaledSeconds => Clock.UnscaledNow + Rounding >= dueAt,
        _ => ConditionHolds(),
    };

    bool ConditionHolds() => wait.Subject is Func<bool> condition && condition();

    void Advance()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on within the same call, so finishing inner ones costs no
                // frame.
                stack.Pop();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerable<Wait> inner)
            {
                stack.Push(inner.GetEnumerator());
            }
            else if (!ConditionHolds())
            {
                waitingSinceFrame = Clock.Frame;
                dueAt = wait.Duration + (wait.Kind == Wait.Kinds.UnscaledSeconds ? Clock.UnscaledNow : Clock.Now);
                return;
            }
        }
        Stop();
    }

    void Fail(Exception exception)
    {
        Stop();
        GameLoop.Contain(exception, Owner);
    }
}
