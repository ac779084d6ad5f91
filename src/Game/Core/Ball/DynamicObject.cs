namespace MyGame;

/// <summary>A physics body that falls by the level's own gravity, and whose state the throw preview can take over.</summary>
public class DynamicObject : Component
{
    const float WaterProbeRadius = 0.01f;

    public float gravityMultiplier = 1;

    protected GravitySource? _lastTouchedGravitySource;
    protected ReferenceGravitySource? _lastTouchedRefGravitySource;
    protected Vector3 _lastVelocity;
    protected bool _customKinematic;
    protected Body? _connectedGravityBody;

    /// <summary>The acceleration that this step applies.</summary>
    [Authored(false)]
    public Vector3 Gravity { get; set; }

    /// <summary>Goes on acting wherever the level has no gravity.</summary>
    [Authored(false)]
    public Vector3 LastGravity { get; set; }

    [Authored(false)]
    public Vector3 UpAxis { get; set; }

    [Authored(false)]
    public Vector3 DesiredUpAxis { get; set; }

    [Authored(false)]
    public GravitySource? TouchedGravitySource { get; set; }

    [Authored(false)]
    public ReferenceGravitySource? TouchedRefGravitySource { get; set; }

    public Transform CacheTrans => Transform;
    public Body Rigidbody => field ??= Get<Body>();
    public Pool particlePool => field ??= Pool.Named(ConstDefine.ParticlePool);
    public Vector3 Velocity => Rigidbody.Velocity;

    /// <summary>The velocity that the last step set out with, before any contact changed it.</summary>
    public Vector3 LastVelocity => _lastVelocity;

    /// <summary>The moving body that carries the source this body stands on.</summary>
    public Body? ConnectedGravityBody => _connectedGravityBody;

    /// <summary>Someone else moves the body for now.</summary>
    public bool CustomKinematic
    {
        get => _customKinematic;
        set => _customKinematic = value;
    }

    public bool IsKinematic => Rigidbody.IsKinematic || _customKinematic;

    /// <summary>This is a copy in the throw preview.</summary>
    public bool IsDummy { get; protected set; }

    /// <summary>On a copy: the body that it stands for.</summary>
    public DynamicObject? OriginDynamicObject { get; private set; }

    /// <summary>Where the gravity registry lists the sources that act on this body.</summary>
    internal List<GravitySource> ActingSources { get; } = [];

    protected bool IsOutOfBounds => LevelManager.Existing?.WithinBoundary(Transform.Position) == false;

    /// <summary>One physics step. The level runs it for a real body, the throw preview for a copy.</summary>
    public virtual void PhysicsFrameUpdate(float deltaTime) => _lastVelocity = Velocity;

    public virtual void AddForce(Vector3 force, ForceMode mode) => Rigidbody.AddForce(force, mode);

    public virtual void SetVelocity(Vector3 velocity) => Rigidbody.Velocity = velocity;

    public virtual void StopMove() => Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;

    /// <summary>Takes the body out of free motion, for a carrier that moves it from now on.</summary>
    public virtual void Hold()
    {
        StopMove();
        _customKinematic = true;
    }

    /// <summary>Hands a carried body back to gravity.</summary>
    public virtual void Release(Vector3 velocity)
    {
        _customKinematic = false;
        SetVelocity(velocity);
    }

    /// <summary>Takes over another body's state, but not its pose or its velocity.</summary>
    public virtual void Copy(DynamicObject other)
    {
        (Gravity, LastGravity, UpAxis) = (other.Gravity, other.LastGravity, other.UpAxis);
        (TouchedGravitySource, _lastTouchedGravitySource) = (other.TouchedGravitySource, other._lastTouchedGravitySource);
        _lastTouchedRefGravitySource = other._lastTouchedRefGravitySource;
        (_lastVelocity, _connectedGravityBody) = (other._lastVelocity, other._connectedGravityBody);
        _customKinematic = other._customKinematic;
        Rigidbody.IsKinematic = other.Rigidbody.IsKinematic;
    }

    public void SetDummy(DynamicObject origin) => (OriginDynamicObject, IsDummy) = (origin, true);

    public void SetTouchedGravitySource(GravitySource? source) => TouchedGravitySource = _lastTouchedGravitySource = source;

