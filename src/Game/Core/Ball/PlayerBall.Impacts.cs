namespace MyGame;

public abstract partial class PlayerBall
{
    const float FloorDot = 0.9f;
    const float LevelGroundDot = 0.95f;
    const float HardLandingSpeed = 5;

    /// <summary>A ball that is this high, or climbs this fast, or has flown this long, has left its gravity source.</summary>
    const float OffGroundHeight = 0.5f, LeavingSpeed = 2, LeavingSteps = 10;

    /// <summary>The least speed at which the ball comes back from a wall.</summary>
    public float bounceMinSpeed = 0.2f;

    public float bounceMinInterval = 0.5f;

    double _lastBounceMinVelTime = double.NegativeInfinity;

    /// <summary>The first loose target that this throw has struck.</summary>
    public Body? firstHitDynamicObject { get; private set; }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.SceneObject.Tag == ConstDefine.Tags.Enemy)
        {
            TriggerEnemy(contact.Point);
            return;
        }
        base.OnContactBegin(contact);
        EvaluateCollision(contact);
        BounceDetection(contact);
    }

    void BounceDetection(Contact contact)
    {
        var struck = contact.OtherBody;
        if (struck is { IsKinematic: false, SceneObject.Tag: ConstDefine.Tags.Hitable })
            firstHitDynamicObject ??= struck;
        if (Carrier is not null)
            DeflectSelfVelocity();
        if (struck is not null && struck.Mass < Rigidbody.Mass)
            return;

        var normal = contact.Normal;
        var approach = Carrier is null ? _lastVelocity : _lastVelocity - _lastConnectionVelocity;
        if (Vector3.Dot(normal, DesiredUpAxis) > FloorDot && -Vector3.Dot(normal, approach) > HardLandingSpeed)
            PreventSnapToGround();
        ShowImpact(-Vector3.Dot(normal, _lastVelocity), contact.Point, normal);
        JudgeSourceChange(normal);
        if (!probeMask.Contains(contact.Other.SceneObject.Layer))
            BounceAtLeastALittle(normal);
    }

    /// <summary>A riding ball does not read its own part off the body, so it must be told of an impact.</summary>
    void DeflectSelfVelocity() =>
        KeepSelfVelocity((Velocity - _lastConnectionVelocity).OnPlane(DesiredUpAxis).LimitedTo(_velocitySelfPart.Length()));

    /// <summary>Brushing the ground of another source changes nothing while the ball still rolls on its own.</summary>
    void JudgeSourceChange(Vector3 normal)
    {
        if (_lastTouchedGravitySource is null || _lastTouchedGravitySource == TouchedGravitySource)
            return;
        var climbSpeed = Vector3.Dot(_lastVelocity.OnPlane(normal), DesiredUpAxis);
        if (climbSpeed > LeavingSpeed || _groundHeight > OffGroundHeight || _stepsSinceLastGrounded > LeavingSteps)
        {
            UpdateGravity(0);
            PreventSnapToGround();
            UpAxis = DesiredUpAxis;
        }
        else
        {
            (TouchedGravitySource, TouchedRefGravitySource) = (_lastTouchedGravitySource, _lastTouchedRefGravitySource);
        }
    }

    void BounceAtLeastALittle(Vector3 wallNormal)
    {
        var rollsOnLevelGround = IsLastGrounded && Vector3.Dot(_lastGroundNormal, UpAxis) > LevelGroundDot;
        var isDue = IsDummy || Clock.Now - _lastBounceMinVelTime > bounceMinInterval;
        if (!rollsOnLevelGround || !isDue || Velocity.Length() >= bounceMinSpeed)
            return;
        Rigidbody.Velocity = BouncedOff(wallNormal).Normalized * bounceMinSpeed;
        _lastBounceMinVelTime = Clock.Now;
        if (!IsDummy)
            GameLog.Log($"Bounce back min velocity {Velocity}");
    }
}
