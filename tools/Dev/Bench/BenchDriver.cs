using Tumblecat.Content;

namespace Tumblecat.Dev.Bench;

/// <summary>A driver for measuring: it goes from level to level by way of the lobby, and throws toward the goals.</summary>
public class BenchDriver : Driver
{
    const float LongestRoll = 8;

    public BenchDriver() => Catalog.Register();

    public static Vector3 WayToGoal
    {
        get
        {
            var goals = LevelManager.Instance.levelConditions;
            var goal = Array.Find(goals, goal => !goal.IsConditionAchieved) ?? goals[^1];
            var way = (goal.Transform.Position - LevelBall.Transform.Position).OnPlane(LevelBall.DesiredUpAxis);
            return way.IsNearZero ? LevelManager.Instance.birthPoint!.Forward : way.Normalized;
        }
    }

    /// <summary>Lets a throw run its course, and says whether another can follow it.</summary>
    public bool RollOut()
    {
        TryUntil(() => !LevelBall.Throwing, LongestRoll);
        return TryUntil(() => CanAim, patience: 3) && LevelManager.Instance is { IsLevelFinish: false, IsBallDied: false };
    }

    /// <summary>As the level's quit button does it.</summary>
    public void LeaveLevel()
    {
        Boot.Instance.BackToMain();
        SignalMgr.Instance.Raise(EGameEvent.QuitLevel);
        Views.Send(QuibbleGameEvent.ShowLoading);
        Until(() => IsInLobby && !IsLoading);
    }

    /// <summary>The figures of a game that went wrong are worth nothing.</summary>
    public void CheckLog()
    {
        if ((Loop.Failure ?? Errors.FirstOrDefault().Message) is { } fault)
            throw new FatalException(fault);
    }
}
