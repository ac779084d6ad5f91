namespace MyGame;

/// <summary>Carries its object through a row of points on demand.</summary>
public sealed class PathMover : Component, IRevertableBehaviour<RevertPosRotState>, INonPhysicsSceneComponent
{
    /// <summary>Points of the world, for when <see cref="pathTrans"/> is empty.</summary>
    public Vector3[] pathPos = [];
    public Transform[] pathTrans = [];
    public PathShape pathType;
    public PathFreedom pathMode = PathFreedom.Full3D;
    public int resolution = 10;
    public float duration = 1;

    /// <summary>Passes twice: once before the start is announced, and once more before the object moves.</summary>
    public float delay;
    public string moveSound = "", stopSound = "";
    public WiredEvent OnStart = new(), OnFinish = new();

    Voice? _soundResult;

    Vector3[] Points => pathTrans.Length > 0 ? Array.ConvertAll(pathTrans, point => point.Position) : pathPos;

    public void DoMove()
    {
        this.RecordForRollback();
        Run(Move());
    }

    public RevertPosRotState GetRecordState() => new() { position = Transform.LocalPosition };

    public void RestoreState(RevertPosRotState state)
    {
        StopSequences();
        Transform.KillTweens();
        Transform.LocalPosition = state.position;
        StopMoveSound();
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        var from = Transform.Position;
        foreach (var point in Points)
        {
            Gizmos.Line(from, point);
            from = point;
        }
    }

    IEnumerable<Wait> Move()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        OnStart.Invoke();
        StopMoveSound();
        _soundResult = AudioManager.PlayFollowing(moveSound, Transform);
        // It sets off and arrives gently, so as not to jolt a ball that rides it.
        Transform.TweenPath(Points, duration, pathType, pathMode, resolution)
            .Eased(Ease.InOutSine).Delayed(delay).InPhysicsSteps().Then(Arrive);
    }

    void Arrive()
    {
        StopMoveSound();
        OnFinish.Invoke();
        AudioManager.PlayAt(stopSound, Transform);
    }

    void StopMoveSound()
    {
        _soundResult?.Stop();
        _soundResult = null;
    }
}
