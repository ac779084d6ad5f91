namespace MyGame;

/// <summary>A goal that is met when all of its slots hold a body.</summary>
public class PushPositionChecker : ConditionChecker, IRevertableBehaviour<RevertConditionState>
{
    public PushPosition[] pushPositions = [];

    int _triggerCnt;

    public override int TotalProgress => pushPositions.Length;

    public virtual RevertConditionState GetRecordState() => new() { active = IsConditionAchieved, progress = _triggerCnt };

    public virtual void RestoreState(RevertConditionState state)
    {
        var isTakenBack = IsConditionAchieved && !state.active;
        _isConditionAchieved = state.active;
        CurrentProgress = _triggerCnt = state.progress;

        // Else the level would go on counting the goal as met, and its mark on the HUD would stay lit.
        if (isTakenBack)
            OnConditionReset.Invoke(this);
    }

    protected override void OnCreate()
    {
        if (this.IsPreviewCopy)
            return;
        foreach (var slot in pushPositions)
            slot.OnTriggered.Listen(OnSlotTaken);
    }

    void OnSlotTaken()
    {
        this.RecordForRollback();
        IsConditionAchieved = ++_triggerCnt == pushPositions.Length;
        CurrentProgress = _triggerCnt;
    }
}
