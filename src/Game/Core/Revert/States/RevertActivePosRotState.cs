namespace MyGame;

/// <summary>The record of something that moves while it is on.</summary>
public sealed class RevertActivePosRotState : RevertStateBase
{
    public bool active;
    public Vector3 position;
    public Quaternion rotation;
}
