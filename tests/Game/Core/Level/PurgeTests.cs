/*
 * Covers the purge mode, in which roosters are bowled over against the clock, and the roosters'
 * behaviour in other modes. AddRoosters serves both tests as furnishing and puts one target ahead
 * of the start and one behind it, so that each takes a throw of its own. The first test keeps its
 * own reckoning of time and compares it with the level's.
 */
namespace Tumblecat.Tests.Game;

public sealed class PurgeTests : LevelTest
{
    [Fact]
    public void The_clock_stands_still_while_the_ball_is_lost_and_the_last_rooster_stops_it()
    {
        Play(AddRoosters, EPlayMode.Purge);
        var purse = Player.coin;
        // The moment at which the purge clock read zero, worked out backwards because it is
        // already running when Play returns.
        var startedAt = Clock.Now - Level.PurgeElapsedTime;
        Roll(Vector3.Forward);
        Until(() => Level.purgeTargets[0].IsDestroyed, 3);
        Assert.Equal(1, Level.CurPurgedCount);

        // Brings the ball back to the start for the throw at the second rooster. The first stays
        // caught, as the level is won below with one more hit.
        Level.Rollback(consumeRollback: true);
        LoseBall();
        var lostAt = Clock.Now;
        Until(() => !Level.IsBallDied);
        var paused = Clock.Now - lostAt;

        Launch(Vector3.Back, 0.5f);
        Until(() => Level.IsLevelSuccess, 2);
        var time = Clock.Now - startedAt - paused;
        // Had the clock run on after the win, it would now be 5 seconds ahead of the expected
        // time.
        Seconds(5);
        Assert.Equal(time, Level.PurgeElapsedTime, 0.06);
        var saved = Levels.GetLevelProgress(Played)!;
        Assert.Equal((Level.PurgeElapsedTime, 0), (saved.time, saved.ThrowCount));
        Assert.Equal(2 * Coins.catchChickenReward, Player.coin - purse);
    }

    [Fact]
    public void Outside_a_purge_its_roosters_are_away_and_others_get_up_again_when_bowled_over()
    {
        // Assigned inside the callback, which has run by the time Play returns.
        HitableRooster rooster = null!;
        Play(level =>
        {
            AddRoosters(level);
            rooster = Loose(Vector3.Right * 2, new HitableRooster { controlRotation = true });
            rooster.Rigidbody.AngularDrag = 4;
        });
        Assert.All(Level.purgeTargets, target => Assert.False(target.SceneObject.IsActive));
        Assert.False(rooster.CanPushToPosition());

        Launch(Vector3.Right, 0.4f);
        // True while the rooster lies bowled over; the next wait ends when it stands again.
        Until(rooster.CanPushToPosition, 1);
        Until(() => !rooster.CanPushToPosition());
        Assert.Equal((false, true), (rooster.IsHit, rooster.Rigidbody.FreezesRotation));
    }

    void AddRoosters(LevelManager level) =>
        level.purgeTargets = [Loose(Vector3.Forward * 3, new HitableRooster()), Loose(Vector3.Back * 3, new HitableRooster())];
}
