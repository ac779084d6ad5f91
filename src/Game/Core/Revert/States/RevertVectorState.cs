namespace MyGame;

/// <summary>The record of one vector.</summary>
public sealed class RevertVectorState : RevertStateBase
{
    public Vector3 vector;
}
