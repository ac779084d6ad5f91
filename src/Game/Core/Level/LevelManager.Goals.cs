/*
 * Listens to the level's goals, keeps the number met and finishes the level when none is left.
 * Events lead to CountGoals, which recounts from the goals themselves, so repeated or undone
 * achievements cannot make the number drift. Destination flags also give throws when reached and
 * take them back when reset.
 */
namespace MyGame;

public sealed partial class LevelManager
{
    const int DefaultFlagReward = 5;

    int _finishConditionCnt;

    /// <summary>Has one goal count in the place of another, which is forgotten whether it was met or not.</summary>
    public void ReplaceGoal(ConditionChecker old, ConditionChecker goal)
    {
        old.OnConditionAchieved.StopListening(OnLevelConditionAchieved);
        old.OnConditionReset.StopListening(OnLevelConditionReset);
        // The new goal takes the old one's position, so the index raised with
        // ArriveDestinationPoint stays the same.
        levelConditions = [.. levelConditions.Select(each => each == old ? goal : each)];
        Watch(goal);
        CountGoals();
    }

    static int RewardOf(DestinationFlag flag) => flag.rewardThrowCount > 0 ? flag.rewardThrowCount : DefaultFlagReward;

    void WatchGoals()
    {
        foreach (var goal in levelConditions)
        {
            // Outside classic mode the goals are hidden but still watched.
            if (!IsClassicMode)
                goal.SceneObject.SetActive(false);
            Watch(goal);
        }
    }

    void Watch(ConditionChecker goal)
    {
        goal.OnConditionAchieved.Listen(OnLevelConditionAchieved);
        goal.OnConditionReset.Listen(OnLevelConditionReset);
    }

    void OnLevelConditionAchieved(ConditionChecker conditionChecker)
    {
        if (_levelSuccess)
            return;
        CountGoals();
        SignalMgr.Instance.Raise(EGameEvent.ArriveDestinationPoint, Array.IndexOf(levelConditions, conditionChecker));
        if (_finishConditionCnt >= levelConditions.Length)
        {
            // The goal that completes the level brings success instead of extra throws.
            LevelSuccess();
        }
        else if (conditionChecker is DestinationFlag flag)
        {
            AddThrows(RewardOf(flag));
            _gamePlayView?.RewardThrowCount(RewardOf(flag), _throwCountLeft, _totalThrowCount);
        }
    }

    void OnLevelConditionReset(ConditionChecker conditionChecker)
    {
        CountGoals();
        if (conditionChecker is not DestinationFlag flag)
            return;
        // Stops at zero when the rewarded throws are already spent: 3 left minus a reward of 5
        // gives 0.
        _throwCountLeft = Math.Max(_throwCountLeft - RewardOf(flag), 0);
        _gamePlayView?.ConsumeThrowCount(_throwCountLeft);
    }

    void CountGoals()
    {
        _finishConditionCnt = levelConditions.Count(goal => goal.IsConditionAchieved);
        _gamePlayView?.ShowGoalComplete(_finishConditionCnt);
    }
}
