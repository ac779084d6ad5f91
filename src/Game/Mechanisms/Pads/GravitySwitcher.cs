/*
 * Swaps the gravity source of a body that enters the trigger and redirects its velocity; a body
 * that already touches the switch's source is left alone.
 */
namespace MyGame;

/// <summary>Hands a body over to another gravity source, and turns its motion onto the switch's up axis.</summary>
public sealed class GravitySwitcher : Component, IGravityReferenceComponent
{
    public GravitySource? switchGravitySource;

    public GravitySource? referenceGravitySource => switchGravitySource;
    public Vector3 EnterDirection => Transform.Forward;
    public Vector3 EnterRight => Transform.Right;
    public Vector3 EnterUp => Transform.Up;

    public void ApplyReferenceGravitySource(GravitySource gravitySource) => switchGravitySource = gravitySource;

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is not { } body || body.TouchedGravitySource == switchGravitySource)
            return;
        // The part along EnterRight is kept and the length of the rest goes upwards: 3 to the
        // right and 4 forward become 3 right and 4 up, still a speed of 5.
        var sideways = body.Velocity.Along(EnterRight);
        body.SetTouchedGravitySource(switchGravitySource);
        body.SetVelocity(sideways + EnterUp * (body.Velocity - sideways).Length());
    }

    protected override void OnDrawGizmos() => Pad.DrawDirection(Transform, EnterDirection, Color.Green);
}
