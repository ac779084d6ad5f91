namespace MyGame;

/// <summary>A goal that can be armed and disarmed, but that nothing of its own achieves.</summary>
public sealed class FlagEnterChecker : ConditionChecker
{
    public bool initActive = true;

    /// <summary>Arms it, when it does not start armed.</summary>
    public ConditionChecker? activeCondition;

    bool _active;

    public bool Active => _active;

    public override int TotalProgress => 1;

    public void Activate() => _active = true;

    public void Deactivate() => _active = false;

    protected override void OnCreate()
    {
        _active = initActive;
        if (!initActive && !this.IsPreviewCopy)
            activeCondition?.OnConditionAchieved.Listen(_ => Activate());
    }
}
