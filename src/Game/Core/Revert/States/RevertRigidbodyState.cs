namespace MyGame;

/// <summary>The record of a loose body: whether its object was switched on, and its local pose.</summary>
public sealed class RevertRigidbodyState : RevertStateBase
{
    public bool active;
    public Vector3 position;
    public Quaternion rotation;
}
