namespace GameFramework.Common;

/// <summary>A state of a <see cref="StateManager"/>. It never changes the stack: it names the state it wants.</summary>
public interface IState
{
    object owner { get; }
    string? changeToState { get; }
    string? popToState { get; }
    string? pushNewState { get; }

    string Name();

    bool IsState(string name);

    void Enter();

    void Update();

    void Exit();

    /// <summary>Another state is about to be pushed above this one.</summary>
    void Overlap(IState newState);

    /// <summary>This state is on top again.</summary>
    void Resume();

    /// <summary>Drops the three requests.</summary>
    void Clear();
}
