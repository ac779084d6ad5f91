/*
 * Sorts running components into one roster per recurring hook as they start or stop, so a walk
 * calls just those whose class overrides that hook. Components still owed their first frame wait
 * in a separate list, which is emptied before each walk. Destruction is queued and happens when
 * DestroyDoomed drains the queue.
 */
using System.Reflection;

namespace Tumblecat.Engine.Scenes;

/// <summary>Knows which running components want which recurring hook, and what is waiting to be destroyed.</summary>
internal sealed class Hooks
{
    static readonly Dictionary<(Type, string), bool> Overridden = [];

    readonly Roster<Component> physicsSteps = new(), frames = new(), lateFrames = new();
    readonly List<Component> newcomers = [];
    readonly Queue<IDestroyable> doomed = [];

    static Hooks State => PerRun<Hooks>.Value;

    /// <summary>Whether a component's class has its own version of a hook method.</summary>
    public static bool Overrides(Component component, string method)
    {
        var type = component.GetType();
        if (!Overridden.TryGetValue((type, method), out var overrides))
        {
            // The lookup finds the most derived version, so a class that leaves OnFrame alone
            // reports Component here and stays out of that roster.
            var declaration = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic);
            Overridden[(type, method)] = overrides = declaration?.DeclaringType != typeof(Component);
        }
        return overrides;
    }

    public static void Sync(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            State.newcomers.Add(component);
        if (Overrides(component, "OnPhysicsStep"))
            State.physicsSteps.Sync(component);
        if (Overrides(component, "OnFrame"))
            State.frames.Sync(component);
        if (Overrides(component, "OnLateFrame"))
            State.lateFrames.Sync(component);
    }

    public static void RunFirstFrames()
    {
        var newcomers = State.newcomers;
        // A hook may enable further components, which land behind the first count entries and get
        // the next pass. With 3 waiting and 1 added meanwhile, 3 are removed and the fourth is
        // sorted and run next.
        while (newcomers.Count is var count and > 0)
        {
            newcomers.Sort(ComponentOrder.Comparison);
            for (var i = 0; i < count; i++)
                newcomers[i].RunFirstFrame();
            newcomers.RemoveRange(0, count);
        }
    }

    public static void RunPhysicsSteps() => Run(State.physicsSteps, Hook.PhysicsStep);

    public static void RunFrames() => Run(State.frames, Hook.Frame);

    public static void RunLateFrames() => Run(State.lateFrames, Hook.LateFrame);

    public static void Doom(IDestroyable victim) => State.doomed.Enqueue(victim);

    public static void DestroyDoomed()
    {
        // Victims queued during a DestroyNow go in this same drain.
        while (State.doomed.TryDequeue(out var victim))
            victim.DestroyNow();
    }

    static void Run(Roster<Component> roster, Hook hook)
    {
        RunFirstFrames();
        foreach (var component in roster)
            component.Call(hook);
    }
}
