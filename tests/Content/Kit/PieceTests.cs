/*
 * Puts single pieces on a plain lane and bowls the ball at them, so that what happens can be laid
 * to the piece. Results are read from the level's counters and success flag, from where the ball
 * or boulder ends, or from a signal that the test counts.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class PieceTests : GameTest
{
    [Fact]
    public void PickupsPayAndALockedFlagCountsOnlyOnTheWayBackFromTheAreaThatOpensIt()
    {
        DestinationFlag flag = null!;
        PlayLevel(level =>
        {
            var lane = level.Start().Straight(30);
            lane.At(3).Gem();
            lane.At(4).EnergyRow(count: 5, spacing: 0.6f);
            // The area at 12 lies beyond the flag at 8, so the ball crosses the flag first, while
            // it is still locked, and has to come back to it.
            flag = level.Goal(lane.At(8).LockedFlag(until: level.Goal(lane.At(12).GoalArea())));
        });
        var level = LevelManager.Instance;
        var (throws, rollbacks) = (level.ThrowCountLeft, level.RollbackCountLeft);

        Bowl(Vector3.Forward, strength: 0.8f);

        Assert.False(flag.IsConditionAchieved);
        // The bowl itself costs a throw, so an unchanged count means that the pickups gave one
        // back; they also added a rollback.
        Assert.Equal((throws, rollbacks + 1), (level.ThrowCountLeft, level.RollbackCountLeft));

        Bowl(Vector3.Back, strength: 0.8f);

        Until(() => level.IsLevelSuccess, patience: 3);
    }

    [Fact]
    public void RollingOverEveryTreasureSpotWinsTheHunt()
    {
        PlayLevel(
            level =>
            {
                var lane = level.Start().Straight(5).BendOver().Straight(20);
                level.Goal(lane.End.Flag());
                lane.At(4).Treasure();
                lane.At(11).Treasure();
            },
            EPlayMode.TreasureHunt);

        Bowl(Vector3.Forward, strength: 0.9f);

        Until(() => LevelManager.Instance.IsLevelSuccess, patience: 6);
    }

    [Theory]
    [InlineData("fence")]
    [InlineData("wall")]
    [InlineData("tree")]
    public void TheBallBouncesBackOff(string obstacle)
    {
        PlayLevel(level =>
        {
            var spot = level.Start(level.Origin.Lane().Straight(30).At(15)).Ahead(4);
            // The switch is there for what its arms build, and its value is dropped; "tree" is the
            // default case.
            _ = obstacle switch { "fence" => spot.Fence(3), "wall" => spot.Wall(3), _ => spot.Tree() };
        });

        Bowl(Vector3.Forward, strength: 1);

        Assert.False(LevelManager.Instance.IsBallDied);
        // The ball starts at 15 and the obstacle stands at 19. Stopping against it would leave the
        // ball beyond 16, so ending below that shows a real bounce, and above 1 that it is still
        // on the lane.
        Assert.InRange(LevelBall.Transform.Position.Z, 1, 16);
    }

    [Fact]
    public void ABoulderRollsWithAnAskewPullAndTheViewSwingsRoundWhereTheBallRollsIn()
    {
        (CommonDynamicObject Stone, Vector3 From, Vector3 Downhill) boulder = (null!, default, default);
        PlayLevel(level =>
        {
            var lane = level.Start().Kerbs().Straight(24);
            lane.At(20).Turn(90).SlantedPull(degrees: 9);
            var spot = lane.At(14);
            // Start and direction are taken before anything moves. The direction is one unit long,
            // so the dot product below gives the distance rolled sideways and leaves out movement
            // along the lane.
            boulder = (spot.Boulder(), spot.Position, spot.Right(1).Position - spot.Position);
            lane.At(6).ViewReset();
        });
        var resets = 0;
        // Subscribed after the level is built, so that only resets during the bowl are counted.
        SignalMgr.Instance.Subscribe(EGameEvent.OnResetView, () => resets++);

        Bowl(Vector3.Forward, strength: 0.45f);

        // From the middle of the lane to its kerb.
        Assert.InRange(Vector3.Dot(boulder.Stone.Transform.Position - boulder.From, boulder.Downhill), 0.5f, 1.5f);
        Assert.Equal(1, resets);
    }
}
