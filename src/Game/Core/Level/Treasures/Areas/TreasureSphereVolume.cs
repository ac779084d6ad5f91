/*
 * Adds a random offset, scaled by the radius, to the transform's position and takes the first draw
 * untested. The transform's rotation affects only the heading.
 */
namespace MyGame;

/// <summary>Hides a treasure anywhere in a sphere.</summary>
public sealed class TreasureSphereVolume : TreasureAreaBase
{
    public float radius = 1;

    public override Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (Transform.Position + Dice.Play.InSphere() * radius, AnyHeading(Transform));
        return Transform;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Yellow;
        Gizmos.WireSphere(Transform.Position, radius);
    }
}
