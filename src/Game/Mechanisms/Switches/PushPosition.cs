namespace MyGame;

/// <summary>A slot that takes hold of a body pushed into it, draws it to its centre and keeps it turning there.</summary>
public sealed class PushPosition : Component, IRevertableBehaviour<RevertStateBase?>, INonPhysicsSceneComponent
{
    const float SpinDegreesPerSecond = 60;

    /// <summary>It takes only the <see cref="targets"/>, which whatever the spawner makes will join.</summary>
    public bool requireTargets = true;

    public ItemSpawner? targetSpawner;
    public List<DynamicObject> targets = [];
    public Transform syncTransPosition = null!;

    /// <summary>The speed of its pull, in units a second.</summary>
    public float syncDuration = 1;

    public float triggerDelay;

    /// <summary>Shown while it is free, and while it is taken.</summary>
    public SceneObject loopEffect = null!, pushEffect = null!;

    public string pushSound = "";
    public WiredEvent OnTriggered = new();

    DynamicObject? _target;

    public bool IsTaken => _target is not null;

    public void DelayTrigger() => OnTriggered.Invoke();

    public RevertStateBase? GetRecordState() => null;

    /// <summary>It only lets go: the body's own record puts it back.</summary>
    public void RestoreState(RevertStateBase? state)
    {
        CancelDelayedCalls();
        if (_target.IsAlive())
            _target.MarkBothKinematic(false);
        Hold(null);
    }

    protected override void OnCreate()
    {
        Hold(null);
        targetSpawner?.OnItemSpawned += OnItemSpawned;
    }

    protected override void OnFrame()
    {
        if (!_target.IsAlive())
            return;
        var held = _target.Transform;
        held.Pose = new Pose(
            Vector3.MoveTowards(held.Position, syncTransPosition.Position, syncDuration * Clock.Delta),
            Quaternion.About(syncTransPosition.Up, SpinDegreesPerSecond * Clock.Delta) * held.Rotation);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsTaken && other.Find<DynamicObject>() is { } body && Accepts(body))
            Capture(body);
    }

    bool Accepts(DynamicObject body) =>
        (!requireTargets || targets.Contains(body))
        && (body is IPushableTarget pushable ? pushable.CanPushToPosition() : body is CommonDynamicObject);

    void Capture(DynamicObject body)
    {
        this.RecordForRollback();
        Hold(body);
        AudioManager.PlayAt(pushSound, Transform);
        body.StopMove();
        body.MarkBothKinematic(true);
        After(triggerDelay, DelayTrigger);
    }

    void Hold(DynamicObject? body)
    {
        _target = body;
        pushEffect.SetActive(IsTaken);
        loopEffect.SetActive(!IsTaken);
    }

    void OnItemSpawned(SceneObject item)
    {
        if (item.Find<DynamicObject>() is { } body && !targets.Contains(body))
            targets.Add(body);
    }
}
