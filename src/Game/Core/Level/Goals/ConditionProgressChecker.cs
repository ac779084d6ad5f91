namespace MyGame;

/// <summary>A goal that is met by meeting some or all of a list of other goals.</summary>
public sealed class ConditionProgressChecker : ConditionChecker
{
    public ConditionChecker[] conditions = [];
    public int achieveCount = 1;
    public bool achieveAll;

    readonly List<ConditionChecker> _achievedConditionList = [];

    public override int TotalProgress => achieveCount;

    protected override void OnCreate()
    {
        if (this.IsPreviewCopy)
            return;
        if (achieveAll)
            achieveCount = conditions.Length;
        achieveCount = achieveCount <= 0 ? 1 : Math.Min(achieveCount, conditions.Length);
        foreach (var condition in conditions)
        {
            condition.OnConditionAchieved.Listen(OnSubConditionAchieved);
            condition.OnConditionReset.Listen(OnSubConditionReset);
        }
    }

    void OnSubConditionAchieved(ConditionChecker condition)
    {
        if (!_achievedConditionList.Contains(condition))
            _achievedConditionList.Add(condition);
        IsConditionAchieved = _achievedConditionList.Count >= achieveCount;
        CurrentProgress = _achievedConditionList.Count;
    }

    /// <summary>An undo that takes a part back takes back the whole that it completed.</summary>
    void OnSubConditionReset(ConditionChecker condition)
    {
        if (!_achievedConditionList.Remove(condition))
            return;
        if (IsConditionAchieved && _achievedConditionList.Count < achieveCount)
            ResetCondition();
        CurrentProgress = _achievedConditionList.Count;
    }
}
