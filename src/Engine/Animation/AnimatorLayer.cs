/*
 * Keeps the current state of one graph and, during a fade, the state being left, while a Playback
 * does the timing of the clips. The animator rewinds a layer that has not started and then
 * advances it; Advance moves the playback, closes a finished fade and may follow one transition
 * through Enter. Behaviours hear of a state's exit when the fade away from it is over, or earlier
 * if another Enter interrupts that fade.
 */
namespace Tumblecat.Engine.Animation;

/// <summary>Where one animator stands in one of its graphs.</summary>
public sealed class AnimatorLayer
{
    readonly Animator animator;
    readonly int index;
    readonly Playback playback;
    AnimatorState? fadingOut;

    internal AnimatorLayer(Animator animator, StateGraph graph, int index)
    {
        (this.animator, Graph, this.index, playback, State) = (animator, graph, index, new Playback(animator), graph.States[0]);
        // The makers run once for each layer, and each result is stored beside its state so that
        // AnnounceExit can pick by state.
        Behaviours = [.. graph.States.SelectMany(state => state.BehaviourMakers.Select(make => (state, make())))];
    }

    /// <summary>During a fade, the state that it leads into.</summary>
    public AnimatorState State { get; private set; }

    /// <inheritdoc cref="Playback.NormalizedTime"/>
    public float NormalizedTime => HasStarted ? playback.NormalizedTime : 0;

    internal StateGraph Graph { get; }
    internal (AnimatorState State, StateBehaviour Behaviour)[] Behaviours { get; }
    internal bool HasStarted => playback.Clip is not null;

    /// <summary>Shows a state of this layer at once.</summary>
    public void Play(NameId state, float normalizedTime = 0)
    {
        if (Graph.Find(state) is { } found)
            Enter(found, normalizedTime, 0);
        else
            Log.Warning($"There is no state {state} to play.", animator);
    }

    /// <summary>
    /// Returns to the graph's first state without a fade, and drops a state that was fading out
    /// without announcing its exit.
    /// </summary>
    internal void Rewind()
    {
        (State, fadingOut) = (Graph.States[0], null);
        playback.Start(State.Clip, 0, 0);
    }

    /// <summary>
    /// If A is fading into B when C is entered, A's exit is announced now and B becomes the state
    /// fading out, announced when the fade into C ends. Without a fade, B's exit follows at once.
    /// State is already C when the behaviours are called.
    /// </summary>
    internal void Enter(AnimatorState state, float normalizedTime, float fadeSeconds)
    {
        var interrupted = fadingOut;
        (fadingOut, State) = (HasStarted ? State : null, state);
        playback.Start(state.Clip, normalizedTime, fadeSeconds);
        AnnounceExit(interrupted);
        EndFadeIfOver();
    }

    internal void Advance(float seconds)
    {
        playback.Advance(seconds);
        EndFadeIfOver();
        // A speed of 0 holds back transitions too, even those whose conditions are met, and a
        // running fade must end first. Triggers are cleared before Enter, so one that a behaviour
        // sets again in OnStateExit survives.
        if (animator.Speed > 0 && !playback.IsFading && FindOpenTransition() is { } transition)
        {
            animator.UseUpTriggers(transition.Conditions);
            Enter(transition.To, 0, transition.FadeSeconds);
        }
    }

    Transition? FindOpenTransition()
    {
        // The first match in the graph's order wins.
        foreach (var transition in Graph.Transitions)
        {
            // A transition without From starts in any state but its own target; otherwise it would
            // restart that state for as long as its conditions held. One that names From may lead
            // back to the same state.
            var startsHere = transition.From is null ? transition.To != State : transition.From == State;
            if (startsHere && (!transition.WaitsForEnd || NormalizedTime >= 1) && animator.Meets(transition.Conditions))
                return transition;
        }
        return null;
    }

    void EndFadeIfOver()
    {
        if (playback.IsFading || fadingOut is not { } left)
            return;
        // Cleared before the announcement, so a behaviour that enters another state from
        // OnStateExit does not cause this exit to be announced twice.
        fadingOut = null;
        AnnounceExit(left);
    }

    void AnnounceExit(AnimatorState? left)
    {
        foreach (var (state, behaviour) in Behaviours)
        {
            if (state == left)
                behaviour.OnStateExit(animator, state, index);
        }
    }
}
