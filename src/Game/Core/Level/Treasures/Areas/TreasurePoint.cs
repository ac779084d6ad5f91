/*
 * Picks one of the listed transforms at random and gives its exact position, without testing
 * whether it is occupied.
 */
namespace MyGame;

/// <summary>Hides a treasure at one of a few exact places.</summary>
public sealed class TreasurePoint : TreasureAreaBase
{
    const float GizmoRadius = 0.2f;

    public Transform[] points = [];

    public override Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation)
    {
        var point = Dice.Play.Pick(points);
        (position, rotation) = (point.Position, AnyHeading(point));
        // The pose belongs to this area, though position and up axis come from the point.
        return Transform;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        foreach (var point in points)
            Gizmos.WireSphere(point.Position, GizmoRadius);
    }
}
