namespace MyGame;

/// <summary>A spinning, bobbing pickup that the ball takes by touching it, and that a rollback brings back.</summary>
public class CollectableItem : Component, IRevertableBehaviour<RevertActiveState>, INonPhysicsSceneComponent
{
    /// <summary>The local height that it bobs to.</summary>
    public float moveY = 0.5f;

    /// <summary>Seconds for one turn, and for one bob up and down.</summary>
    public float duration = 4;

    /// <summary>The part that is seen.</summary>
    public Transform itemTrans = null!;

    public string collectSound = "";
    public WiredEvent OnCollect = new();

    public virtual RevertActiveState GetRecordState() => new(SceneObject.IsSwitchedOn);

    public virtual void RestoreState(RevertActiveState state) => SceneObject.SetActive(state.active);

    public virtual void OnCollected()
    {
        this.RecordForRollback();
        AudioManager.PlayAt(collectSound, Transform);
        SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        itemTrans.TweenSpin(Vector3.Up, 360, duration).Eased(Ease.Linear).Endless();
        itemTrans.TweenLocalY(moveY, duration / 2).Eased(Ease.Linear).Endless(backAndForth: true);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.IsPlayer)
            return;
        OnCollect.Invoke();
        OnCollected();
    }
}
