/*
 * Keeps a stack of states, found by class name through reflection, and moves between them by push,
 * change and pop. Transitions come either from direct calls or from Update, which reads the
 * request that the top state has set. Enter and ExitTop do the normal moves on and off the stack,
 * and Notifier hears of a transition after them. States are updated inside a loop over the stack,
 * so they must ask for a change there instead of making one.
 */
namespace GameFramework.Common;

/// <summary>A stack of named states. Once a frame it updates them all and then carries out the top one's request.</summary>
public class StateManager(object owner) : IDisposable
{
    readonly object _owner = owner;
    /// <summary>
    /// A cached state is reused on each visit and keeps its fields, while an uncached name gets a
    /// new object from GetState.
    /// </summary>
    readonly Dictionary<string, IState> _stateCache = [];
    readonly Stack<IState> _currentState = [];
    string _statesRoot = "";

    public delegate void StateNotifier(IState? oldState, IState? newState);

    /// <summary>Raised after each transition.</summary>
    public event StateNotifier? Notifier;

    /// <summary>The namespace, in the owner's assembly, in which state classes are looked up. It reads back with a dot.</summary>
    public string statesRoot
    {
        get => _statesRoot;
        // The dot lets CreateState join the two: "Game.States" and "Idle" are looked up as
        // "Game.States.Idle".
        set => _statesRoot = value + ".";
    }

    public string CurrentStateName => CurrentState()?.Name() ?? "";

    public IState? CurrentState() => _currentState.TryPeek(out var top) ? top : null;

    public bool ContainState(string name) => _currentState.Any(state => state.IsState(name));

    public IState CreateState(string name)
    {
        var type = _owner.GetType().Assembly.GetType(statesRoot + name, throwOnError: false, ignoreCase: true)
            ?? throw new InvalidOperationException($"Unknow state type <color=yellow>{statesRoot}{name}</color>");
        // The class needs a constructor that takes the owner as its one argument.
        return (IState)System.Activator.CreateInstance(type, _owner)!;
    }

    /// <summary>The cached state of that name, or else a new one.</summary>
    public IState GetState(string name) => _stateCache.GetValueOrDefault(name) ?? CreateState(name);

    public void CacheState(string name)
    {
        if (_stateCache.ContainsKey(name))
            throw new InvalidOperationException($"Already cache state {name}");
        _stateCache[name] = CreateState(name);
        Report($"Cache state {name}");
    }

    public void UncacheState(string name)
    {
        if (_stateCache.Remove(name))
            Report($"Uncache state {name}");
    }

    /// <summary>Puts a state on top. If it fails to enter, that is logged and the old one resumes.</summary>
    public void PushState(string name)
    {
        var (old, next) = (CurrentState(), GetState(name));
        Report($"Push state {name}");
        if (old is not null && old.IsState(next.Name()))
            throw new InvalidOperationException($"push state is same as current top state {name}");

        old?.Overlap(next);
        try
        {
            Enter(next, after: old);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            _currentState.Pop();
            old?.Resume();
            GameLog.LogError($"Push state <color=yellow>{name}</color> error. {exception.Message}\n{exception.StackTrace}");
        }
    }

    /// <summary>Replaces the top state. If the new one throws, the old one enters again before that is rethrown.</summary>
    public void ChangeState(string name)
    {
        var (old, next) = (CurrentState(), GetState(name));
        Report($"Change state {old?.Name() ?? "Empty"} ==> {name}");
        if (old is not null && next.IsState(old.Name()))
            throw new InvalidOperationException($"Change to a same state {name}");

        if (old is not null)
            ExitTop();
        try
        {
            Enter(next, after: old);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            _currentState.Pop();
            if (old is not null)
            {
                // The old state has already exited, so it needs a full Enter here and not a
                // Resume.
                old.Enter();
                _currentState.Push(old);
            }
            throw;
        }
    }

    public void PopState()
    {
        GameLog.Log($"Pop state {CurrentState()?.Name() ?? "Null"}");
        if (_currentState.Count == 0)
            throw new InvalidOperationException("Pop empty state");

        var old = ExitTop();
        CurrentState()?.Resume();
        Notifier?.Invoke(old, CurrentState());
    }

    /// <summary>Exits states until the named one is on top: all of them, if it is not on the stack.</summary>
    public void PopToState(string name)
    {
        GameLog.Log($"Pop to state {name}");
        var depth = _currentState.Count;
        // From A, B, C with C on top, popping to A exits C and then B, and notifies with (C, B)
        // and (B, A).
        while (CurrentState() is { } top && !top.IsState(name))
            ExitTopAndNotify();
        // Resume runs once, after the last exit, and not at all if the named state was already on
        // top.
        if (_currentState.Count < depth)
            CurrentState()?.Resume();
    }

    public void PopAllState()
    {
        GameLog.Log("Pop all state");
        while (_currentState.Count > 0)
            ExitTopAndNotify();
    }

    public void Update()
    {
        // A Stack enumerates from the top down and throws if it is pushed or popped meanwhile, so
        // requests wait until this loop is done.
        foreach (var state in _currentState)
            state.Update();
        if (CurrentState() is { } top)
            CarryOutRequest(top);
        // This also clears a state that has just entered, so a request set in its OnEnter during
        // this call does not survive.
        foreach (var state in _currentState)
            state.Clear();
    }

    public virtual void Dispose()
    {
        // States exit from the top down, and Notifier is not raised.
        foreach (var state in _currentState)
            state.Exit();
        _currentState.Clear();
        _stateCache.Clear();
        GC.SuppressFinalize(this);
    }

    static void Report(string message) => GameLog.Log(SysLogChannel.StateMachine, message);

    void CarryOutRequest(IState top)
    {
        // If several requests are set, change wins over pop, and pop over push.
        if (top.changeToState is { Length: > 0 } replacement)
        {
            Report($"{top.Name()} decide change to state {replacement}");
            ChangeState(replacement);
        }
        else if (top.popToState is { Length: > 0 } below)
        {
            Report($"{top.Name()} decide pop to state {below}");
            PopToState(below);
        }
        else if (top.pushNewState is { Length: > 0 } above)
        {
            Report($"{top.Name()} decide push new state {above}");
            PushState(above);
        }
    }

    void Enter(IState state, IState? after)
    {
        // Pushing first lets the state see itself as CurrentState while it enters, and gives the
        // callers' catch blocks something to pop.
        _currentState.Push(state);
        state.Enter();
        Notifier?.Invoke(after, state);
    }

    IState ExitTop()
    {
        // Exit runs before the pop, so a state that throws here stays on the stack.
        _currentState.Peek().Exit();
        return _currentState.Pop();
    }

    void ExitTopAndNotify()
    {
        var old = ExitTop();
        Notifier?.Invoke(old, CurrentState());
    }
}
