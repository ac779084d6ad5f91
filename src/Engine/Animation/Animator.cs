namespace Tumblecat.Engine.Animation;

/// <summary>Plays clips as its state graphs say. Each graph is a layer that runs beside the others.</summary>
public sealed class Animator() : Animated
{
    readonly Dictionary<int, float> values = [];
    AnimatorLayer[]? layers;
    bool isDueToRewind;

    public Animator(params IEnumerable<StateGraph> graphs) : this() => Graphs.AddRange(graphs);

    public List<StateGraph> Graphs { get; } = [];

    /// <summary>Otherwise an object that was switched off comes back in its first states, with its parameters cleared.</summary>
    public bool KeepsStateWhileDisabled { get; set; }

    public IReadOnlyList<AnimatorLayer> Layers => RunningLayers;

    /// <summary>The state of the first layer.</summary>
    public AnimatorState State => RunningLayers[0].State;

    /// <summary>How many times the first layer's clip has been played through.</summary>
    public float NormalizedTime => RunningLayers[0].NormalizedTime;

    /// <summary>Those that some transition looks at.</summary>
    public IEnumerable<AnimatorParameter> Parameters => Graphs
        .SelectMany(graph => graph.Transitions).SelectMany(transition => transition.Conditions)
        .Select(condition => condition.Parameter).Distinct();

    AnimatorLayer[] RunningLayers => layers ??= [.. Graphs.Select((graph, index) => new AnimatorLayer(this, graph, index))];

    /// <summary>Shows a state at once, in whichever layer has it; one that is already showing starts again.</summary>
    public void Play(NameId state, float normalizedTime = 0) => Enter(state, normalizedTime, 0, 0);

    public void CrossFade(NameId state, float seconds) => Enter(state, 0, seconds, 0);

    /// <summary>Fades over a share of the length of the new state's clip.</summary>
    public void CrossFadeByShare(NameId state, float share) => Enter(state, 0, 0, share);

    public float GetFloat(NameId parameter) => values.GetValueOrDefault(parameter.Value);

    public void SetFloat(NameId parameter, float value)
    {
        RewindIfDue();
        values[parameter.Value] = value;
    }

    public void SetBool(NameId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(NameId parameter) => SetBool(parameter, true);

    public void ResetTrigger(NameId parameter) => SetBool(parameter, false);

    /// <summary>This animator's own behaviours of a kind, of all states.</summary>
    public List<T> FindBehaviours<T>() where T : StateBehaviour =>
        [.. RunningLayers.SelectMany(layer => layer.Behaviours).Select(entry => entry.Behaviour).OfType<T>()];

    internal bool Meets(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(GetFloat(condition.Parameter.Id)))
                return false;
        }
        return true;
    }

    internal void UseUpTriggers(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Parameter.Kind == ParameterKind.Trigger)
                ResetTrigger(condition.Parameter.Id);
        }
    }

    private protected override void Advance(float seconds)
    {
        foreach (var layer in RunningLayers)
        {
            if (!layer.HasStarted)
                layer.Rewind();
            layer.Advance(seconds);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RewindIfDue();
    }

    // The rewind waits, so that the other components of the object can still read the state as they are disabled.
    protected override void OnDisable()
    {
        base.OnDisable();
        isDueToRewind = !KeepsStateWhileDisabled && !SceneObject.IsActive;
    }

    void RewindIfDue()
    {
        if (!isDueToRewind)
            return;
        isDueToRewind = false;
        values.Clear();
        foreach (var layer in RunningLayers)
            layer.Rewind();
    }

    void Enter(NameId name, float normalizedTime, float fadeSeconds, float fadeShare)
    {
        RewindIfDue();
        foreach (var layer in RunningLayers)
        {
            if (layer.Graph.Find(name) is not { } state)
                continue;
            layer.Enter(state, normalizedTime, fadeSeconds + fadeShare * state.Clip.Length);
            return;
        }
        Log.Warning($"There is no state {name} to play.", this);
    }
}
