/*
 * Steps a loose body through physics: PhysicsFrameUpdate reads its velocity and the motion of its
 * carrier, decides whether it is pinned, asleep or settled, and otherwise applies water and writes
 * the velocity back. Trigger callbacks fill the submergence shares that the next such step uses
 * up. The carrier link, the foothold and the pin are carried from step to step, so ClearState must
 * come last, when the current carrier becomes the previous one. Subclasses hook in through the
 * virtual methods that the step calls.
 */
namespace MyGame;

/// <summary>Any loose body of a level but the ball: it rides moving ground, floats, settles and leaves at the boundary.</summary>
public class CommonDynamicObject : DynamicObject
{
    /// <summary>
    /// Squared to spare a square root: 0.01 stands for 0.1 units a second.
    /// </summary>
    const float RestingSpeedSquared = 0.01f;
    const float SecondsToSettle = 1;
    const float LooseningSpeedSquared = 0.001f;
    const float AudibleHitSpeedSquared = 2;

    public GravitySource? initTouchedGravitySource;

    /// <summary>Settles once it is almost at rest.</summary>
    public bool floatToSleep = true;

    /// <summary>Starts pinned to the moving body of its first source.</summary>
    public bool initShouldSleep;

    /// <summary>How far above each buoyancy point its water probe starts.</summary>
    public float submergenceOffset = 0.5f;

    public float submergenceRange = 1;

    /// <summary>The lift when fully under water, as a share of gravity.</summary>
    public float buoyancy = 1;

    public float waterDrag = 1;

    /// <summary>Local points; the origin when there are none.</summary>
    public Vector3[] buoyancyOffsets = [];

    public LayerSet waterMask;
    public string enterWaterSound = "";
    public string hitSound = "";

    /// <summary>
    /// The velocity is a working copy for the step, and the connection velocity is that of the
    /// carrier under the body, zero unless the same carrier was there a step earlier.
    /// </summary>
    protected Vector3 _velocity, _connectionVelocity, _lastConnectionVelocity;
    protected bool _stayStill, _shouldUpdatePhysics;

    /// <summary>
    /// Seconds spent almost at rest relative to the carrier.
    /// </summary>
    float _floatDelay;
    float[] _submergence = [];
    Body? _previousConnedtedGravityBody;
    Foothold _foothold;
    Vector3 _stayConnectLocalPos;
    Quaternion _stayConnectLocalRotation;

    /// <summary>
    /// Judged by the first buoyancy point alone. ApplyWater zeroes the shares it uses, so the
    /// answer depends on when in a step it is asked.
    /// </summary>
    public bool InWater => _submergence is [> 0, ..];

    public float averageSubmergence => _submergence.Length == 0 ? 0 : _submergence.Average();

    public override void PhysicsFrameUpdate(float deltaTime)
    {
        if (_customKinematic)
            return;
        UpdateState(deltaTime);
        // When this is false the velocity is not written, so a sleeping, settled or pinned body is
        // left as UpdatePhysicsLogic put it.
        _shouldUpdatePhysics = UpdatePhysicsLogic(deltaTime);
        CommonApplyGravity(deltaTime);
        UpAxis = -Gravity.Normalized;
        if (_shouldUpdatePhysics)
        {
            ApplyWater(deltaTime);
            AdjustVelocity(deltaTime);
            Rigidbody.Velocity = _velocity;
        }
        AfterVelocityApplied();
        ClearState();
    }

    /// <summary>Stops the body relative to what carries it.</summary>
    public override void StopMove() => (Rigidbody.Velocity, Rigidbody.AngularVelocity) = (_connectionVelocity, Vector3.Zero);

    public override void Copy(DynamicObject other)
    {
        base.Copy(other);
        if (other is not CommonDynamicObject common)
            return;
        (_previousConnedtedGravityBody, _foothold) = (common._previousConnedtedGravityBody, common._foothold);
        (_floatDelay, _stayStill) = (common._floatDelay, common._stayStill);
        (_stayConnectLocalPos, _stayConnectLocalRotation) = (common._stayConnectLocalPos, common._stayConnectLocalRotation);
    }

    /// <summary>Pins the body to a moving one until another loose body knocks it.</summary>
    public void ForceStayStill(Body? body)
    {
        if (!body.IsAlive())
            return;
        (_stayStill, _connectedGravityBody) = (true, body);
        // The position is stored in the carrier's frame, the rotation in that of the body's own
        // parent.
        _stayConnectLocalPos = body.Transform.Pose.Inverted * Transform.Position;
        _stayConnectLocalRotation = Transform.LocalRotation;
    }

    public void UnStayStill() => _stayStill = false;

    public void SetPosRotStatic(Vector3 position, Quaternion rotation)
    {
        Transform.Pose = new Pose(position, rotation);
        // The override in this class would leave the body with its carrier's velocity.
        base.StopMove();
    }

    public void EvaluateSubmergence()
    {
        var down = Gravity.Normalized;
        // With the default offset of 0.5 and range of 1, the probe runs from half a unit above the
        // point to half a unit below it, along gravity.
        for (var i = 0; i < _submergence.Length; i++)
            _submergence[i] = ProbeWater(BuoyancyPoint(i) - down * submergenceOffset, down, submergenceRange, waterMask);
    }

