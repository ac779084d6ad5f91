/*
 * Takes in a body that touches the trigger and sends it to portalTransform. OnTriggerBegin picks
 * the bodies and Send moves them. Send first has the exit portal write the body into its own
 * table, so that the arrival there does not send it straight back; OnFrame clears out old entries.
 * The collider itself holds the open state: as a trigger it lets bodies in, otherwise it is solid.
 */
namespace MyGame;

/// <summary>Moves a body to its exit and sends it off along the exit's forward axis. Closed, it is a wall.</summary>
public sealed class Portal : PhysicsSyncKinoBehaviour<Portal>
{
    /// <summary>How long a body that has come out of a portal is not taken back in.</summary>
    const float ImmuneSeconds = 1;

    public bool bothSideEnter;
    public bool keepOriginSpeed;
    public float portalSpeed = 5;
    public bool initActive = true;

    /// <summary>The exit.</summary>
    public Transform portalTransform = null!;

    /// <summary>The portal that stands at the exit.</summary>
    public Portal? bindPortal;

    public string enterSound = "";
    public WiredEvent OnPortal = new();

    readonly Dictionary<DynamicObject, double> _justPortaledObjectDict = [];

    public Vector3 frontDirection => Transform.Forward;
    public Vector3 portalDirection => portalTransform.Forward;
    public bool IsOpen => TriggerCollider.IsTrigger;

    Collider TriggerCollider => field ??= Get<Collider>();

    public void Active() => Switch(open: true);

    public void Deactive() => Switch(open: false);

    protected override void OnFirstFrame() => Switch(OriginComponent?.IsOpen ?? initActive);

    protected override void OnFrame()
    {
        foreach (var (body, arrival) in _justPortaledObjectDict)
        {
            // Removing during the loop is allowed for a Dictionary in current .NET; adding an
            // entry here would make the enumeration throw.
            if (Clock.Now - arrival > ImmuneSeconds)
                _justPortaledObjectDict.Remove(body);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (Pad.Arrival(other) is not { } body || _justPortaledObjectDict.ContainsKey(body))
            return;
        // A one-sided portal refuses what moves along its forward axis. With forward (0, 0, 1),
        // velocity (0, 0, -3) gives -3 and enters, while (0, 0, 3) gives 3 and is refused.
        if (!bothSideEnter && Vector3.Dot(body.Velocity, frontDirection) > 0)
            return;
        if (IsDummy)
            PhysicsSceneSimulation.Instance?.BreakSimulation();
        else
            Send(body);
    }

    void Send(DynamicObject body)
    {
        var speed = keepOriginSpeed ? body.Velocity.Length() : portalSpeed;
        // Stamped before the teleport, so the exit already knows the body when its trigger fires.
        bindPortal?.Stamp(body);
        body.Rigidbody.Teleport(body.Rigidbody.Pose with { Position = portalTransform.Position });
        body.SetVelocity(portalDirection * speed);
        (body as PlayerBall)?.ResetTrail();
        AudioManager.PlayAt(enterSound, Transform);
        OnPortal.Invoke();
    }

    void Stamp(DynamicObject body) => _justPortaledObjectDict[body] = Clock.Now;

    void Switch(bool open)
    {
        TriggerCollider.IsTrigger = open;
        DummyComponent.IfAlive()?.Switch(open);
    }
}
