namespace MyGame;

/// <summary>The record of a goal's progress.</summary>
public sealed class RevertConditionState : RevertStateBase
{
    public bool active;
    public int progress;
}
