namespace Tumblecat.Engine.Animation;

/// <summary>
/// The states and transitions of one layer of an animator, shared by all who use them. It starts in the first state.
/// </summary>
public sealed class StateGraph : IAsset
{
    /// <summary>As a transition's origin: every state but the one it leads to.</summary>
    public const string AnyState = "*";

    readonly List<AnimatorState> states = [];

    /// <summary>Makes a state of each clip, under the clip's name.</summary>
    public StateGraph(params IEnumerable<Clip> clips) =>
        states.AddRange(clips.Select(clip => new AnimatorState(clip.Name, clip)));

    public IReadOnlyList<AnimatorState> States => states;

    internal List<Transition> Transitions { get; } = [];

    public StateGraph State(string name, Clip clip)
    {
        states.Add(new AnimatorState(name, clip));
        return this;
    }

    /// <summary>A transition that is taken as soon as all its conditions hold. Of several, the first one added wins.</summary>
    public StateGraph Go(string from, string to, float fadeSeconds, params When[] conditions) =>
        Add(from, to, fadeSeconds, waitsForEnd: false, conditions);

    /// <summary>A transition that also waits until the clip has been played through.</summary>
    public StateGraph Then(string from, string to, float fadeSeconds = 0, params When[] conditions) =>
        Add(from, to, fadeSeconds, waitsForEnd: true, conditions);

    public StateGraph Attach<T>(params IEnumerable<string> stateNames) where T : StateBehaviour, new()
    {
        foreach (var name in stateNames)
            Get(name).BehaviourMakers.Add(() => new T());
        return this;
    }

    internal AnimatorState? Find(NameId name)
    {
        foreach (var state in states)
        {
            if (state.Id == name.Value)
                return state;
        }
        return null;
    }

    AnimatorState Get(string name) => Find(name) ?? throw new ArgumentException($"There is no state {name}.");

    StateGraph Add(string from, string to, float fadeSeconds, bool waitsForEnd, When[] conditions)
    {
        Transitions.Add(new Transition(from == AnyState ? null : Get(from), Get(to), fadeSeconds, waitsForEnd, conditions));
        return this;
    }
}
