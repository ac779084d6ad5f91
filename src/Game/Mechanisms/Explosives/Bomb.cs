namespace MyGame;

/// <summary>A loose bomb. A knock or water lights its fuse; a cut, or drifting out of all gravity, sets it off at once.</summary>
public sealed class Bomb : SnapGroundCommonDynamaticObject, ISimulatable, IFractureable
{
    /// <summary>The seconds that it lasts without gravity while unlit.</summary>
    public float noGravityTimeSetHit = 1;

    /// <summary>The seconds that the fuse burns.</summary>
    public float delay = 5;

    public float hitSpeedThreshold = 1;
    public float force = 10, explosionRadius = 10, upwardsModifier;
    public string burningSound = "", explisionSound = "";
    public SceneObject burnParticle = null!;
    public SceneObject? explosionParticlePrefab;

    Voice? _burningSoundResult;
    WeightlessTimer _weightless;

    /// <summary>The fuse is lit, or the bomb has blown.</summary>
    bool _triggered;

    [Authored(false)]
    public Action? OnExploded { get; set; }

    public float Radius { get; private set; }

    public void SetDummy() => IsDummy = true;

    public void PrepareExplode()
    {
        if (_triggered || IsDummy)
            return;
        _triggered = true;
        burnParticle.SetActive(true);
        _burningSoundResult = AudioManager.PlayFollowing(burningSound, Transform);
        Run(Burn());
    }

    public void Explode()
    {
        if (IsDummy || !SceneObject.IsActive)
            return;
        _triggered = true;
        _burningSoundResult?.Stop();
        PlaySound(explisionSound);
        burnParticle.SetActive(false);
        var upright = Quaternion.FromTo(Transform.Up, DesiredUpAxis) * Transform.Rotation;
        SpawnEffect(explosionParticlePrefab, new Pose(Transform.Position, upright));

        var blast = new Blast(force, Transform.Position, explosionRadius, upwardsModifier);
        var colliders = blast.CollidersIn(Physics);
        blast.PushBodiesOf(colliders);
        foreach (var collider in colliders)
            blast.Tell(collider.Find<IExplodable>());

        OnExploded?.Invoke();
        SceneObject.SetActive(false);
    }

    /// <summary>Makes it a new bomb, at rest where it is.</summary>
    public void ResetBomb()
    {
        StopSequences();
        _burningSoundResult?.Stop();
        burnParticle.SetActive(false);
        (_triggered, _weightless, initShouldSleep) = (false, default, true);
        StopMove();
        ForceStayStill(ConnectedGravityBody);
        SetVelocity(_lastConnectionVelocity);
        Rigidbody.Sleep();
    }

    public bool OnFracture()
    {
        Explode();
        return !IsDummy;
    }

    public bool OnFracturePosition(Vector3 contactPoint) => OnFracture();

    protected override void OnCreate()
    {
        base.OnCreate();
        Radius = Get<SphereCollider>().Radius * Transform.LocalScale.X;
    }

    protected override void UpdateGravity(float deltaTime)
    {
        if (_weightless.UpdateGravity(this, deltaTime) > noGravityTimeSetHit && !_triggered)
            Explode();
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (contact.RelativeVelocity.Length() > hitSpeedThreshold)
            PrepareExplode();
    }

    protected override void OnEnterWater()
    {
        if (_triggered || IsDummy)
            return;
        base.OnEnterWater();
        PrepareExplode();
    }

    /// <summary>A bomb that just vanished would leave its spawner waiting for ever.</summary>
    protected override void OnExceedBoundary() => Explode();

    protected override void OnDrawGizmos()
    {
        base.OnDrawGizmos();
        Gizmos.Color = Color.Red;
        Gizmos.WireSphere(Transform.Position, explosionRadius);
    }

    IEnumerable<Wait> Burn()
    {
        yield return Wait.Seconds(delay);
        Explode();
    }
}
