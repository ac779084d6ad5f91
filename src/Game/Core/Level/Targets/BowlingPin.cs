namespace MyGame;

/// <summary>A pin that counts as hit once it has toppled or been knocked away, and then sinks into the ground.</summary>
public class BowlingPin : HitableTarget, IExplodable, INonPhysicsSceneComponent
{
    public const float SinkSeconds = 1;

    const float LeastKnockSpeedSquared = 0.001f;
    const float LongestTumbleSeconds = 1;
    const float LieSeconds = 1;

    public Transform pinTop = null!;

    /// <summary>The cosine of the lean at which it has fallen.</summary>
    public float pinFallDot = 0.75f;

    public float pinFallDistance = 1;

    /// <summary>Units a second.</summary>
    public float fadeSpeed = 2;

    public string ballHitPinSound = "", pinHitPinSound = "";

    Vector3 _initPos;
    bool _collided, _faded, _soundPlayed;

    /// <summary>Raised by the contact that sets the pin moving.</summary>
    public event Action<BowlingPin>? OnCollided;

    public bool Faded => _faded;

    /// <summary>From now on the pin watches whether it has fallen.</summary>
    public void MarkCollided() => _collided = true;

    public virtual void OnExplode(float force, Vector3 position, float explosionRadius, float upwardsModifier) => MarkCollided();

    public bool CheckIsFallen() =>
        _collided && (Vector3.Dot((pinTop.Position - Transform.Position).Normalized, DesiredUpAxis) < pinFallDot
            || Vector3.DistanceSquared(Transform.LocalPosition, _initPos) > pinFallDistance * pinFallDistance);

    /// <param name="instant">False lets it finish its tumble and lie for a moment first.</param>
    public void Fade(bool instant) => StartFading(instant, delay: 0);

    public void Fade(float delay) => StartFading(instant: true, delay);

    protected override void OnCreate()
    {
        base.OnCreate();
        _initPos = Transform.LocalPosition;
        StopMove();
    }

    // Without the base's boundary check: a pin that flies out of the level must still be counted.
    protected override void OnFrame()
    {
        if (IsHit || !CheckIsFallen())
            return;
        IsHit = true;
        Fade(instant: false);
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        var other = contact.Other.Find<DynamicObject>();
        if (!_collided && other is not null && contact.RelativeVelocity.LengthSquared() > LeastKnockSpeedSquared)
        {
            _collided = true;
            OnCollided?.Invoke(this);
        }
        if (!IsDummy)
            Clack(isBall: other is PlayerBall);
    }

    void Clack(bool isBall)
    {
        if (_soundPlayed || isBall)
            AudioManager.PlayFollowing(_soundPlayed ? pinHitPinSound : ballHitPinSound, Transform);
        _soundPlayed |= isBall;
    }

    void StartFading(bool instant, float delay)
    {
        if (_faded)
            return;
        (_collided, _faded) = (false, true);
        Run(Fading(instant, delay));
    }

    IEnumerable<Wait> Fading(bool instant, float delay)
    {
        if (!instant)
        {
            for (var tumbled = 0f; tumbled < LongestTumbleSeconds && !Rigidbody.IsSleeping; tumbled += Clock.Delta)
                yield return Wait.NextFrame;
            delay += LieSeconds;
        }
        Find<SimulationGameObject>()?.ExpectGoneIn(delay + Clock.FixedStep);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Rigidbody.WakeUp();
        yield return Wait.PhysicsStep;
        yield return Wait.For(Sink());
    }

    IEnumerable<Wait> Sink()
    {
        MarkCustomKinematic(true);
        foreach (var collider in SceneObject.FindAllBelow<Collider>())
            collider.Enabled = false;
        for (var sunk = 0f; sunk < SinkSeconds; sunk += Clock.Delta)
        {
            Transform.Position += Gravity.Normalized * (fadeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
        SceneObject.SetActive(false);
    }
}
