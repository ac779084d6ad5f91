namespace MyGame;

/// <summary>The record of one amount.</summary>
public sealed class RevertFloatState : RevertStateBase
{
    public float value;
}
