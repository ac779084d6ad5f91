/*
 * Projects a point onto the transform's right and forward axes and compares the two offsets with
 * half the size plus the margin. LobbyFace asks one box whether a point is outside it, and others
 * whether it is inside. Both tests are strict, so a point exactly on an edge is neither inside nor
 * outside.
 */
namespace MyGame;

/// <summary>A rectangle in the plane of its transform, without a limit above or below it.</summary>
public sealed class BoxArea : Component
{
    public enum EBoxBoundary
    {
        None,
        Up,
        Right,
        Bottom,
        Left,
    }

    public float width;
    public float height;
    public float marginHorizontal;
    public float marginVertical;

    public Vector3 Up => Transform.Forward;
    public Vector3 Right => Transform.Right;
    public Vector3 PlaneNormal => Transform.Up;

    /// <summary>
    /// The margin is added on both sides: a width of 10 with a margin of 1 reaches 6 from the
    /// centre.
    /// </summary>
    Vector2 HalfExtents => new(width / 2 + marginHorizontal, height / 2 + marginVertical);

    public bool WithinArea(ref Vector3 position, Vector3 lastValidPosition)
    {
        var offset = Vector2.Abs(OffsetOf(position));
        return offset.X < HalfExtents.X && offset.Y < HalfExtents.Y;
    }

    /// <summary>Names the side beyond which a point lies; beyond a corner that is the top or the bottom.</summary>
    public bool OutsideArea(ref Vector3 position, Vector3 lastValidPosition, ref EBoxBoundary boxBoundary)
    {
        var (offset, half) = (OffsetOf(position), HalfExtents);
        // Height is tested first: with half extents of 6 and 4, an offset of (7, 5) gives Up and
        // (7, 3) gives Right.
        boxBoundary = offset.Y > half.Y ? EBoxBoundary.Up
            : offset.Y < -half.Y ? EBoxBoundary.Bottom
            : offset.X > half.X ? EBoxBoundary.Right
            : offset.X < -half.X ? EBoxBoundary.Left
            : EBoxBoundary.None;
        return boxBoundary != EBoxBoundary.None;
    }

    protected override void OnDrawGizmos()
    {
        var (across, along) = (Right * HalfExtents.X, Up * HalfExtents.Y);
        foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
        {
            Gizmos.Ray(Transform.Position + sign * across - along, 2 * along);
            Gizmos.Ray(Transform.Position + sign * along - across, 2 * across);
        }
    }

    Vector2 OffsetOf(Vector3 position) =>
        new(Vector3.Dot(position - Transform.Position, Right), Vector3.Dot(position - Transform.Position, Up));
}
