/*
 * Reads each point from the listed object's present position, so asking again for the same index
 * follows a moving object.
 */
namespace MyGame;

/// <summary>A path whose points are objects, and so may move.</summary>
public sealed class TransformPath : Path
{
    public bool showLine;
    public Transform[] pathTransforms = [];

    public override int Length => pathTransforms.Length;

    protected override int PingPongLength => Length - 1;

    /// <summary>
    /// An index that Holds rejects gives the world's origin.
    /// </summary>
    public override Vector3 GetPoint(int index) => Holds(index) ? pathTransforms[index].Position : Vector3.Zero;

    protected override void OnDrawGizmos()
    {
        base.OnDrawGizmos();
        // Starts at 1 because each line needs the point before it.
        for (var i = 1; showLine && i < Length; i++)
            Gizmos.Line(GetPoint(i - 1), GetPoint(i));
    }
}
