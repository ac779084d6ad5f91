/*
 * Covers the level's bookkeeping: throws, rollbacks, energy, failure, and what a win or a replay
 * must clean up. Each test furnishes a level through Play, throws with Roll, which returns after
 * the level has judged the stop, and then reads the counters of Level. Several set initThrowCount
 * to -4, which leaves a single throw, so that one Roll brings the level to failure. Waits of a
 * second or so let music and popups settle before they are checked.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class ThrowCountTests : LevelTest
{
    /// <summary>
    /// The purge and the hunt are configured with 2 and 3 rollbacks and start with 7 and 8, five
    /// more than configured in both cases.
    /// </summary>
    [Theory]
    [InlineData(EPlayMode.Classic, 6, 1)]
    [InlineData(EPlayMode.Purge, 7, 0)]
    [InlineData(EPlayMode.TreasureHunt, 8, 0)]
    public void Each_mode_has_its_own_rollbacks_and_only_classic_spends_throws(EPlayMode mode, int rollbacks, int throwCost)
    {
        Play(level =>
        {
            level.levelConfiguration = new LevelConfiguration { purgeRollbackCount = 2, treasureRollbackCount = 3 };
            level.treasureArrowPrefab = TreasureTests.Arrow();
        }, mode);
        // Taken before the throw, to see that the rollback returns the ball to this very place.
        var start = Ball.Transform.Position;
        Assert.Equal(mode == EPlayMode.Classic, Level.levelConditions[0].SceneObject.IsActive);
        Assert.Equal((Music.Meadow, 1), (Tune.Song, AudioManager.MasterVolume));

        Roll(Vector3.Forward);
        Assert.Equal((Throws - throwCost, rollbacks, 1), (Level.ThrowCountLeft, Level.RollbackCountLeft, Level.RealThrowIndex));

        Level.Rollback(consumeRollback: true);
        Assert.Equal((Throws, rollbacks - 1, rollbacks), (Level.ThrowCountLeft, Level.RollbackCountLeft, Level.TotalRollbackCnt));
        // A rollback lowers RealThrowIndex again but leaves MoveIndex, so the two part ways from
        // here on.
        Assert.Equal((0, 1), (Level.RealThrowIndex, Level.MoveIndex));
        // The price of the next rollback: one has been used, so the surcharge is added once.
        Assert.Equal(Coins.revertCostBase + Coins.revertCostAdd, Level.RevertCost);
        Near.Equal(start, Ball.Transform.Position);
    }

    [Fact]
    public void A_level_without_configuration_complains_and_goes_on()
    {
        Play(level => level.levelConfiguration = null);
        ExpectError("Levelconfiguration is not assigned");
        Assert.Equal((10, 10, 1), (Level.ThrowCountLeft, Level.TotalThrowCount, Level.RollbackCountLeft));

        Roll(Vector3.Forward);
        Roll(Vector3.Forward);
        Level.Rollback(consumeRollback: true);
        // One rollback is all this level has, so the second call logs an error and changes
        // nothing: one of the two throws stays taken.
        Level.Rollback(consumeRollback: true);
        ExpectError("cant go back to last step");
        Assert.Equal((1, 1), (Level.RealThrowIndex, Level.UsedRollbackCnt));
    }

    [Fact]
    public void The_last_throw_fails_the_level_until_more_are_bought_or_it_is_taken_back()
    {
        Play(level => level.levelConfiguration!.initThrowCount = -4);
        Roll(Vector3.Forward);
        // The pitch slides to its new value rather than jumping, so it is read a second later.
        Seconds(1);
        Assert.Equal((true, false, 0.7f), (Level.IsLevelFailed, Level.Died, Tune.Pitch));

        Level.Rollback(consumeRollback: true);
        Seconds(1);
        Assert.Equal((false, 1f), (Level.IsLevelFailed, Tune.Pitch));

        Roll(Vector3.Forward);
        Assert.True(Level.IsLevelFailed);
        // Lifts the failure by adding 5 throws to the none that are left, and costs no rollback;
        // the one missing was spent above.
        Level.ReplenishEnergy();
        Assert.Equal((false, 5, Rollbacks - 1), (Level.IsLevelFailed, Level.ThrowCountLeft, Level.RollbackCountLeft));
    }

    [Fact]
    public void A_scripted_shot_holds_the_verdict_back_until_it_ends()
    {
        Play(level => level.levelConfiguration!.initThrowCount = -4);
        // Must start before the ball stops, since the level would otherwise fail the moment Roll
        // returns.
        CameraControl.Instance.TriggerShotrig();
        Roll(Vector3.Forward);
        Assert.False(Level.IsLevelFailed);

        CameraControl.Instance.ShotrigComplete();
        Frames();
        Assert.True(Level.IsLevelFailed);
    }

    [Fact]
    public void A_gem_comes_back_with_a_rollback_and_energy_does_not_but_neither_gift_is_taken_away()
    {
        Play(_ =>
        {
            Trigger(Vector3.Forward * 2, new CollectableGem { rollbackReward = 2, itemTrans = Field.AddChild("Gem").Transform });
            // Five bolts make a throw and the sixth stays as energy: 15 less the one thrown plus
            // the one earned is 15 again, with 1 left over.
            for (var i = 0; i < 6; i++)
                Trigger(Vector3.Forward * (3 + i), new CollectableEnergy { itemTrans = Field.AddChild("Bolt").Transform });
        });
        Roll(Vector3.Forward, 0.8f);
        Assert.Empty(Field.FindAllBelow<CollectableItem>());
        Assert.Equal((Throws, 1, Rollbacks + 2), (Level.ThrowCountLeft, Level.CurrentEnergy, Level.RollbackCountLeft));
        Assert.Equal(($"x{Throws}", $"{Rollbacks + 2}"), (Interface.Hud.throwCountTxt.Text, Interface.Hud.lifeTxt.Text));

        // The thrown ball is refunded on top of the earned throw, hence 16. Of the 8 rollbacks,
        // the gem's 2 included, this one takes 1 and leaves 7.
        Level.Rollback(consumeRollback: true);
        Assert.IsType<CollectableGem>(Assert.Single(Field.FindAllBelow<CollectableItem>()));
        Assert.Equal((Throws + 1, Throws + 1), (Level.ThrowCountLeft, Level.TotalThrowCount));
        Assert.Equal(Rollbacks + 1, Level.RollbackCountLeft);
    }

    [Fact]
    public void A_win_closes_the_offer_of_a_rollback_and_an_advert_that_ends_after_it_takes_nothing_back()
    {
        Play(level => level.levelConditions = [Flag(Vector3.Forward * 3)]);
        // Away from the flag, so that the level is still undecided when the offer opens.
        Roll(Vector3.Back);
        RevertPopup.Open();
        Seconds(0.5f);
        Level.ShowFailReward();

        Level.LevelSuccess();
        // Long enough for the advert to end. Had it still granted the rollback, RealThrowIndex
        // would be back at 0.
        Seconds(4);

        Assert.Equal((1, false), (Level.RealThrowIndex, Level.operationUI.Showing));
        Assert.DoesNotContain(Stage.FindAll<RevertPopup>(), offer => offer.Showing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replay_leaves_neither_slow_motion_nor_drooping_music_behind(bool won)
    {
        Play(level => level.levelConditions = [Flag(Vector3.Forward * 3)]);
        // Spends a throw, so that the counters checked after the replay have something to reset.
        Roll(Vector3.Back);
        if (won)
            Level.LevelSuccess();
        else
            Level.LevelFailed(died: false);
        Seconds(0.3f);
        // Makes sure that the effect has set in; without this the checks after the replay would
        // prove nothing.
        Assert.True(won ? Clock.Scale < 1 : Tune.Pitch < 1);

        Replay();
        // Clock and playlist outlive the scene, so a replay has to put them back explicitly.
        Assert.Equal((1, Clock.DefaultFixedStep, 1), (Clock.Scale, Clock.FixedStep, Tune.Pitch));
        Assert.Equal((Throws, 0), (Level.ThrowCountLeft, Level.MoveIndex));
    }
}
