namespace MyGame;

public abstract partial class PlayerBall
{
    const float SlowSpeedSquared = 0.05f;
    const float QuietDriftSquared = 0.01f;
    const float QuietSecondsToRest = 1;
    const float FlatSupportDot = 0.98f;

    /// <summary>Until the quiet has lasted this long, its drift is measured from where the ball is now.</summary>
    const float QuietSecondsToSettle = 0.01f;

    /// <summary>A ball that comes to rest after this long without gravity is stranded.</summary>
    const float LongestWeightlessSeconds = 0.5f;

    const float DeepestDrop = 1000;
    const float SourceProbeHeight = 0.5f;

    /// <summary>The ball rests pinned to a moving body.</summary>
    protected bool _stayStill;

    /// <summary>How the resting ball stands: in the world, and relative to the body it is pinned to.</summary>
    protected Quaternion _stayRotation = Quaternion.Identity, _stayStillRelativeRot = Quaternion.Identity;

    Body? _stayRigidbody;
    Vector3 _stayStillLocalPos, _velocitySmallPos;
    float _velocitySmallTime;
    ILadder? _enteredLadder;

    public void EnterLadder(ILadder ladder) => _enteredLadder = ladder;

    public void ExitLadder(ILadder ladder)
    {
        if (_enteredLadder == ladder)
            _enteredLadder = null;
    }

    /// <summary>Sets the ball down for its first throw. It comes back here if it dies before that.</summary>
    public void LevelSetup(ref Vector3 pos, ref Vector3 normal)
    {
        PlaceOnGround(ref pos, ref normal);
        RecordStopPositionRotation();
        ResetTrail();
        SpawnEffect(bigDustParticlePrefab, Transform.Pose);
        Module<LevelRevertSystem>.Instance?.RecordRest();
    }

    /// <summary>Drops the ball onto whatever is below it, and tells the point and the normal there.</summary>
    public bool PlaceOnGround(ref Vector3 pos, ref Vector3 normal)
    {
        var down = initGravitySource?.GetGravityAtPos(Transform.Position) ?? -Transform.Up;
        if (!Physics.RayCast(new Ray(Transform.Position, down), DeepestDrop, out var ground))
            return false;
        (pos, normal) = (ground.Point, ground.Normal);
        Transform.Position = pos + normal * _collider.Radius;
        StopMove();
        Rigidbody.Sleep();
        return true;
    }

    public void StopAtPoint(
        Vector3 groundPoint, Vector3 normal, GravitySource? gravitySource, ReferenceGravitySource? referenceGravitySource)
    {
        Unpin();
        Transform.Position = groundPoint + normal * BallRadius;
        if (gravitySource is null && referenceGravitySource is not null)
        {
            SetTouchedRefGravitySource(referenceGravitySource);
            gravitySource = referenceGravitySource.SourceAt(groundPoint + normal * SourceProbeHeight);
        }
        if (gravitySource is not null)
        {
            SetTouchedGravitySource(gravitySource);
            RideIfMoving(gravitySource);
        }
        UpdateGravity(Clock.FixedStep);
        RecordStopPositionRotation();
    }

    /// <summary>Ends the throw for a carrier that takes hold of the ball.</summary>
    public void ForceStop()
    {
        _customKinematic = true;
        StopBall();
    }

    public void StopBall()
    {
        Throwing = false;
        StopMove();
        if (!IsDummy && !Died)
        {
            StopSetup();
            SignalMgr.Instance.Raise(EGameEvent.PlayerBallStopped);
            _animator?.SetTrigger(StandTrigger);
            RecordStopPositionRotation();
            GameLog.Log("Player ball stopped");
        }
        StopRollSound();
        _collider.Material.Bounciness = 0;
    }

    void StopSetup()
    {
        _lastShootParam.Reset();
        _lastShootParam.dummyShoot = false;
    }

    /// <summary>The preview's copy comes to rest too, or it would creep down a slope on which the real ball stays.</summary>
    void PlayerStateCheck(float deltaTime)
    {
        if (Throwing && IsGrounded && !(_enteredLadder?.IsDynamaticObjectClimbingLadder(this) ?? false))
            CheckBallStop(deltaTime);
        if (InWater && submergence > waterDieThreshold)
            PlayerDied();
    }

    bool IsVelocityTooSmall() =>
        (_previousConnectedBody is null ? Velocity : _velocitySelfPart).LengthSquared() < SlowSpeedSquared;

    void CheckBallStop(float deltaTime)
    {
        // A sinking slab drops away from under the ball for a step now and then, so the step before counts as well.
        if (!IsVelocityTooSmall() || (_connectedBody ?? _previousConnectedBody)?.Find<IGivesWay>() is not null)
            return;
        UpdateQuietTime(deltaTime);
        // A ramp stands for the steps of a stair, on one of which a slow ball stays, instead of creeping down for long.
        if (Vector3.Dot(_contactNormal, DesiredUpAxis) <= FlatSupportDot && _velocitySmallTime <= QuietSecondsToRest && !IsOnRamp)
            return;
        if (_noGravityTimer > LongestWeightlessSeconds)
            PlayerDied();
        StopBall();
    }

    /// <summary>On a moving body it measures the drift of one step, elsewhere all the drift since the quiet began.</summary>
    void UpdateQuietTime(float deltaTime)
    {
        var position = _connectedBody?.Transform.ToLocalPoint(Transform.Position) ?? Transform.Position;
        if (_velocitySmallTime < QuietSecondsToSettle)
            _velocitySmallPos = position;
        var isQuiet = Vector3.DistanceSquared(position, _velocitySmallPos) < QuietDriftSquared;
        _velocitySmallTime = isQuiet ? _velocitySmallTime + deltaTime : 0;
        if (_connectedBody is not null)
            _velocitySmallPos = position;
    }

    void RecordStopPositionRotation()
    {
        _stayRotation = UprightRotation;
        if (Carrier is not { } carrier)
            return;
        (_stayStill, _stayRigidbody) = (true, carrier);
        _stayStillLocalPos = carrier.Transform.ToLocalPoint(Transform.Position);
        _stayStillRelativeRot = carrier.Transform.Rotation.Inverted * _stayRotation;
        LogUnlessDummy("Stay still");
    }

    /// <returns>Whether the ball is pinned.</returns>
    bool KeepToPin()
    {
        if (!_stayStill || (_stayRigidbody.IfAlive() ?? _connectedGravityBody) is not { } carrier)
            return false;
        Transform.Position = carrier.Transform.ToWorldPoint(_stayStillLocalPos);
        StopMove();
        return true;
    }

    void Unpin() => (_stayStill, _stayRigidbody) = (false, null);

    void CopyRest(PlayerBall ball)
    {
        (_stayStill, _stayRigidbody, _stayStillLocalPos) = (ball._stayStill, ball._stayRigidbody, ball._stayStillLocalPos);
        (_stayRotation, _stayStillRelativeRot) = (ball._stayRotation, ball._stayStillRelativeRot);
        (_velocitySmallPos, _velocitySmallTime) = (ball._velocitySmallPos, ball._velocitySmallTime);
        _enteredLadder = ball._enteredLadder;
    }
}
