/*
 * Turns a throw or a blast into a knock. Both ways meet in GetHit, which makes the rooster tumble,
 * plays the effects and, for a purgeTarget alone, begins its death. Any other rooster rolls until
 * the base class finds it slow on the ground and calls OnStartMoving, which ends the roll
 * animation. The crowing is a sequence that starts on the first frame and that a hit or death
 * stops.
 */
namespace MyGame;

/// <summary>A rooster that crows as it struts, is knocked flying by a throw, and is what a purge is after.</summary>
public class HitableRooster : HitableMoveableObject, IExplodable
{
    const float SlowestHitSpeed = 0.5f;
    const float DrownFadeShare = 0.1f;

    static readonly NameId OnGroundParameter = NameId.Of("OnGround"), RollParameter = NameId.Of("roll");
    static readonly NameId HitTrigger = NameId.Of("hit"), DrownState = NameId.Of("drown");

    public string bawkSound = "", hurtSound = "", dieSound = "";
    public SceneObject? hitParticlePrefab, dieParticlePrefab, enterWaterParticlePrefab;

    /// <summary>The least and the most seconds between two calls.</summary>
    public Vector2 bawkInterval = new(3, 8);

    /// <summary>One hit is the end of it.</summary>
    public bool purgeTarget;

    Animator? _animator;
    Sequence? _bawking;

    public event Action<HitableRooster>? OnPlayerHit;

    public virtual void OnExplode(float force, Vector3 position, float explosionRadius, float upwardsModifier)
    {
        // A dummy is pushed too, so its motion follows the blast, but it gets none of the hit's
        // effects.
        Rigidbody.AddExplosionForce(force, position, explosionRadius, upwardsModifier);
        if (!IsDummy)
            GetHit(default, null);
    }

    /// <param name="collision">The knock, and what knocked it: empty and none for a blast.</param>
    public void GetHit(Contact collision, DynamicObject? body)
    {
        // Must be the base version: the override below calls GetHit, so a thrown ball would
        // recurse without end, and a blast, which has no body, would be filtered out before the
        // tumble.
        base.OnDynamicObjectHit(collision, body);
        _animator?.SetBool(RollParameter, true);
        _animator?.SetTrigger(HitTrigger);
        PlaySound(hurtSound);
        StopBawk();
        SpawnEffect(hitParticlePrefab, Transform.Pose);
        if (!purgeTarget)
            return;
        OnPlayerHit?.Invoke(this);
        // Die sets IsHit at once and destroys only after the delay, so the rooster goes on rolling
        // for 2 seconds while further contacts are ignored.
        Die(DyingSeconds);
    }

    public void StartBawk()
    {
        // Holds for no sequence and for one that has ended, so a call during the crowing does not
        // start a second loop.
        if (!IsDummy && _bawking is not { IsRunning: true })
            _bawking = Run(Bawk());
    }

    public void StopBawk()
    {
        AudioManager.Stop(bawkSound, Transform);
        _bawking?.Stop();
        PlaySound(dieSound);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = SceneObject.FindBelow<Animator>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartBawk();
    }

    protected override void AfterVelocityApplied()
    {
        base.AfterVelocityApplied();
        ShowPace(_animator);
        _animator?.SetBool(OnGroundParameter, OnGround);
    }

    protected override void OnEnterWater()
    {
        if (IsDummy)
            return;
        base.OnEnterWater();
        _animator?.CrossFadeByShare(DrownState, DrownFadeShare);
        // Turns the rooster's up axis onto the desired one, so the splash stands upright even if
        // it falls in tumbling.
        var upright = Quaternion.FromTo(Transform.Up, DesiredUpAxis) * Transform.Rotation;
        SpawnEffect(enterWaterParticlePrefab, new Pose(Transform.Position - DesiredUpAxis * submergenceOffset, upright));
    }

    protected override void OnDynamicObjectHit(Contact collision, DynamicObject? body)
    {
        // Only a ball in a throw counts, and it must be faster than the limit: 0.5 is ignored, 0.6
        // knocks.
        if (body is not PlayerBall { Throwing: true } ball || ball.Velocity.Length() <= SlowestHitSpeed)
            return;
        GameLog.Log($"{SceneObject.Name} get hit, otherVel:{ball.Velocity}");
        GetHit(collision, ball);
    }

    protected override void OnStartMoving()
    {
        base.OnStartMoving();
        _animator?.SetBool(RollParameter, false);
    }

    protected override void DieBehaviour()
    {
        base.DieBehaviour();
        StopBawk();
        SpawnEffect(dieParticlePrefab, Transform.Pose);
    }

    IEnumerable<Wait> Bawk()
    {
        while (true)
        {
            // Waits for the call to end, so the random pause lies between calls.
            yield return AudioManager.PlayAndWait(bawkSound, Transform);
            yield return Wait.Seconds(Dice.Show.Between(bawkInterval));
        }
    }
}