    public void SetTouchedRefGravitySource(ReferenceGravitySource? reference) =>
        TouchedRefGravitySource = _lastTouchedRefGravitySource = reference;

    public void SetConnectedGravityBody(Body? body) => _connectedGravityBody = body;

    public void MarkCustomKinematic(bool flag) => _customKinematic = flag;

    public void MarkBothKinematic(bool flag) => Rigidbody.IsKinematic = _customKinematic = flag;

    public void CommonApplyGravity(float deltaTime)
    {
        UpdateGravity(deltaTime);
        Rigidbody.AddForce(Gravity, ForceMode.Acceleration);
    }

    protected override void OnCreate() => Rigidbody.UsesGravity = false;

    protected override void OnPhysicsStep()
    {
        if (!IsDummy)
            PhysicsFrameUpdate(Clock.FixedStep);
    }

    protected override void OnDisable() => CustomGravity.ClearGravityArea(SceneObject);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Find<GravityArea>() is { } area)
            CustomGravity.RegisterGravityArea(SceneObject, area);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Find<GravityArea>() is { } area)
            CustomGravity.UnregisterGravityArea(SceneObject, area);
    }

    protected override void OnContactBegin(Contact contact)
    {
        var ground = contact.Other;
        var source = ground.Find<GravitySource>() ?? ground.Find<GravityStandIn>()?.Source;
        if (source is null && ground.Find<ReferenceGravitySource>() is { referenceGravitySources: not null } reference)
        {
            TouchedRefGravitySource = reference;
            source = reference.SourceAt(Transform.Position);
        }
        if (source is null)
            return;
        TouchedGravitySource = source;
        RideIfMoving(source);
    }

    protected virtual void UpdateGravity(float deltaTime)
    {
        var answer = CustomGravity.GetGravityData(this, Transform.Position);
        LastGravity = Gravity = answer.valid ? answer.gravity * gravityMultiplier : LastGravity;
        DesiredUpAxis = -Gravity.Normalized;
    }

    /// <summary>Starts the body off on a source, and on the body that carries it.</summary>
    protected void StartOn(GravitySource? source)
    {
        if (source is null)
            return;
        SetTouchedGravitySource(source);
        _connectedGravityBody = source.rigidbody;
    }

    protected void RideIfMoving(GravitySource source)
    {
        if (source.rigidbody is { IsKinematic: true } carrier)
            _connectedGravityBody = carrier;
    }

    /// <summary>Plays a sound once where the body is. A copy is silent.</summary>
    protected void PlaySound(string? sound)
    {
        if (!IsDummy)
            AudioManager.PlayAt(sound, Transform);
    }

    /// <summary>Shows an effect from the particle pool. A copy shows nothing.</summary>
    protected SceneObject? SpawnEffect(SceneObject? template, Pose pose) =>
        template is null || IsDummy ? null : particlePool.Spawn(template, pose.Position, pose.Rotation);

    /// <summary>How deep a probe lies in water, where 1 is a whole range below the top of the probe.</summary>
    protected float ProbeWater(Vector3 top, Vector3 down, float range, LayerSet water)
    {
        if (Physics.RayCast(new Ray(top, down), range + 1, out var surface, water, hitTriggers: true))
            return 1 - surface.Distance / range;
        // The probe misses when it starts under water, but also when the body only grazes the water's side.
        return Physics.AnyInSphere(top, WaterProbeRadius, water, hitTriggers: true) ? 1 : 0;
    }

    /// <summary>The last velocity with its level part mirrored off a wall.</summary>
    protected Vector3 BouncedOff(Vector3 wallNormal)
    {
        var upright = _lastVelocity.Along(DesiredUpAxis);
        return upright + Vector3.Reflect(_lastVelocity - upright, wallNormal);
    }

    protected void DrawAxes(Vector3 velocity)
    {
        DrawDirection(Gravity, Color.Red);
        DrawDirection(velocity, Color.Green);
        DrawDirection(UpAxis, Color.Blue);
    }

    protected void DrawDirection(Vector3 direction, Color color)
    {
        Gizmos.Color = color;
        Gizmos.Ray(Transform.Position, direction.Normalized);
    }
}
