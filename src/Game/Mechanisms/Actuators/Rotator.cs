namespace MyGame;

/// <summary>Turns its object to one local rotation on demand, at the pace of a curve.</summary>
public sealed class Rotator : Component, IRevertableBehaviour<RevertPosRotState>, INonPhysicsSceneComponent
{
    /// <summary>The local rotation to reach, in Euler degrees.</summary>
    public Vector3 rotateAngle;
    public Curve curve = new();
    public float duration = 1;
    public float delay;
    public WiredEvent OnStart = new(), OnFinish = new();

    public void DoRotate()
    {
        this.RecordForRollback();
        Run(Turn());
    }

    public RevertPosRotState GetRecordState() => new() { rotation = Transform.LocalRotation };

    public void RestoreState(RevertPosRotState state)
    {
        StopSequences();
        Transform.LocalRotation = state.rotation;
    }

    IEnumerable<Wait> Turn()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        OnStart.Invoke();
        var (start, end) = (Transform.LocalRotation, Quaternion.FromEuler(rotateAngle));
        yield return Stroke.Along(curve, duration, share => Transform.LocalRotation = Quaternion.Lerp(start, end, share));
        Transform.LocalRotation = end;
        OnFinish.Invoke();
    }
}
