/// <summary>Sends a mover from each point of a path to the next.</summary>
public sealed class MoveableObjectTest : Component
{
    public bool moveAtStart;

    /// <summary>Not read: <see cref="pathMode"/> decides.</summary>
    public bool loop;

    public MoveableObject target = null!;
    public Path path = null!;
    public EPathMode pathMode;

    int _pathIndex;
    Vector3 _destination;
    bool _forward = true;

    protected override void OnFirstFrame()
    {
        target.OnArrive += MoveOn;
        if (moveAtStart)
            target.SetDestination(_destination = path.GetPoint(_pathIndex));
    }

    protected override void OnDestroy() => target.OnArrive -= MoveOn;

    void MoveOn()
    {
        var next = path.GetNextPoint(_pathIndex, pathMode, ref _forward, ref _destination);
        if (next == Path.NoPoint)
            return;
        _pathIndex = next;
        target.SetDestination(_destination);
    }
}
