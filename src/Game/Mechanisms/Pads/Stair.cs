/*
 * Entry decides whether a body is climbing and which way, and a dictionary keeps that under its
 * collider. While the collider stays inside, the stored direction drives a steady push. Leaving
 * the trigger or changing gravity source drops the entry.
 */
namespace MyGame;

/// <summary>Pushes a body that sets out up a flight of stairs on to the top.</summary>
public sealed class Stair : Component
{
    /// <summary>In units a second squared.</summary>
    public float force = 5;

    readonly Dictionary<Collider, StairObject> _stairObjectDict = [];

    public Vector3 ForwardDirection => Transform.Forward;
    public Vector3 StairNormal => Transform.Up;

    public Vector3 GetStairMoveDirection(bool upward) => upward ? ForwardDirection : -ForwardDirection;

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is not { } body)
            return;
        var alongStair = body.Velocity.OnPlane(StairNormal);
        // Only motion with a part along the body's own up counts, so one that enters going down is
        // not pushed; the sign along ForwardDirection fixes the direction for the stay.
        if (Vector3.Dot(alongStair, body.DesiredUpAxis) > 0)
            _stairObjectDict.TryAdd(other, new(body, Vector3.Dot(alongStair, ForwardDirection) > 0, body.TouchedGravitySource));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!_stairObjectDict.TryGetValue(other, out var climber))
            return;
        if (climber.dynamicObject.TouchedGravitySource != climber.touchedGravitySource)
        {
            // Without its entry the body gets no more push until it enters again.
            _stairObjectDict.Remove(other);
            return;
        }
        climber.dynamicObject.AddForce(GetStairMoveDirection(climber.isForward) * force, ForceMode.Acceleration);
        (climber.dynamicObject as PlayerBall)?.EnableSnapToGround();
    }

    protected override void OnTriggerEnd(Collider other) => _stairObjectDict.Remove(other);

    protected override void OnDrawGizmos() => Pad.DrawDirection(Transform, ForwardDirection, Color.Green);

    readonly record struct StairObject(DynamicObject dynamicObject, bool isForward, GravitySource? touchedGravitySource);
}
