/*
 * Draws random points in a box centred on its transform until one is free or the base class stops
 * testing, then pairs that point with a random heading.
 */
namespace MyGame;

/// <summary>Hides a treasure anywhere in a box.</summary>
public sealed class TreasureBoxVolume : TreasureAreaBase
{
    public Vector3 size = Vector3.One;

    public override Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (FindFreePosition(Sample), AnyHeading(Transform));
        return Transform;
    }

    protected override void OnDrawGizmos()
    {
        (Gizmos.Color, Gizmos.Matrix) = (Color.Yellow, Transform.Pose.Matrix);
        Gizmos.WireBox(Vector3.Zero, size);
    }

    /// <summary>
    /// Reaches half a side each way: size 4 gives -2 to 2.
    /// </summary>
    static float AnyShare() => Dice.Play.Between(-0.5f, 0.5f);

    Vector3 Sample() => Transform.Pose * (size * new Vector3(AnyShare(), AnyShare(), AnyShare()));
}
