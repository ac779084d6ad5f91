namespace MyGame;

/// <summary>Moves an object in a straight line on demand, at the pace of a curve.</summary>
public sealed class Mover : Component, IRevertableBehaviour<RevertPosRotState>, INonPhysicsSceneComponent
{
    /// <summary>By default the mover itself.</summary>
    public Transform? target;

    /// <summary>
    /// An offset in the world with <see cref="localAdd"/>, otherwise a point in the space of the target's parent.
    /// </summary>
    public Vector3 localPos;
    public bool localAdd = true;

    /// <summary>Overrules <see cref="localPos"/>, and is followed if it moves.</summary>
    public Transform? destTrans;
    public Curve curve = new();
    public float duration = 1;
    public float delay;
    public WiredEvent OnStart = new(), OnFinish = new();

    Vector3 _destPosition;

    Transform _target => target ?? Transform;

    Vector3 Destination => destTrans.IsAlive() ? _destPosition = destTrans.Position : _destPosition;

    public void DoMove()
    {
        this.RecordForRollback();
        Run(Move());
    }

    public RevertPosRotState GetRecordState() => new() { position = _target.LocalPosition };

    public void RestoreState(RevertPosRotState state)
    {
        StopSequences();
        _target.LocalPosition = state.position;
    }

    protected override void OnCreate() => ChooseDestination();

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.Line(_target.Position, Destination);
    }

    void ChooseDestination() =>
        _destPosition = !localAdd && _target.Parent is { } parent ? parent.ToWorldPoint(localPos) : _target.Position + localPos;

    IEnumerable<Wait> Move()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        OnStart.Invoke();
        var start = _target.Position;
        ChooseDestination();
        yield return Stroke.Along(curve, duration, share => _target.Position = Vector3.Lerp(start, Destination, share));
        _target.Position = Destination;
        OnFinish.Invoke();
    }
}
