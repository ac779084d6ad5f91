/*
 * Wraps a state's hooks so that entering, exiting, overlapping and resuming each write a log line
 * before the matching hook runs. A subclass overrides the hooks and asks for a transition by
 * setting one of the three request properties, which StateManager reads after its updates and then
 * clears.
 */
namespace GameFramework.Common;

/// <summary>A state that is named after its class, logs its transitions and turns them into hooks.</summary>
public abstract class StateBase(object owner) : IState
{
    public object owner { get; } = owner;
    /// <summary>
    /// Null and empty both mean no request, so it makes no difference that the three are null until
    /// the first Clear.
    /// </summary>
    public string? changeToState { get; protected set; }
    public string? popToState { get; protected set; }
    public string? pushNewState { get; protected set; }

    public virtual string Name() => GetType().Name;

    public bool IsState(string name) => Name() == name;

    public void Enter()
    {
        Report("enter");
        OnEnter();
    }

    public void Update() => OnUpdate();

    public void Exit()
    {
        Report("exit");
        OnExit();
    }

    public void Overlap(IState newState)
    {
        Report($"overlaped by <color=yellow>{newState.Name()}</color>");
        OnOverlap(newState);
    }

    public void Resume()
    {
        Report("resume");
        OnResume();
    }

    public void Clear() => changeToState = popToState = pushNewState = "";

    protected virtual void OnEnter() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnExit() { }

    protected virtual void OnOverlap(IState newState) { }

    protected virtual void OnResume() { }

    void Report(string what) => GameLog.Log(SysLogChannel.StateMachine, $"<color=yellow>{Name()}</color> {what}");
}
