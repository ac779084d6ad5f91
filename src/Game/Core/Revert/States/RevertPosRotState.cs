namespace MyGame;

/// <summary>The record of one pose.</summary>
public sealed class RevertPosRotState : RevertStateBase
{
    public Vector3 position;
    public Quaternion rotation;
}
