/*
 * Keeps the run's sequences in one list, in starting order. Start lists a sequence and runs its
 * first steps at once; RunFrame and RunPhysicsStep resume those that are due. Stopping only marks
 * a sequence, and the end of a pass drops it.
 */
namespace Tumblecat.Engine.Timing;

/// <summary>Resumes the timed sequences that are due, in the order in which they were started.</summary>
internal sealed class Sequencer
{
    readonly List<Sequence> sequences = [];

    static List<Sequence> All => PerRun<Sequencer>.Value.sequences;

    public static Sequence Start(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        var sequence = new Sequence(owner, steps, isDelayedCall);
        if (owner.IsDestroyed || !(isDelayedCall || owner.SceneObject.IsActive))
        {
            sequence.Stop();
            return sequence;
        }
        // Listed before its first steps run, so that a Stop for the owner from within them reaches
        // it.
        All.Add(sequence);
        sequence.Begin();
        return sequence;
    }

    public static void Stop(Component owner, bool delayedCalls)
    {
        foreach (var sequence in All)
        {
            if (sequence.Owner == owner && sequence.IsDelayedCall == delayedCalls)
                sequence.Stop();
        }
    }

    public static void RunFrame() => Resume(afterPhysicsStep: false);

    public static void RunPhysicsStep() => Resume(afterPhysicsStep: true);

    static void Resume(bool afterPhysicsStep)
    {
        var all = All;
        // The count is fixed beforehand: a sequence started during the pass is appended and waits
        // for the next one.
        for (int i = 0, count = all.Count; i < count; i++)
            all[i].ResumeIfDue(afterPhysicsStep);
        all.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
