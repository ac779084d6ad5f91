namespace MyGame;

/// <summary>The record of the poses of a group of objects.</summary>
public sealed class RevertPosRotListState : RevertStateBase
{
    public List<Vector3> position = [];
    public List<Quaternion> rotation = [];
}
