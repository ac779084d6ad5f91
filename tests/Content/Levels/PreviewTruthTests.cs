/*
 * Compares the line that the aim preview foresees with the path the ball then takes.
 * ThrowAndCompare gathers the points of the preview's last run in shown, lets go, and sets the
 * ball against one point a frame. The indices agree only because the base class runs one physics
 * step to a frame. foreseesHit is written along with the points and read by the pin test after the
 * throw.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class PreviewTruthTests : SeededPlayTest
{
    const int ThrowsALevel = 40;
    const float Tolerance = 0.05f;

    /// <summary>About as soon as a player can react to the line.</summary>
    const float HoldSeconds = 0.3f;

    readonly List<Vector3> shown = [];
    bool foreseesHit;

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
                if (Level.IsLevelFinish)
                    Begin(number);
                var from = BallAt;
                var (direction, strength) = RandomThrow(dice);
                var gaps = ThrowAndCompare(direction, strength);
                // FindIndex gives -1 when no gap is too wide, so only a throw that strays is
                // reported, with its first bad step.
                if (gaps.FindIndex(gap => gap > Tolerance) is var step and >= 0)
                    strays.Add($"{number}, throw {i} from {from}: off from step {step}, by up to {gaps.Max()}");
                (compared, worst) = (compared + gaps.Count, gaps.Append(worst).Max());
                AwaitTurn();
            }
        }

        var throws = Meadow.Length * ThrowsALevel;
        TestContext.Current.TestOutputHelper!.WriteLine($"{strays.Count} of {throws} strayed; the worst point is {worst} off");
        // Five levels of 40 throws make 200, so more than 6000 points must be compared and at most
        // 2 throws may stray.
        Assert.True(compared > throws * 30, $"Only {compared} points were compared.");
        Assert.True(strays.Count <= throws / 100, string.Join('\n', strays));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.6, false)]
    [InlineData(1.2, true)]
    public void APinBendsTheLineOnlyIfItHasNotSunkByTheTimeTheBallComes(float sinksIn, bool isHit)
    {
        BowlingPinGroup rack = null!;
        PlayLevel(level => rack = level.Start().Straight(30).At(9).PinRack(rows: 1));
        rack.pins[0].Fade(sinksIn);

        var gaps = ThrowAndCompare(Vector3.Forward, 1);
        // The comparison stops just short of the pin, so the ball needs a moment more to touch it
        // before its first hit is read.
        Seconds(0.2f);

        Assert.Equal((isHit, isHit), (foreseesHit, LevelBall.firstHitDynamicObject is not null));
        Assert.InRange(gaps.Max(), 0, Tolerance);
    }

    static bool IsAtALooseBody()
    {
        List<Collider> touched = [];
        PhysicsWorld.Main.OverlapSphere(BallAt, LevelBall.BallRadius + Tolerance, touched);
        // The widened sphere ends the comparison shortly before contact, and the recorded hit
        // keeps it ended afterwards. Colliders without a body and kinematic bodies do not count as
        // loose.
        return LevelBall.firstHitDynamicObject is not null
            || touched.Exists(other => other is { IsPlayer: false, Body.IsKinematic: false });
    }

    /// <summary>How far the ball is from each point of the last preview that the aim controls ran.</summary>
    List<float> ThrowAndCompare(Vector3 direction, float strength)
    {
        var preview = Level.physicsSimulation!;
        // Each simulation empties the list before it adds points, so holding the stick leaves only
        // the last run in it.
        PhysicsSceneSimulation.OnBeforeSimulation += shown.Clear;
        preview.Stepped += Keep;
        var stick = Aiming.joystickScript;
        Press(stick.ScreenPointAt(Vector2.Zero));
        MoveTo(stick.ScreenPointAt(Aiming.Indicator.dragDot.StickAmountFor(direction, strength)));
        Seconds(HoldSeconds);
        Release();
        // Both handlers come off before the comparison, so that no later simulation can change
        // shown while it is being read.
        PhysicsSceneSimulation.OnBeforeSimulation -= shown.Clear;
        preview.Stepped -= Keep;

        List<float> gaps = [];
        // The gap is taken before the frame advances, so point 0 is set against the ball as it
        // stands right after the release.
        for (; gaps.Count < shown.Count && !Level.IsBallDied && !Level.IsLevelSuccess && !IsAtALooseBody(); Frames())
            gaps.Add(Vector3.Distance(shown[gaps.Count], BallAt));
        return gaps;

        void Keep(PlayerBall copy)
        {
            shown.Add(copy.Transform.Position);
            foreseesHit = copy.firstHitDynamicObject is not null;
        }
    }
}
