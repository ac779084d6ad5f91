namespace MyGame;

/// <summary>The record of which state an animator was playing, and how far it had come.</summary>
public sealed class RevertAnimatorState : RevertStateBase
{
    public int stateNameHash;
    public float normalizedTime;
}
