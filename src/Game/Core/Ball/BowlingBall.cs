namespace MyGame;

/// <summary>The ball as it is bowled: the ground brakes it ever harder, and it is seen to roll and to sit up again.</summary>
public sealed class BowlingBall : PlayerBall
{
    public float initDeacceleration = 2;
    public float maxDeacceleration = 10;

    /// <summary>How much the braking grows in each second on the ground.</summary>
    public float deaccelerationSpeed = 2;

    public float airDeacceleration;

    /// <summary>The share of a slope's pull that acts on a ramp.</summary>
    public float rampGravityDeacceMultiplier = 0.5f;

    /// <summary>In degrees for each unit rolled; a resting ball turns by twice as many in a second.</summary>
    public float ballAlignSpeed = 180;

    public float rotateMaxAngle = 10;

    float _groundDeacceleration;

    /// <summary>What the rotation slider is set to, in degrees.</summary>
    public float RotateAngle { get; private set; }

    /// <summary>What the angle slider is set to.</summary>
    public float UpRatio { get; private set; }

    float SettlingSpeed => 2 * ballAlignSpeed;

    public override void Copy(DynamicObject other)
    {
        base.Copy(other);
        if (other is BowlingBall ball)
            _groundDeacceleration = ball._groundDeacceleration;
    }

    protected override void LoadBallCommonData(BallConfiguration configuration)
    {
        base.LoadBallCommonData(configuration);
        (initDeacceleration, maxDeacceleration) = (configuration.initDeaccelration, configuration.maxDeacceleration);
        (deaccelerationSpeed, airDeacceleration) = (configuration.deaccelerationSpeed, configuration.airDeacceleration);
        rotateMaxAngle = configuration.rotateMaxAngle;
    }

    protected override void OnBallRotationSlider(float value) => RotateAngle = value * rotateMaxAngle;

    protected override void OnBallAngleSlider(float value) => UpRatio = value;

    protected override void Shoot(Vector3 velocity, bool leavesGround)
    {
        base.Shoot(velocity, leavesGround);
        _groundDeacceleration = initDeacceleration;
    }

    protected override void SpecificBallVelocityAdjustment(float deltaTime)
    {
        if (!IsGrounded)
        {
            _velocitySelfPart = Braked(_velocitySelfPart, airDeacceleration, deltaTime);
            return;
        }

        _groundDeacceleration = Calc.MoveTowards(_groundDeacceleration, maxDeacceleration, deaccelerationSpeed * deltaTime);
        var alongGround = _velocitySelfPart.OnPlane(_contactNormal);
        var slopePull = Gravity.OnPlane(_contactNormal) * (IsOnRamp ? rampGravityDeacceMultiplier : 1);
        _velocitySelfPart += Braked(alongGround, _groundDeacceleration, deltaTime) - alongGround + slopePull * deltaTime;
    }

    protected override void UpdateBallRotation()
    {
        if (manualProjector is { } projector)
            Transform.Pose = new Pose(projector.PreparePosition, projector.PrepareRotation);
        else if (Throwing)
            RollBy(((Velocity - _lastConnectionVelocity) * Clock.Delta).OnPlane(_lastContactNormal));
        else if (LevelManager.Existing is { IsLevelSuccess: true } && CameraControl.Existing?.CurrentState is { } view)
            SettleToward(Quaternion.Facing(-view.CameraForward.OnPlane(DesiredUpAxis), DesiredUpAxis), Clock.UnscaledDelta);
        else if (_stayStill && Carrier is { } carrier)
            SettleToward(carrier.Transform.Rotation * _stayStillRelativeRot, Clock.Delta);
        else
            SettleToward(_stayRotation, Clock.Delta);
    }

    Vector3 Braked(Vector3 velocity, float deceleration, float deltaTime)
    {
        if (CustomGravity.IsInGravityArea(SceneObject))
            deceleration += gravityAreaDeacceleration;
        return Vector3.MoveTowards(velocity, Vector3.Zero, deceleration * deltaTime);
    }

    /// <summary>The cat also turns its flank onto the axis, so that it rolls head over heels.</summary>
    void RollBy(Vector3 movement)
    {
        var (axis, distance) = (Vector3.Cross(DesiredUpAxis, movement).Normalized, movement.Length());
        if (axis.IsNearZero)
            return;
        var rolled = Quaternion.About(axis, distance / BallRadius * Calc.ToDegrees) * Transform.Rotation;
        var aligned = Quaternion.FromTo(rolled * Vector3.Right, axis) * rolled;
        Transform.Rotation = Quaternion.TurnTowards(rolled, aligned, distance * ballAlignSpeed);
    }

    void SettleToward(Quaternion rotation, float seconds) =>
        Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, rotation, SettlingSpeed * seconds);
}
