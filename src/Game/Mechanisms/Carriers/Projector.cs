namespace MyGame;

/// <summary>A cannon that holds whatever enters it for a moment, and then fires it.</summary>
public sealed class Projector : Component
{
    public const float HoldSeconds = 1;

    public float projectSpeed = 20;

    /// <summary>Where a body is held, and the way it is fired.</summary>
    public Transform shootTrans = null!;

    readonly Subscriptions _signals = new();

    /// <summary>Tells a shot whether the ball that it loaded has been taken back since.</summary>
    int _ballRestorations;

    public Vector3 ShootDirection => shootTrans.Forward;

    public IEnumerable<Wait> Shoot(DynamicObject body)
    {
        Log.Info("Projector prepare shoot");
        Load(body);
        var restorations = _ballRestorations;
        yield return Wait.Seconds(HoldSeconds);
        if (!body.IsAlive() || (body is PlayerBall && restorations != _ballRestorations))
            yield break;
        Log.Info("Projector shoot");
        body.Release(ShootDirection * projectSpeed);
    }

    protected override void OnEnable() => _signals.Add(EGameEvent.BallRestored, () => _ballRestorations++);

    protected override void OnDisable() => _signals.Clear();

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is not { } body)
            return;
        // The preview's run is over long before the wait would be, so its line ends here.
        if (this.IsPreviewCopy)
            Load(body);
        else
            Run(Shoot(body));
    }

    void Load(DynamicObject body)
    {
        body.Rigidbody.MovePosition(shootTrans.Position);
        body.Hold();
    }
}
