/*
 * Ties the ball to the engine's life cycle: creation, frames, disabling, destruction and copying.
 * OnCreate derives the radius, bounciness and shot limits that throwing and resting rely on.
 * Frames move the trail, check the bounds and turn the visible ball, while PhysicsFrameUpdate
 * drives the motion. A preview copy takes its state through Copy and skips the signals, the frame
 * work and the level registration.
 */
namespace MyGame;

/// <summary>The ball that the player throws. It has a rolling model of its own, which its preview copy shares.</summary>
public abstract partial class PlayerBall : DynamicObject
{
    const float MovingSpeedSquared = 0.1f;

    public BallConfiguration? ballConfiguration;
    public GravitySource? initGravitySource;

    /// <summary>How fast the up axis follows gravity, in degrees a second.</summary>
    public float upAlignSpeed = 60;

    public float indicatorDragRange;

    readonly Subscriptions _signals = new();
    SphereCollider _collider = null!;
    /// <summary>
    /// SuccessFlyUpAnim switches this to FrameUpdate, so that the axis is turned either in
    /// UpdateState or in OnFrame, not in both.
    /// </summary>
    UpdateMethod _upAxisUpdateMethod = UpdateMethod.PhysicsStep;

    public float BallRadius { get; private set; }
    public float IndicatorDragRange => indicatorDragRange;
    public bool Moving => Velocity.LengthSquared() > MovingSpeedSquared;

    /// <summary>The point of the ball that is nearest the ground.</summary>
    public Vector3 GroundPosition => Transform.Position - (IsGrounded ? _contactNormal.Normalized : DesiredUpAxis) * BallRadius;

    /// <summary>A gravity area does not turn the camera over.</summary>
    public Vector3 CameraUpAxis => CustomGravity.IsInGravityArea(SceneObject) ? _lastGroundNormal : UpAxis;

    /// <summary>
    /// The copy needs the contacts, ride, pin and shot as well as the base state, or its path would
    /// part from the real ball's. An object of another kind hands over the base state alone.
    /// </summary>
    public override void Copy(DynamicObject other)
    {
        base.Copy(other);
        if (other is not PlayerBall ball)
            return;
        (BallRadius, TouchedRefGravitySource) = (ball.BallRadius, ball.TouchedRefGravitySource);
        CopyContacts(ball);
        CopyMotion(ball);
        CopyRest(ball);
        CopyShot(ball);
    }

    public void ResetGravityMultiplier() => gravityMultiplier = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        _collider = SceneObject.FindBelow<SphereCollider>()!;
        // Comes before the bounciness and the limits are read below, because it can replace both
        // the material and maxUpAngle.
        if (ballConfiguration is not null)
            LoadBallCommonData(ballConfiguration);
        // StopBall sets the bounciness to 0, and OnPlayerShoot puts this value back for the next
        // throw.
        _initBounciness = _collider.Material.Bounciness;
        ResetBallData();
        Rigidbody.MaxAngularSpeed = float.MaxValue;
        BallRadius = _collider.Radius;
        (submergenceOffset, submergenceRange) = (BallRadius, 2 * BallRadius);
        _minGroundDotProduct = Calc.Cos(maxGroundAngle);
        if (IsDummy)
            return;
        StartOn(initGravitySource);
        LevelStateManager.RegisterLevelStateItem(this);
    }

    protected override void OnEnable()
    {
        if (IsDummy)
            return;
        _signals.Add<float>(EGameEvent.BallRotationSlider, OnBallRotationSlider);
        _signals.Add<float>(EGameEvent.BallAngleSlider, OnBallAngleSlider);
    }

    protected override void OnFirstFrame() => SpawnFootsteps();

    protected override void OnFrame()
    {
        if (IsDummy)
            return;
        // Real time, just as UpdateState divides its step by Clock.Scale, so slow motion does not
        // slow the turn.
        if (_upAxisUpdateMethod == UpdateMethod.FrameUpdate)
            UpdateUpAxis(Clock.UnscaledDelta);
        FollowWithTrail();
        if (IsOutOfBounds)
            OnExceedBoundary();
        if (!IsRunning)
            return;
        UpdateFootsteps();
        UpdateBallRotation();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // OnEnable subscribes each time it runs, so handlers kept here would pile up when the ball
        // is enabled again.
        _signals.Clear();
        _footstepParticle?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (IsDummy)
            return;
        LevelStateManager.UnregisterLevelStateItem(this);
        // The level may be left in the middle of the slow motion that celebrates a win.
        Clock.SetSpeed(1);
    }

    protected override void OnDrawGizmos()
    {
        if (IsDummy && PhysicsSceneSimulation.Instance is not { simulationStepTest: true })
            return;
        DrawAxes(_velocity);
        DrawDirection(SelfVelocityInWorld, Color.Cyan);
    }

    protected virtual void LoadBallCommonData(BallConfiguration configuration)
    {
        (waterDrag, buoyancy, airDrag) = (configuration.waterDrag, configuration.buoyancy, configuration.airDrag);
        (indicatorDragRange, maxUpAngle) = (configuration.indicatorDragRange, configuration.maxUpAngle);
        // StopBall and OnPlayerShoot write the bounciness, so the ball changes its own clone and
        // not the configuration's material.
        if (configuration.physicMaterial is { } material)
            _collider.Material = material.Clone();
    }

    protected abstract void OnBallRotationSlider(float value);

    protected abstract void OnBallAngleSlider(float value);

    /// <summary>Turns the ball as it should be seen in this frame.</summary>
    protected abstract void UpdateBallRotation();

    /// <summary>
    /// At 60 degrees a second, a step of 0.02 seconds turns the axis by 1.2 degrees, and a quarter
    /// turn takes 1.5 seconds.
    /// </summary>
    void UpdateUpAxis(float deltaTime) => UpAxis = Vector3.TurnTowards(UpAxis, DesiredUpAxis, upAlignSpeed * deltaTime);

    void LogUnlessDummy(string message)
    {
        if (!IsDummy)
            GameLog.Log(message);
    }
}
