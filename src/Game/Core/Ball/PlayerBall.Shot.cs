namespace MyGame;

public abstract partial class PlayerBall
{
    /// <summary>A throw that is tilted up by a larger share than this leaves the ground.</summary>
    const float FlattestLob = 0.01f;

    /// <summary>Set by <see cref="Initialize"/> from the chosen ball's upgrade level.</summary>
    public float maxShootSpeed = 10;

    public float maxUpAngle = 60;

    ShootParam _lastShootParam;
    float _initBounciness;

    public bool Throwing { get; private set; }

    /// <summary>The shot that the ball was last thrown with.</summary>
    public ShootParam LastShootParam => _lastShootParam;
    public float CurrentMaxShootSpeed { get; private set; }
    public float CurrentMaxUpAngle { get; private set; }
    public IManualProjector? manualProjector { get; private set; }
    public bool InProjector => manualProjector is not null;

    public void PlayerShoot(ShootParam shootParam)
    {
        if (!IsDummy)
            ShootPrepare(shootParam, guideShoot: false);
    }

    /// <summary>A tutorial's throw, which leaves with exactly this velocity.</summary>
    public virtual void GuidePlayerShoot(Vector3 velocity, bool guideShoot)
    {
        GameLog.Log($"Guide player shoot {velocity} isGuideShoot {guideShoot}");
        ShootPrepare(new ShootParam { dummyShoot = true }, guideShoot);
        Shoot(_velocity = velocity, leavesGround: false);
    }

    /// <summary>Sets the ball going, without a signal, a sound or an effect: all that a preview needs of a throw.</summary>
    public virtual void OnPlayerShoot(ShootParam shootParam)
    {
        Unpin();
        (Throwing, Died, _customKinematic, _isHeld) = (true, false, false, false);
        (_lastShootParam, firstHitDynamicObject, manualProjector) = (shootParam, null, null);
        _stepsSinceLastBounce = LongAgo;
        _collider.Material.Bounciness = _initBounciness;

        var velocity = shootParam.GetShootVelocity(CurrentMaxShootSpeed, CurrentMaxUpAngle);
        var carried = _connectedGravityBody is null ? Vector3.Zero : _lastConnectionVelocity;
        Shoot(velocity + carried, leavesGround: shootParam.UpRatio > FlattestLob);
        // Every step adds the carrier's motion to the ball's own, so that must not hold it too.
        UpdateVelocitySelfPart(velocity, _lastContactNormal);
    }

    /// <summary>The projector holds the ball, and its limits hold for the next throw.</summary>
    public virtual void ApplyManualProjector(IManualProjector projector) =>
        (manualProjector, CurrentMaxShootSpeed, CurrentMaxUpAngle) = (projector, projector.MaxShootSpeed, projector.MaxUpAngle);

    public void ResetBallData() => (CurrentMaxShootSpeed, CurrentMaxUpAngle) = (maxShootSpeed, maxUpAngle);

    protected virtual void Shoot(Vector3 velocity, bool leavesGround)
    {
        SetVelocity(velocity);
        if (!leavesGround)
            EnableSnapToGround();
        ResetBallData();
        if (!IsDummy)
            GameLog.Log($"Player shoot velocity: {velocity} magnitude: {velocity.Length()}");
    }

    /// <summary>Those who hear of the throw still find the ball where it starts.</summary>
    void ShootPrepare(ShootParam shootParam, bool guideShoot)
    {
        _lastShootParam = shootParam;
        ShowThrow();
        SignalMgr.Instance.Raise(EGameEvent.PlayerShoot, guideShoot);
        // The preview began without what the solver remembers, and so must the throw that it showed.
        Physics.ForgetContacts();
        OnPlayerShoot(shootParam);
    }

    void CopyShot(PlayerBall ball)
    {
        (Throwing, _lastShootParam, firstHitDynamicObject) = (ball.Throwing, ball._lastShootParam, ball.firstHitDynamicObject);
        (CurrentMaxShootSpeed, CurrentMaxUpAngle) = (ball.CurrentMaxShootSpeed, ball.CurrentMaxUpAngle);
    }
}
