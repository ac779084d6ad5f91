using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

/// <summary>The base of tests that play a small level built with the kit, a physics step to a frame.</summary>
public abstract class MechanismTest : GameTest
{
    /// <summary>Longer than anything that runs by itself keeps still.</summary>
    const float WatchingSeconds = 5;

    protected MechanismTest() => FrameTime = Clock.DefaultFixedStep;

    protected static Vector3 BallAt => LevelBall.Transform.Position;

    protected static ShootParam Shot(Vector3 direction, float strength, float upRatio = 0) => new()
    {
        ShootDirection = direction.OnPlane(LevelBall.DesiredUpAxis),
        Strength = strength,
        UpRatio = upRatio,
        indicatorNormal = LevelBall.DesiredUpAxis,
    };

    /// <summary>The lane that the ball starts on, leaning to the right: by 90 it is a wall, by 180 a ceiling.</summary>
    protected static Lane Road(LevelBuilder level, float roll, float width = 3)
    {
        var lane = level.Origin.Roll(roll).Lane(width).Straight(3);
        level.Start(lane.Beginning);
        return lane;
    }

    /// <summary>Plays a level that cannot be won by accident.</summary>
    protected void Play(Action<LevelBuilder> describe) => PlayLevel(level =>
    {
        describe(level);
        level.Goal(level.At(-12, 0, -6).Flag());
    });

    /// <summary>Watches the level for a while, to learn what moves by itself, and notes how it stands then.</summary>
    protected LevelSurvey Survey(MechanismCase row)
    {
        var survey = new LevelSurvey(PhysicsSceneSimulation.Instance!.simulateSceneGo!, row.Ignored);
        survey.Note();
        for (var watched = 0f; watched < WatchingSeconds; watched += 0.1f)
        {
            Seconds(0.1f);
            survey.ExcuseChanges();
        }
        survey.Note();
        return survey;
    }
}
