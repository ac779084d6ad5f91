namespace MyGame;

/// <summary>A conveyor that pushes whatever touches it along its forward axis.</summary>
public sealed class Transporter : Component
{
    /// <summary>In units a second squared.</summary>
    public float force = 5;

    public Vector3 ForceDirection => Transform.Forward;

    protected override void OnContactStay(Contact contact) =>
        contact.Other.Find<DynamicObject>()?.Rigidbody.AddForce(ForceDirection * force, ForceMode.Acceleration);

    protected override void OnDrawGizmos() => Pad.DrawDirection(Transform, ForceDirection, Color.Red);
}
