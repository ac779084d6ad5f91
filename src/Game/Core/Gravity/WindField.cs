/*
 * Pushes a DynamicObject along the fan's up axis for as long as it touches the trigger and lies
 * inside the cylinder. Both trigger callbacks go through Blow, which asks GetForce for the
 * strength at the body's position. The active flag gates the force at once, while the blades only
 * speed up or slow down toward it.
 */
namespace MyGame;

/// <summary>A fan that blows bodies along its up axis, within a cylinder inside its trigger.</summary>
public sealed class WindField : PhysicsSyncKinoBehaviour<WindField>
{
    public float radius = 1;
    public float height = 2;
    public float applyForce;
    public ForceMode forceMode = ForceMode.Force;

    /// <summary>The fan's blades.</summary>
    public Transform? sectorTrans;

    /// <summary>In degrees a second.</summary>
    public float sectorRotateSpeed = 360;

    public float accelerateSpeed = 100;

    /// <summary>The share of the force by the distance along the axis, in units.</summary>
    public Curve attenuationCurve = Curve.Constant(1);

    public bool initActive = true;

    bool _active;
    float _curRotateSpeed;

    public bool IsBlowing => _active;

    public void Active() => _active = true;

    public void Deactive() => _active = false;

    public float GetForce(Vector3 pos)
    {
        // Splits the offset into a distance along the axis and a distance from it. Positions
        // exactly on the base, the top or the side get no force.
        var offset = pos - Transform.Position;
        var distance = Vector3.Dot(offset, Transform.Up);
        var isInside = distance > 0 && distance < height && offset.OnPlane(Transform.Up).Length() < radius;
        return isInside ? attenuationCurve.At(distance) * applyForce : 0;
    }

    /// <summary>
    /// A copy with an origin takes over the origin's flag, so switching the fan also reaches the
    /// copy; without an origin the flag stays as it is.
    /// </summary>
    public override void PhysicsFrameSetup() => _active = OriginComponent?._active ?? _active;

    protected override void OnFirstFrame() => _active = initActive;

    protected override void OnFrame()
    {
        if (sectorTrans is null)
            return;
        // With the defaults the blades need 360 / 100 = 3.6 seconds to reach full speed, and as
        // long to stop.
        _curRotateSpeed = Calc.MoveTowards(_curRotateSpeed, _active ? sectorRotateSpeed : 0, accelerateSpeed * Clock.Delta);
        sectorTrans.Rotation *= Quaternion.About(Vector3.Up, _curRotateSpeed * Clock.Delta);
    }

    protected override void OnTriggerBegin(Collider other) => Blow(other);

    protected override void OnTriggerStay(Collider other) => Blow(other);

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Cyan;
        Gizmos.Circle(Transform.Position, Transform.Up, radius);
        Gizmos.Circle(Transform.Position + Transform.Up * height, Transform.Up, radius);
    }

    void Blow(Collider other)
    {
        if (_active && other.Find<DynamicObject>() is { } body && GetForce(body.Transform.Position) is var force and > 0)
            body.AddForce(Transform.Up * force, forceMode);
    }
}
