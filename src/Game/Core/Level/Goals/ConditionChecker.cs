namespace MyGame;

/// <summary>A goal of a level, which tells its listeners when it advances, is achieved or is put back.</summary>
public abstract class ConditionChecker : Component
{
    public ConditionEvent OnConditionAchieved = new(), OnConditionReset = new();

    protected bool _isConditionAchieved;
    int _currentProgress;

    public event Action? OnProgressChange;

    /// <summary>Writing false changes nothing: only <see cref="ResetCondition"/> takes an achievement back.</summary>
    public bool IsConditionAchieved
    {
        get => _isConditionAchieved;
        set
        {
            if (!value || _isConditionAchieved)
                return;
            _isConditionAchieved = true;
            OnConditionAchieved.Invoke(this);
        }
    }

    public int CurrentProgress
    {
        get => _currentProgress;
        set
        {
            _currentProgress = value;
            OnProgressChange?.Invoke();
        }
    }

    /// <summary>How many steps the goal takes.</summary>
    public abstract int TotalProgress { get; }

    public virtual void ResetCondition()
    {
        (_currentProgress, _isConditionAchieved) = (0, false);
        OnConditionReset.Invoke(this);
    }
}
