namespace Tumblecat.Engine.Scenes;

public abstract partial class Component
{
    bool hasUsedSequencer;

    /// <summary>
    /// Starts a timed sequence, which runs up to its first wait at once. It ends early when the object is switched
    /// off or the component destroyed, and never starts on an object that is off.
    /// </summary>
    public Sequence Run(IEnumerable<Wait> steps) => Start(steps, isDelayedCall: false);

    /// <summary>Makes a call after some game time, even if the object has been switched off by then.</summary>
    public Sequence After(float seconds, Action call) => Start(Calls(seconds, null, call), isDelayedCall: true);

    /// <summary>Like <see cref="After"/>, and then again at every interval until it is stopped.</summary>
    public Sequence Repeat(float delay, float interval, Action call) => Start(Calls(delay, interval, call), isDelayedCall: true);

    public void StopSequences()
    {
        if (hasUsedSequencer)
            Sequencer.Stop(this, delayedCalls: false);
    }

    public void CancelDelayedCalls()
    {
        if (hasUsedSequencer)
            Sequencer.Stop(this, delayedCalls: true);
    }

    Sequence Start(IEnumerable<Wait> steps, bool isDelayedCall)
    {
        hasUsedSequencer = true;
        return Sequencer.Start(this, steps, isDelayedCall);
    }

    static IEnumerable<Wait> Calls(float delay, float? interval, Action call)
    {
        // Counting from when a call was due, not from when it was made, keeps the beat at any frame rate.
        var dueAt = Clock.Now + delay;
        do
        {
            yield return Wait.Seconds((float)(dueAt - Clock.Now));
            call();
            dueAt += interval ?? 0;
        }
        while (interval is not null);
    }
}
