/*
 * Achieves its goal when the player enters the trigger while the flag is unlocked, then plays a
 * sound and turns the flag green. OnCreate takes the materials first, since the later colour
 * changes write to them, and then sets the lock. Entering records the flag for rollback, and
 * restoring it runs ResetFlag, which turns it red and raises the reset event. LevelManager answers
 * that event by taking throws back.
 */
namespace MyGame;

/// <summary>A flag to roll to, perhaps locked behind another goal. Taking the throw back takes the flag back.</summary>
public class DestinationFlag : ConditionChecker, IRevertableBehaviour<RevertStateBase?>, INonPhysicsSceneComponent
{
    public Transform flagTrans = null!;
    public ConditionChecker? unlockCondition;
    public bool initLock;
    public SceneObject lockGo = null!;
    public Renderer baseMesh = null!;

    /// <summary>The cloth, which takes on the colour of the base.</summary>
    public Renderer? flagMesh;

    public Transform dotTrans = null!;
    public float scaleInDuration = 0.5f, scaleOutDuration = 0.5f;
    public Ease scaleInEase, scaleOutEase;
    public Color redColor, greenColor;

    /// <summary>Throws for reaching it; 0 leaves the number to the level manager.</summary>
    public int rewardThrowCount;

    public string achieveSound = "";
    public WiredEvent OnUnlock = new();

    bool _isLocked;
    Material _baseMat = null!, _dotMat = null!;

    public override int TotalProgress => 1;

    public void LockFlag() => SetLocked(true);

    public void UnlockFlag()
    {
        OnUnlock.Invoke();
        SetLocked(false);
    }

    public void ResetFlag()
    {
        // An undo can come before the flag has finished turning green.
        this.KillTweens();
        // The dot's scale tweens belong to dotTrans and the base's colour tween to this component,
        // so both owners must be cleared.
        dotTrans.KillTweens();
        _baseMat.Color = _dotMat.Color = redColor;
        flagTrans.LocalScale = dotTrans.LocalScale = Vector3.One;
        ResetCondition();
    }

    /// <summary>
    /// Nothing needs storing: a flag is recorded only just before it is reached, so restoring it
    /// means making it unreached.
    /// </summary>
    public virtual RevertStateBase? GetRecordState() => null;

    public virtual void RestoreState(RevertStateBase? state) => ResetFlag();

    protected override void OnCreate()
    {
        (_baseMat, _dotMat) = (baseMesh.OwnMaterial, dotTrans.SceneObject.Get<Renderer>().OwnMaterial);
        // Sharing one material lets a single colour tween tint the base and the cloth together.
        flagMesh?.Material = _baseMat;
        if (initLock)
        {
            LockFlag();
            unlockCondition?.OnConditionAchieved.Listen(_ => UnlockFlag());
        }
        else
        {
            // Also raises OnUnlock, so its listeners hear from a flag that was never locked.
            UnlockFlag();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (_isLocked || IsConditionAchieved || !other.IsPlayer)
            return;
        // Must come before the goal is marked as achieved, so that the record belongs to the
        // unreached flag.
        this.RecordForRollback();
        IsConditionAchieved = true;
        CurrentProgress = 1;
        AudioManager.PlayAt(achieveSound, Transform);
        lockGo.SetActive(false);
        TurnGreen();
    }

    void SetLocked(bool isLocked)
    {
        _isLocked = isLocked;
        lockGo.SetActive(isLocked);
    }

    void TurnGreen() => dotTrans.TweenScale(Vector3.Zero, scaleInDuration).Eased(scaleInEase).Then(() =>
    {
        // The dot changes colour while shrunk to nothing, which hides the switch; the base fades
        // as the dot grows back. With the default durations the whole change takes one second.
        _dotMat.Color = greenColor;
        dotTrans.TweenScale(Vector3.One, scaleOutDuration).Eased(scaleOutEase);
        Tween.To(this, () => _baseMat.Color, color => _baseMat.Color = color, greenColor, scaleOutDuration);
    });
}
