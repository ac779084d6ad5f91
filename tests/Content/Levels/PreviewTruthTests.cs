using Tumblecat.Content.Kit;
using Tumblecat.Dev.Bot;

namespace Tumblecat.Tests.Content;

public sealed class PreviewTruthTests : SeededPlayTest
{
    const int ThrowsALevel = 40;
    const float Tolerance = 0.05f, HoldSeconds = 1.5f;

    readonly List<Vector3> shown = [];

    [Fact]
    public void TheBallFollowsTheLineThatWasShownUntilItMeetsALooseBody()
    {
        Preferences.SimulationAccuracy = Preferences.ESimulationAccuracy.High;
        var (dice, strays, compared, worst) = (new Dice(3), new List<string>(), 0, 0f);
        foreach (var number in Meadow)
        {
            Begin(number);
            for (var i = 0; i < ThrowsALevel; i++)
            {
                // A pin that goes while the ball is on its way is not the preview's to foresee.
                Until(() => Level.IsLevelFinish || !Bowler.IsARackFalling);
                if (Level.IsLevelFinish)
                    Begin(number);
                var from = BallAt;
                var gaps = ThrowAndCompare(dice);
                if (gaps.FindIndex(gap => gap > Tolerance) is var step and >= 0)
                    strays.Add($"{number}, throw {i} from {from}: off from step {step}, by up to {gaps.Max()}");
                (compared, worst) = (compared + gaps.Count, gaps.Append(worst).Max());
                AwaitTurn();
            }
        }

        var throws = Meadow.Length * ThrowsALevel;
        TestContext.Current.TestOutputHelper!.WriteLine($"{strays.Count} of {throws} strayed; the worst point is {worst} off");
        Assert.True(compared > throws * 30, $"Only {compared} points were compared.");
        Assert.True(strays.Count <= throws / 100, string.Join('\n', strays));
    }

    [Fact]
    public void APinThatIsSinkingAwayNoLongerBendsTheLine()
    {
        BowlingPinGroup rack = null!;
        PlayLevel(level => rack = level.Start().Straight(20).At(5).PinRack(rows: 1));
        Aim(Vector3.Forward, 1);
        Assert.NotEmpty(Aiming.hitObejctTrajectory.Points);

        rack.pins[0].Fade(instant: true);
        Seconds(2 * Aiming.simulationFrequence);

        Assert.Empty(Aiming.hitObejctTrajectory.Points);
    }

    static bool IsAtALooseBody()
    {
        List<Collider> touched = [];
        PhysicsWorld.Main.OverlapSphere(BallAt, LevelBall.BallRadius + Tolerance, touched);
        return LevelBall.firstHitDynamicObject is not null
            || touched.Exists(other => other is { IsPlayer: false, Body.IsKinematic: false });
    }

    /// <summary>How far the ball is from each point of the last preview that the aim controls ran.</summary>
    List<float> ThrowAndCompare(Dice dice)
    {
        var preview = Level.physicsSimulation!;
        PhysicsSceneSimulation.OnBeforeSimulation += shown.Clear;
        preview.Stepped += Keep;
        AimAtRandom(dice);

        // The aim turns with the camera, and the line is redrawn only now and then: both have to settle.
        Seconds(HoldSeconds);
        Release();
        PhysicsSceneSimulation.OnBeforeSimulation -= shown.Clear;
        preview.Stepped -= Keep;

        List<float> gaps = [];
        for (; gaps.Count < shown.Count && !Level.IsBallDied && !Level.IsLevelSuccess && !IsAtALooseBody(); Frames())
            gaps.Add(Vector3.Distance(shown[gaps.Count], BallAt));
        return gaps;

        void Keep(PlayerBall copy) => shown.Add(copy.Transform.Position);
    }
}
