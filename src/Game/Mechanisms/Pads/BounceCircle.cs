namespace MyGame;

/// <summary>A pad that throws whatever enters it along its up axis, and then needs a moment to recover.</summary>
public sealed class BounceCircle : PhysicsSyncKinoBehaviour<BounceCircle>
{
    const float RecoverySeconds = 3;

    public float bounceSpeed = 5;

    /// <summary>The bounce replaces the body's velocity. Otherwise it is an impulse on top of it.</summary>
    public bool constantDirection = true;

    /// <summary>The top of the pad, which hops.</summary>
    public Transform? bounceTrans;

    /// <summary>The local height at which the top's hop ends.</summary>
    public float bounceDistance = 2;

    public float jumpPower = 1;
    public float bounceDuration = 0.5f;
    public string bounceSound = "";

    Vector3 _initPos;
    double _lastBounceTime = double.NegativeInfinity;

    public Vector3 BounceDirection => Transform.Up;

    /// <summary>The preview's copy recovers as its original does, by the time that the ball would reach it.</summary>
    public bool IsReady => Now - _lastBounceTime >= RecoverySeconds;

    double Now => IsDummy && PhysicsSceneSimulation.Instance is { } preview ? preview.PreviewNow : Clock.Now;

    /// <summary>The copy begins every preview as tired as the pad in play.</summary>
    public override void PhysicsFrameSetup() => _lastBounceTime = OriginComponent?._lastBounceTime ?? double.NegativeInfinity;

    protected override void OnCreate() => _initPos = bounceTrans?.LocalPosition ?? Vector3.Zero;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsReady || Pad.Arrival(other) is not { } body)
            return;
        if (constantDirection)
            body.SetVelocity(BounceDirection * bounceSpeed);
        else
            body.AddForce(BounceDirection * bounceSpeed, ForceMode.Impulse);
        _lastBounceTime = Now;
        if (IsDummy)
            return;
        Hop();
        AudioManager.PlayAt(bounceSound, Transform);
    }

    protected override void OnDrawGizmos()
    {
        if (bounceTrans is not null)
            Pad.DrawDirection(Transform, BounceDirection, Color.Green);
    }

    void Hop()
    {
        if (bounceTrans is null)
            return;
        bounceTrans.KillTweens();
        bounceTrans.LocalPosition = _initPos;
        bounceTrans.TweenLocalJump(Vector3.Up * bounceDistance, jumpPower, bounceDuration);
    }
}