    public void ApplyWater(float deltaTime)
    {
        for (var i = 0; i < _submergence.Length; i++)
        {
            if (_submergence[i] <= 0)
                continue;
            // Each point counts for its part of the body: with two points submerged by 1 and 0.5
            // the shares are 0.5 and 0.25, so at a buoyancy of 1 the lift is three quarters of
            // gravity.
            var share = _submergence[i] / _submergence.Length;
            // The floor of zero keeps a strong drag or a long step from reversing the motion.
            var kept = MathF.Max(0, 1 - waterDrag * deltaTime * share);
            _velocity *= kept;
            Rigidbody.AngularVelocity *= kept;
            Rigidbody.AddForceAt(Gravity * (-buoyancy * share), BuoyancyPoint(i), ForceMode.Acceleration);
            // Used up here, so a body that has left the water is not lifted again; while it stays
            // in, OnTriggerStay fills the share anew.
            _submergence[i] = 0;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must precede the next line, since it supplies the default point that gives the array its
        // length.
        Validate();
        _submergence = new float[buoyancyOffsets.Length];
        StartOn(initTouchedGravitySource);
    }

    protected override void OnFirstFrame()
    {
        // Without a live connected body by now, ForceStayStill does nothing and the body starts
        // loose.
        if (initShouldSleep)
            ForceStayStill(_connectedGravityBody);
    }

    protected override void OnFrame()
    {
        if (!IsDummy && IsOutOfBounds)
            OnExceedBoundary();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        base.OnTriggerBegin(other);
        if (!waterMask.Contains(other.SceneObject.Layer))
            return;
        EvaluateSubmergence();
        OnEnterWater();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (waterMask.Contains(other.SceneObject.Layer) && !Rigidbody.IsSleeping)
            EvaluateSubmergence();
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        // Bumps against anything but another dynamic object neither loosen the pin nor make a
        // sound.
        if (contact.Other.Find<DynamicObject>() is null)
            return;
        var speedSquared = contact.RelativeVelocity.LengthSquared();
        if (speedSquared > LooseningSpeedSquared)
            UnStayStill();
        if (speedSquared > AudibleHitSpeedSquared)
            PlaySound(hitSound);
    }

    protected override void OnDrawGizmos()
    {
        DrawAxes(_velocity);
        if (_stayStill && _connectedGravityBody is { } carrier)
            Gizmos.Line(carrier.Transform.Position, carrier.Transform.Pose * _stayConnectLocalPos);
        Gizmos.Color = Color.Cyan;
        for (var i = 0; i < buoyancyOffsets.Length; i++)
            Gizmos.Ray(BuoyancyPoint(i) + UpAxis * submergenceOffset, -UpAxis * submergenceRange);
    }

    protected virtual void OnExceedBoundary() => SceneObject.SetActive(false);

    protected virtual void OnEnterWater() => PlaySound(enterWaterSound);

    protected virtual void Validate()
    {
        if (buoyancyOffsets.Length == 0)
            buoyancyOffsets = [Vector3.Zero];
    }

    protected virtual void UpdateState(float deltaTime)
    {
        _velocity = Velocity;
        UpdateConnectionState(deltaTime);
    }

    /// <summary>The place for a body to change <c>_velocity</c> before it is applied.</summary>
    protected virtual void AdjustVelocity(float deltaTime) { }

    /// <summary>
    /// Runs even in steps that left the velocity alone, though not for a body under custom
    /// kinematic control.
    /// </summary>
    protected virtual void AfterVelocityApplied() { }

    /// <returns>Whether there was a connection.</returns>
    protected virtual bool UpdateConnectionState(float deltaTime)
    {
        if (_connectedGravityBody is not { } carrier)
            return false;
        // The link ends when the carrier is gone or the touched source belongs to another body.
        // The result is still true, as there was a connection when the step began.
        if (carrier.IsDestroyed || TouchedGravitySource?.rigidbody != carrier)
        {
            _connectedGravityBody = null;
            return true;
        }
        // A foothold from the last step is needed to measure movement, so the first step on a
        // carrier yields no velocity. It must be read before the next line replaces it.
        if (carrier == _previousConnedtedGravityBody)
            _connectionVelocity = _foothold.VelocityOn(carrier, deltaTime);
        _foothold = Foothold.On(carrier, Transform.Position);
        return true;
    }

    /// <returns>Whether the rest of the step may set the velocity.</returns>
    protected virtual bool UpdatePhysicsLogic(float deltaTime)
    {
        // A pin whose carrier link has been dropped has no effect here, and the body moves freely.
        if (_stayStill && _connectedGravityBody is { } carrier)
        {
            Transform.Position = carrier.Transform.Pose * _stayConnectLocalPos;
            Transform.LocalRotation = _stayConnectLocalRotation;
            base.StopMove();
            return false;
        }
        if (!floatToSleep)
            return true;

        var isSleeping = Rigidbody.IsSleeping;
        // Rest is judged relative to the carrier: on a platform moving at 3, a body at 3.05 the
        // same way differs by 0.05, squared 0.0025, and counts as resting. Sleep also restarts the
        // count, so a woken body gets the full time again.
        if (isSleeping || (_velocity - _connectionVelocity).LengthSquared() >= RestingSpeedSquared)
        {
            _floatDelay = 0;
            return !isSleeping;
        }
        // Until the time is up, the true result lets PhysicsFrameUpdate write _velocity over the
        // linear part of this stop. After that the stop stands and the body moves just as its
        // carrier does.
        StopMove();
        _floatDelay += deltaTime;
        return _floatDelay <= SecondsToSettle;
    }

    /// <summary>
    /// Zeroing the connection velocity keeps a body that has lost its carrier from being measured
    /// against the old motion.
    /// </summary>
    protected virtual void ClearState()
    {
        (_lastVelocity, _lastConnectionVelocity) = (_velocity, _connectionVelocity);
        (_connectionVelocity, _previousConnedtedGravityBody) = (Vector3.Zero, _connectedGravityBody);
    }

    protected void ClearSubmergence() => Array.Clear(_submergence);

    Vector3 BuoyancyPoint(int index) => Transform.ToWorldPoint(buoyancyOffsets[index]);
}
