namespace MyGame;

public abstract partial class PlayerBall
{
    /// <summary>The turn of gravity, in degrees in one step, that shakes a pinned ball loose.</summary>
    const float LooseningGravityTurn = 80;

    /// <summary>The share of its rolling speed that the ball loses in each second in the air.</summary>
    public float airDrag;

    public float gravityAreaDeacceleration = 5;

    protected Vector3 _velocity, _lastConnectionVelocity;

    /// <summary>The ball's own rolling, apart from its falling and from what carries it.</summary>
    protected Vector3 _velocitySelfPart;

    /// <summary>Between steps the own part is kept in the connected gravity body's frame, so that it turns with it.</summary>
    bool _isRelativeSelfVelocity;

    Body? _connectedBody, _previousConnectedBody, _previousConnedtedGravityBody;
    Foothold _foothold;
    Vector3 _connectionVelocity;
    float _noGravityTimer;
    GravitySourceData _gravitySourceData;

    /// <summary>A carrier moves the ball in the middle of a throw: it neither falls nor comes to rest.</summary>
    bool _isHeld;

    /// <summary>A moving body has left a ball that was at rest on it, or lifted it: it falls until it lands again.</summary>
    bool _fallsFromRest;

    /// <summary>The body that was under the ball in the last step.</summary>
    public Body? ConnectedBody => _previousConnectedBody;

    /// <summary>The body that the ball rode in the last step, by its contact or else by its gravity.</summary>
    protected Body? Carrier => _previousConnectedBody.IfAlive() ?? _connectedGravityBody.IfAlive();

    Vector3 SelfVelocityInWorld => _isRelativeSelfVelocity && _connectedGravityBody is { } carrier
        ? carrier.Transform.ToWorldDirection(_velocitySelfPart)
        : _velocitySelfPart;

    public override void PhysicsFrameUpdate(float deltaTime)
    {
        UpdateState(deltaTime);
        if (_isHeld)
        {
            StopMove();
        }
        else
        {
            PlayerStateCheck(deltaTime);
            AdjustVelocity(deltaTime);
        }
        ClearState();
    }

    public override void Hold()
    {
        base.Hold();
        _isHeld = true;
        Unpin();
    }

    public override void Release(Vector3 velocity)
    {
        _isHeld = false;
        base.Release(velocity);
    }

    public override void AddForce(Vector3 force, ForceMode mode)
    {
        base.AddForce(force, mode);
        PreventSnapToGround();
    }

    public override void SetVelocity(Vector3 velocity)
    {
        base.SetVelocity(velocity);
        UpdateVelocitySelfPart(velocity, _lastContactNormal);
        PreventSnapToGround();
    }

    public void SetVelocityEnableSnap(Vector3 velocity)
    {
        SetVelocity(velocity);
        EnableSnapToGround();
    }

    public void UpdateVelocitySelfPart(Vector3 velocity, Vector3 axis) => KeepSelfVelocity(velocity.OnPlane(axis));

    protected override void UpdateGravity(float deltaTime)
    {
        var answer = _gravitySourceData = CustomGravity.GetGravityData(this, Transform.Position);
        _noGravityTimer = answer.valid ? 0 : _noGravityTimer + deltaTime;
        (Gravity, DesiredUpAxis) = answer.valid && !answer.gravity.IsNearZero
            ? (answer.gravity * gravityMultiplier, answer.up)
            : (LastGravity, -LastGravity.Normalized);
        if (answer is { valid: true, preventSnapGround: true })
            PreventSnapToGround();
        if (UpAxis.IsNearZero)
            UpAxis = DesiredUpAxis;
        if (_stayStill && Vector3.Angle(LastGravity, Gravity) > LooseningGravityTurn)
            Unpin();
        LastGravity = Gravity;
    }

    /// <summary>The place for a kind of ball to brake or steer <c>_velocitySelfPart</c>.</summary>
    protected virtual void SpecificBallVelocityAdjustment(float deltaTime) { }

    void UpdateState(float deltaTime)
    {
        _stepsSinceLastGrounded++;
        _stepsSinceLastJump++;
        _stepsSinceLastBounce++;
        _velocity = Velocity;
        UpdateGravity(deltaTime);
        if (_upAxisUpdateMethod == UpdateMethod.PhysicsStep)
            UpdateUpAxis(Clock.Scale > 0 ? deltaTime / Clock.Scale : deltaTime);
        UpdateGroundHeight();
        UpdateGround();
        UpdateRollSound();
        UpdateConnectionState(deltaTime);
    }

