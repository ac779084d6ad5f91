namespace MyGame;

/// <summary>The record of up to three counts.</summary>
public sealed class RevertIntState : RevertStateBase
{
    public int value1, value2, value3;
}
