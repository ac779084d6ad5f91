namespace Tumblecat.Content.Kit;

/// <summary>Passes a call on after a while, unless the throw that made it has been taken back by then.</summary>
public sealed class Delay : Component, IRevertableBehaviour<RevertStateBase?>, INonPhysicsSceneComponent
{
    public float Seconds { get; set; }

    public WiredEvent Elapsed { get; } = new();

    public void Start()
    {
        this.RecordForRollback();
        After(Seconds, Elapsed.Invoke);
    }

    public RevertStateBase? GetRecordState() => null;

    public void RestoreState(RevertStateBase? state) => CancelDelayedCalls();
}
