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
        _isConditionAchieved = state.active;
        CurrentProgress = _triggerCnt = state.progress;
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
