namespace MyGame;

/// <summary>A body that drives itself to a destination, over curved and moving ground and round what is in its way.</summary>
public partial class MoveableObject : CommonDynamicObject
{
    public float maxSpeed = 10;
    public float maxAcceleration = 10, maxAirAcceleration = 1;

    /// <summary>It stays upright, turns towards its destination and walks the way it faces.</summary>
    public bool controlRotation;

    public float controlRotationAcceModifier = 10;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 60, upAlignSpeed = 120;

    public float stopDistance = 0.5f;

    /// <summary>Height above or below the destination does not count towards arriving.</summary>
    public bool projectDistanceCheck;

    protected bool _moving;
    Vector3 _destination;
    bool _arrive = true;

    public event Action? OnArrive;

    /// <summary>Its velocity over whatever carries it.</summary>
    protected Vector3 OwnVelocity => _velocity - _connectionVelocity;

    public void SetDestination(Vector3 destination) => (_destination, _arrive, _moving) = (destination, false, true);

    public override void AddForce(Vector3 force, ForceMode mode)
    {
        base.AddForce(force, mode);
        PreventSnapToGround();
    }

    public override void SetVelocity(Vector3 velocity)
    {
        base.SetVelocity(velocity);
        PreventSnapToGround();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _minGroundDotProduct = Calc.Cos(maxGroundAngle);
        Rigidbody.FreezesRotation |= controlRotation;
    }

    // Without the base's boundary check: a creature may walk out of the level's bounds and come back.
    protected override void OnFrame() { }

    protected override void OnDrawGizmos()
    {
        base.OnDrawGizmos();
        Gizmos.Color = Color.Green;
        if (!_arrive)
            Gizmos.Line(Transform.Position, _destination);
        DrawAvoidance();
    }

    protected override bool UpdatePhysicsLogic(float deltaTime) => base.UpdatePhysicsLogic(deltaTime) || !_arrive;

    protected override void AdjustVelocity(float deltaTime)
    {
        if (!_moving)
            return;
        var planeAxis = OnGround ? _contactNormal : UpAxis;
        var acceleration = OnGround ? maxAcceleration : maxAirAcceleration;
        if (_arrive)
        {
            Accelerate(Vector3.Zero, planeAxis, acceleration * deltaTime);
            return;
        }

        var toTarget = (_avoidDestination ?? _destination) - Transform.Position;
        var direction = MathUtil.SubtractVectorAxis(toTarget, planeAxis);
        if (FindDetour(direction) is { } detour)
            toTarget = direction = detour - Transform.Position;
        var desiredVelocity = maxSpeed * (controlRotation ? Transform.Forward : direction.Normalized);
        if (controlRotation)
            acceleration *= controlRotationAcceModifier;

        CheckArrival(projectDistanceCheck ? direction : toTarget);
        Accelerate(desiredVelocity, planeAxis, acceleration * deltaTime);
        if (controlRotation && !_arrive)
            Turn(direction, planeAxis, deltaTime);
    }

    void CheckArrival(Vector3 remaining)
    {
        if (remaining.LengthSquared() >= stopDistance * stopDistance)
            return;
        if (_avoidDestination is not null)
        {
            _avoidDestination = null;
            return;
        }
        _arrive = true;
        OnArrive?.Invoke();
    }

    /// <summary>Only along the ground, so that falling and bouncing go on undisturbed.</summary>
    void Accelerate(Vector3 desiredVelocity, Vector3 planeAxis, float maxChange)
    {
        var alongGround = MathUtil.SubtractVectorAxis(OwnVelocity, planeAxis);
        _velocity += Vector3.MoveTowards(alongGround, desiredVelocity, maxChange) - alongGround;
    }

    void Turn(Vector3 direction, Vector3 planeAxis, float deltaTime)
    {
        var upright = Quaternion.FromTo(Transform.Up, planeAxis) * Transform.Rotation;
        var rotation = Quaternion.TurnTowards(Transform.Rotation, upright, upAlignSpeed * deltaTime);

        var up = rotation * Vector3.Up;
        if (direction.OnPlane(up) is { IsNearZero: false } heading)
            rotation = Quaternion.TurnTowards(rotation, Quaternion.Facing(heading, up), rotationSpeed * deltaTime);
        Rigidbody.MoveRotation(rotation);
    }
}
