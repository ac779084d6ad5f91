namespace MyGame;

/// <summary>The record of something that is on or off.</summary>
public sealed class RevertActiveState(bool active) : RevertStateBase
{
    public bool active = active;
}