    void UpdateConnectionState(float deltaTime)
    {
        if (_connectedGravityBody is { } carrier)
        {
            if (carrier.IsAlive() && TouchedGravitySource?.rigidbody == carrier && _gravitySourceData.gravitySources is [_])
            {
                Ride(carrier, _previousConnedtedGravityBody, deltaTime);
                return;
            }
            TakeSelfVelocityToWorld();
            _connectedGravityBody = null;
            LogUnlessDummy("Lose gravity connection");
        }
        if (_connectedBody is { } ground && (ground.IsKinematic || ground.Mass >= Rigidbody.Mass))
            Ride(ground, _previousConnectedBody, deltaTime);
    }

    void Ride(Body carrier, Body? previousCarrier, float deltaTime)
    {
        if (IsDummy && PhysicsSceneSimulation.Instance is { } preview && preview.StandsStill(carrier) is { } real)
        {
            // In the preview a carrier that the level moves on stands still, so its motion at the launch stands for it.
            // The copy sets out on the level's body and goes on on its copy, which is the same ride.
            if (previousCarrier is not null && (previousCarrier == carrier || preview.StandsStill(previousCarrier) == real))
                _connectionVelocity = real.VelocityAt(_foothold.WorldPosition);
        }
        else if (carrier == previousCarrier)
        {
            _connectionVelocity = _foothold.VelocityOn(carrier, deltaTime);
        }
        _foothold = Foothold.On(carrier, Transform.Position);
    }

    void AdjustVelocity(float deltaTime)
    {
        if (KeepToPin())
            return;
        if (InWater)
            _velocity *= 1 - submergence * waterDrag * deltaTime;

        TakeSelfVelocityToWorld();
        var isRiding = _connectedBody is not null || _connectedGravityBody is not null;
        _fallsFromRest = !Throwing && !(IsGrounded && IsVelocityTooSmall())
            && (_fallsFromRest || (!isRiding && _previousConnectedBody is { IsKinematic: true }));
        if (!isRiding)
        {
            _velocitySelfPart = _velocity.OnPlane(DesiredUpAxis);
            if (!Throwing && IsVelocityTooSmall() && !_fallsFromRest)
            {
                StopMove();
                return;
            }
        }

        Roll(deltaTime);
        _velocity = _velocitySelfPart + _velocity.Along(DesiredUpAxis) + _connectionVelocity.OnPlane(DesiredUpAxis);
        KeepSelfVelocity(_velocitySelfPart);
        _velocity += Gravity * ((InWater ? 1 - submergence * buoyancy : 1) * deltaTime);
        Rigidbody.Velocity = _velocity;
    }

    void Roll(float deltaTime)
    {
        if (!IsGrounded)
            _velocitySelfPart *= Calc.Clamp01(1 - airDrag * deltaTime);
        if (IsGrounded || _connectedGravityBody is not null)
            _velocitySelfPart = _velocitySelfPart.TurnedOnto(DesiredUpAxis);
        SpecificBallVelocityAdjustment(deltaTime);
    }

    void KeepSelfVelocity(Vector3 inWorld)
    {
        _isRelativeSelfVelocity = _connectedGravityBody is not null;
        _velocitySelfPart = _connectedGravityBody?.Transform.ToLocalDirection(inWorld) ?? inWorld;
    }

    void TakeSelfVelocityToWorld() => (_velocitySelfPart, _isRelativeSelfVelocity) = (SelfVelocityInWorld, false);

    void ClearState()
    {
        (_lastTouchedGravitySource, _lastTouchedRefGravitySource) = (TouchedGravitySource, TouchedRefGravitySource);
        if (!_velocity.IsNearZero)
            _lastVelocity = _velocity;
        (_lastConnectionVelocity, _connectionVelocity) = (_connectionVelocity, Vector3.Zero);
        (_previousConnectedBody, _connectedBody) = (_connectedBody, null);
        _previousConnedtedGravityBody = _connectedGravityBody;
        submergence = 0;
        ClearContacts();
    }

    void CopyMotion(PlayerBall ball)
    {
        (_velocity, _velocitySelfPart) = (ball._velocity, ball._velocitySelfPart);
        (_connectedBody, _previousConnectedBody) = (ball._connectedBody, ball._previousConnectedBody);
        (_previousConnedtedGravityBody, _foothold) = (ball._previousConnedtedGravityBody, ball._foothold);
        (_connectionVelocity, _lastConnectionVelocity) = (ball._connectionVelocity, ball._lastConnectionVelocity);
        (submergence, _gravitySourceData) = (ball.submergence, ball._gravitySourceData);
    }
}
