/*
 * Follows a level through the loss of its ball: the wait, the return behind the mask, and what
 * each kind of death costs. Play starts the level, then the ball is lost by LoseBall, which spends
 * a throw, or broken where it lies with Ball.OnFracture. The level clears IsBallDied once the ball
 * is back, so tests wait on that flag before comparing. RealThrowIndex counts the throws that
 * still stand, next to the throws and rollbacks left.
 */
namespace Tumblecat.Tests.Game;

public sealed class DeathTests : LevelTest
{
    /// <summary>
    /// Reads the live position, so a place must be copied to a local before the ball moves on.
    /// </summary>
    static Vector3 Position => Ball.Transform.Position;

    [Fact]
    public void A_lost_ball_comes_back_behind_the_mask_and_every_earlier_throw_can_still_be_undone()
    {
        Play();
        Stack<Vector3> rests = [];
        for (var i = 0; i < 2; i++)
        {
            rests.Push(Position);
            Roll(Vector3.Forward, 0.3f);
        }
        var lastRest = Position;
        LoseBall();
        Seconds(1.9f);
        Assert.False(Level.maskView.IsVisible);
        Until(() => !Level.IsBallDied, 1);
        // The mask must still cover the view at the moment the ball jumps back.
        Assert.Equal(PanelState.Shown, Level.maskView.State);
        Near.Equal(lastRest, Position);
        // The fatal third throw is given back and one rollback pays for it, leaving the two
        // earlier throws in force.
        Assert.Equal((2, Throws - 2, Rollbacks - 1), (Level.RealThrowIndex, Level.ThrowCountLeft, Level.RollbackCountLeft));

        rests.Push(lastRest);
        Roll(Vector3.Right, 0.3f);
        // Undoing goes from the newest rest to the oldest, so the rests still on the stack equal
        // the throws that still stand: 2, 1, then 0.
        while (rests.TryPop(out var rest))
        {
            Level.Rollback(consumeRollback: true);
            Near.Equal(rest, Position, 1e-3f);
            Assert.Equal(rests.Count, Level.RealThrowIndex);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_death_at_rest_takes_no_throw_back_and_is_free_before_the_first(int throws)
    {
        Play();
        if (throws > 0)
            Roll(Vector3.Forward);
        var rest = Position;
        Ball.OnFracture();
        Until(() => !Level.IsBallDied, 3);
        Assert.True(Ball is { Died: false, IsRunning: true } && Interface.Aiming.Showing);
        Near.Equal(rest, Position, 1e-3f);
        // With one throw made, the death costs a rollback but the throw stays spent. Before the
        // first throw it costs nothing.
        Assert.Equal(
            (throws, Throws - throws, Rollbacks - throws), (Level.RealThrowIndex, Level.ThrowCountLeft, Level.RollbackCountLeft));
    }

    [Theory]
    [InlineData(false, Rollbacks)]
    [InlineData(true, Rollbacks)]
    [InlineData(false, 0)]
    public void A_ball_lost_while_its_last_throw_is_judged_has_run_out_of_throws_all_the_same(bool inShot, int rollbacks)
    {
        // This count leaves the level a single throw, so one launch brings ThrowCountLeft to 0.
        Play(level => level.levelConfiguration!.initThrowCount = -4);
        Level.RollbackCountLeft = rollbacks;
        var start = Position;
        if (inShot)
            CameraControl.Instance.TriggerShotrig();
        Launch(Vector3.Forward, 0.5f);
        // Once Throwing ends, the level is still judging the throw, and the ball is broken in that
        // gap.
        Until(() => !Ball.Throwing);
        if (inShot)
            Seconds(0.3f);
        Ball.OnFracture();
        if (inShot)
            CameraControl.Instance.ShotrigComplete();
        Seconds(4);
        // The failure is for lack of throws, not for the death: Died is false, and the rollbacks
        // stay untouched even when there are some.
        Assert.Equal((true, false, 0), (Level.IsLevelFailed, Level.Died, Level.ThrowCountLeft));
        Assert.False(Interface.Aiming.Showing);

        Level.ReplenishEnergy();
        // Replenishing also undoes the last throw, so the index returns to 0 and the ball to its
        // start.
        Assert.Equal((false, 5, 0), (Level.IsLevelFailed, Level.ThrowCountLeft, Level.RealThrowIndex));
        Assert.Equal(rollbacks, Level.RollbackCountLeft);
        Assert.True(Ball is { Died: false, IsRunning: true } && Interface.Aiming.Showing);
        Near.Equal(start, Position, 1e-3f);
    }

    [Fact]
    public void A_ball_lost_while_a_throw_with_more_to_come_is_judged_comes_back_where_it_lay()
    {
        Play();
        Launch(Vector3.Forward, 0.5f);
        Until(() => !Ball.Throwing);
        var rest = Position;
        Ball.OnFracture();
        Until(() => !Level.IsBallDied, 3);
        Assert.True(Ball is { Died: false, IsRunning: true } && Interface.Aiming.Showing);
        Near.Equal(rest, Position, 1e-3f);
        // With throws left, the same death costs a rollback and the ball returns to where it lay,
        // not to where it was thrown from.
        Assert.Equal((1, Throws - 1, Rollbacks - 1), (Level.RealThrowIndex, Level.ThrowCountLeft, Level.RollbackCountLeft));
    }

    [Fact]
    public void A_strike_that_falls_while_a_lost_last_throw_is_judged_brings_the_ball_back_as_any_death()
    {
        Play(level => level.levelConfiguration!.initThrowCount = -4);
        Launch(Vector3.Forward, 0.5f);
        Until(() => !Ball.Throwing);
        var rest = Position;
        Ball.OnFracture();
        // The strike's reward arrives after the ball is lost but before the verdict, so the level
        // no longer runs out of throws. None of its own are left, so the count ends equal to the
        // reward.
        Level.HitBowlingPin(1, hitCount: 10, strikeCnt: 10, scoreCnt: 0, out _, out var reward);
        Seconds(0.5f);
        Assert.Equal((false, true, false), (Level.IsLevelFailed, Level.IsBallDied, Interface.Aiming.Showing));

        Until(() => !Level.IsBallDied, 3);
        Assert.True(Ball is { Died: false, IsRunning: true } && Interface.Aiming.Showing);
        Near.Equal(rest, Position, 1e-3f);
        Assert.Equal((1, reward, Rollbacks - 1), (Level.RealThrowIndex, Level.ThrowCountLeft, Level.RollbackCountLeft));
    }

    [Fact]
    public void A_death_without_rollbacks_fails_at_once_and_an_advert_undoes_it()
    {
        Play();
        Level.RollbackCountLeft = 0;
        LoseBall();
        Assert.Equal((true, true), (Level.IsLevelFailed, Level.Died));

        Level.ShowFailReward();
        Until(() => !Level.IsLevelFailed, 5);
        // The advert gives the fatal throw back without using or granting a rollback.
        Assert.Equal((false, Throws, 0), (Ball.Died, Level.ThrowCountLeft, Level.RollbackCountLeft));
    }

    [Fact]
    public void A_win_that_comes_while_the_ball_is_lost_is_not_rolled_back()
    {
        Play();
        LoseBall();
        Level.levelConditions[0].IsConditionAchieved = true;
        // Eight seconds go well past the usual return of a lost ball, so a rollback still pending
        // would show up in the counts.
        Seconds(8);
        Assert.Equal((true, 1, 0), (Level.IsLevelSuccess, Level.RealThrowIndex, Level.UsedRollbackCnt));
        Assert.False(Interface.Aiming.Showing);
    }

    [Fact]
    public void The_bounds_remove_a_loose_body_but_not_a_creature()
    {
        (CommonDynamicObject crate, EnemyPig pig) = (new(), new());
        Play(_ =>
        {
            // The creature is placed farther out than the crate, so distance can't explain why it
            // survives.
            Loose(Vector3.Up * 2 * Extent, crate);
            Loose(Vector3.Up * 3 * Extent, pig);
        });
        Assert.Equal((false, true), (crate.IsRunning, pig.IsRunning));
    }

    [Fact]
    public void A_death_that_the_player_undoes_before_the_mask_comes_is_not_undone_twice()
    {
        Play();
        Roll(Vector3.Forward);
        LoseBall();
        Level.Rollback(consumeRollback: true);
        Seconds(4);
        // A second undo would take the first roll back too, giving index 0 and another rollback
        // spent.
        Assert.Equal((1, Rollbacks - 1), (Level.RealThrowIndex, Level.RollbackCountLeft));
    }
}
