namespace MyGame;

/// <summary>A spline follower that moves by its physics body, and so carries what stands on it.</summary>
public sealed class RigidbodySplineMoveController : SplineFollower, INonPhysicsSceneComponent
{
    Body Rigidbody => field ??= Get<Body>();

    protected override void MoveTo(Vector3 position, Quaternion? rotation)
    {
        Rigidbody.MovePosition(position);
        if (rotation is { } turned)
            Rigidbody.MoveRotation(turned);
    }
}
