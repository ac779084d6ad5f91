namespace Tumblecat.Tests.Content;

/// <summary>The base of tests that throw at random in the first five levels, a physics step to a frame.</summary>
public abstract class SeededPlayTest : GameTest
{
    const int Plenty = 1000;

    protected SeededPlayTest() => FrameTime = Clock.DefaultFixedStep;

    protected static ELevel[] Meadow => [ELevel.Level_01, ELevel.Level_02, ELevel.Level_03, ELevel.Level_04, ELevel.Level_05];

    protected static LevelManager Level => LevelManager.Instance;
    protected static Vector3 BallAt => LevelBall.Transform.Position;

    /// <summary>Starts a level with more rollbacks than any test can use up.</summary>
    protected void Begin(ELevel number)
    {
        PlayLevel(number);
        Level.RollbackCountLeft = Plenty;
    }

    /// <summary>Two throws in three go roughly toward the next goal, so that the ball gets about the level.</summary>
    protected static (Vector3 Direction, float Strength) RandomThrow(Dice dice)
    {
        var up = LevelBall.DesiredUpAxis;
        var goal = Level.levelConditions.First(goal => !goal.IsConditionAchieved).Transform.Position;
        var spread = dice.Chance(2 / 3f) ? 25 : 180;
        return (Quaternion.About(up, dice.Between(-spread, spread)) * (goal - BallAt).OnPlane(up), dice.Between(0.15f, 1));
    }

    /// <summary>
    /// Waits until the ball rests or has been brought back, or the level is over. A tutorial's card that the ball calls
    /// up on its way is clicked away, as a player would.
    /// </summary>
    protected void AwaitTurn()
    {
        Until(() => Level.IsLevelFinish || IsTutorialPaused || (CanAim && !Level.IsBallDied && !LevelBall.Throwing));
        if (!Level.IsLevelFinish && IsTutorialPaused && HeedTutorial())
            AwaitTurn();
    }
}
