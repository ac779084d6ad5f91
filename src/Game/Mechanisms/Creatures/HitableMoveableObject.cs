namespace MyGame;

/// <summary>A patroller that the ball bowls over and that gets up again, unless it drowns, is cut or drifts off.</summary>
public class HitableMoveableObject : PatrolMoveObject, IHitableTarget, IFractureable, IPushableTarget
{
    protected const float DyingSeconds = 2;

    const float GetUpSpeedSquared = 0.1f;

    /// <summary>Its collider's material while it walks, and while it tumbles.</summary>
    public PhysicMaterial? movingMat, hitRollMat;

    /// <summary>The seconds that it survives without gravity.</summary>
    public float noGravityTimeSetHit = 1;

    WeightlessTimer _weightless;
    Collider? _collider;

    public event Action<IHitableTarget>? OnHit;
    public event Action<HitableMoveableObject>? OnDie;

    /// <summary>It is dead or dying; a mere knock does not count.</summary>
    public bool IsHit { get; private set; }

    bool IsVelocityTooSmall =>
        OnGround && MathUtil.SubtractVectorAxis(OwnVelocity, GroundNormal).LengthSquared() < GetUpSpeedSquared;

    public virtual bool OnFracture()
    {
        Die(destroyDelay: 0);
        return !IsDummy;
    }

    public virtual bool OnFracturePosition(Vector3 contactPoint) => OnFracture();

    public virtual bool CanPushToPosition() => !_moving;

    public void Die(float destroyDelay)
    {
        if (IsHit || IsDummy)
            return;
        GameLog.Log($"{SceneObject.Name} die");
        IsHit = true;
        OnHit?.Invoke(this);
        After(destroyDelay, DieBehaviour);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _collider = Find<Collider>();
        UseMaterial(movingMat);
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (!IsHit && !IsDummy && contact.Other.IsPlayer && contact.Other.Find<DynamicObject>() is { } body)
            OnDynamicObjectHit(contact, body);
    }

    protected override void UpdateGravity(float deltaTime)
    {
        if (_weightless.UpdateGravity(this, deltaTime) > noGravityTimeSetHit)
            Die(destroyDelay: 0);
    }

    protected override void AfterVelocityApplied()
    {
        if (!_moving && maxSpeed > 0 && IsVelocityTooSmall)
            OnStartMoving();
    }

    protected override void OnEnterWater()
    {
        base.OnEnterWater();
        Die(DyingSeconds);
    }

    /// <param name="collision">Empty, and the body none, when it was not a knock but a blast.</param>
    protected virtual void OnDynamicObjectHit(Contact collision, DynamicObject? body) => Tumble();

    /// <summary>It is back on its feet.</summary>
    protected virtual void OnStartMoving()
    {
        StopMove();
        (_moving, Rigidbody.FreezesRotation) = (true, true);
        UseMaterial(movingMat);
    }

    protected virtual void DieBehaviour()
    {
        OnDie?.Invoke(this);
        SceneObject.Destroy();
    }

    /// <summary>Stops walking and rolls wherever it is pushed.</summary>
    protected void Tumble()
    {
        (_moving, Rigidbody.FreezesRotation) = (false, false);
        UseMaterial(hitRollMat);
    }

    void UseMaterial(PhysicMaterial? material)
    {
        if (material is not null)
            _collider?.Material = material;
    }
}
