/*
 * Covers bowling racks as level goals: what strikes earn, how a rack counts its fallen pins for
 * about two seconds, and how it is cleared away. Rack sets up two pins that a throw can topple
 * and, if asked, a third far off that makes a strike impossible. The tests place racks through the
 * furnish callback of Play, because Field must exist first, and then compare throws, coins and
 * goals after set waits.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Tests.Game;

public sealed class PinTests : LevelTest
{
    /// <summary>
    /// In frames, X is a rack to strike, / one with a stray pin and - no rack at all. The reward is
    /// the number of throws given back: XX-X earns 2, then 3, nothing for the empty throw, and 2
    /// again since the row starts anew. XXXX shows that it stays at 4. The far flag keeps the level
    /// from being won once the racks are done.
    /// </summary>
    [Theory]
    [InlineData("XXXX", new[] { 2, 3, 4, 4 })]
    [InlineData("XX-X", new[] { 2, 3, 0, 2 })]
    [InlineData("X/X", new[] { 2, 0, 2 })]
    public void Strikes_in_a_row_earn_more_and_a_miss_or_an_empty_throw_ends_the_row(string frames, int[] rewards)
    {
        // One rack for each throw that meets pins, in a direction of its own; a rack with a stray pin cannot be struck.
        Play(level => level.levelConditions =
        [
            .. frames.Index().Where(frame => frame.Item != '-')
                .Select(frame => Rack(Way(frame.Index) * 2, stray: frame.Item == '/')),
            FarFlag(),
        ]);
        foreach (var (index, reward) in rewards.Index())
        {
            var before = Level.ThrowCountLeft;
            // Back to the middle, because each direction is meant from there and the last throw
            // has left the ball elsewhere.
            Ball.Transform.Position = Vector3.Up * Ball.BallRadius;
            Roll(Way(index), 0.6f);
            // Gives the rack time to finish its count, which ends about two seconds after the
            // first pin falls.
            Seconds(2);
            Assert.Equal(before - 1 + reward, Level.ThrowCountLeft);
        }
        Assert.Equal(frames.Count('X'), Level.TotalStrikeCount);

        // Quarter turns, so at most four frames fit before a rack would stand where the first one
        // does.
        static Vector3 Way(int index) => Quaternion.About(Vector3.Up, 90 * index) * Vector3.Forward;
    }

    /// <summary>
    /// The rack is the sole goal, so the strike ends the level while the ball still rolls. Of 15
    /// throws one is spent and the strike gives back 2, which leaves the 16 that are paid for.
    /// </summary>
    [Fact]
    public void A_strike_wins_at_once_and_is_paid_for()
    {
        Play(level => level.levelConditions = [Rack(Vector3.Forward * 3)]);
        Launch(Vector3.Forward, 1);
        Until(() => Level.IsLevelSuccess, 1);
        var forThrowsLeft = (Throws + 1) * Coins.moveRemainReward;
        Assert.Equal(Coins.levelModePassReward + Coins.strikeReward + forThrowsLeft, Level.TotalRewardCoin);
    }

    [Fact]
    public void A_miss_meets_the_goal_after_the_count_and_the_rack_is_cleared_away_from_the_preview_too()
    {
        Play(level => level.levelConditions = [Rack(Vector3.Forward * 3, stray: true), FarFlag()]);
        var rack = (BowlingPinGroup)Level.levelConditions[0];
        Launch(Vector3.Forward, 0.6f);
        Until(() => rack.CurrentProgress > 0);
        // Together with the 0.2 further down this brackets the end of the count between 1.9 and
        // 2.1 seconds after the first fall.
        Seconds(1.9f);
        Assert.False(rack.IsConditionAchieved);
        Seconds(0.2f);
        Assert.Equal((true, 2, 0), (rack.IsConditionAchieved, rack.CurrentProgress, Level.TotalStrikeCount));

        Seconds(2.5f);
        Assert.Equal([false, false, true], rack.pins.Select(pin => pin.SceneObject.IsActive));
        Until(() => rack.IsDestroyed, 2);
        Frames();
        // The search covers the whole stage, the preview's copies included, so an empty result
        // means that those went with the real pins.
        Assert.Empty(Stage.FindAll<SimulationGameObject>());
    }

    [Fact]
    public void A_count_that_ends_after_the_last_throw_turns_the_failure_into_a_win()
    {
        Play(level =>
        {
            // Two of three pins can fall, so the goal is met when the count runs out and not by a
            // strike. With initThrowCount at -4 there is a single throw, and the level fails
            // before that.
            level.levelConditions = [Rack(Vector3.Forward * 2, stray: true)];
            level.levelConfiguration!.initThrowCount = -4;
        });
        Roll(Vector3.Forward, 0.45f);
        Assert.True(Level.IsLevelFailed);
        Until(() => Level.IsLevelSuccess, 2);
        Seconds(1);
        Assert.Equal((false, false, 1f), (Level.IsLevelFailed, Interface.Hud.failPanel.IsActive, Tune.Pitch));
    }

    /// <summary>Two pins side by side across the way from the start.</summary>
    BowlingPinGroup Rack(Vector3 position, bool stray = false)
    {
        // Faces away from the start, which puts the two pins a quarter unit to either side of the
        // ball's way.
        var rack = Field.AddChild("Rack", position, Quaternion.Facing(position));
        Vector3[] spots = [new(-0.25f, 0, 0), new(0.25f, 0, 0), new(12, 0, 12)];
        BowlingPin[] pins = [.. spots.Take(stray ? 3 : 2).Select(spot => Pin(rack.AddChild("Pin", spot)))];
        // The stray pin counts towards strikeCount too; felling both near ones then gives 2 of 3
        // and no strike.
        return rack.Add(new BowlingPinGroup { pins = pins, strikeCount = pins.Length });
    }

    static BowlingPin Pin(SceneObject pin)
    {
        pin.Add(new Body { Mass = 1.5f });
        pin.Add(new HullCollider { Mesh = Items.Pin });
        pin.Add<SimulationGameObject>();
        return pin.Add(new BowlingPin { pinTop = pin.AddChild("Top", Vector3.Up * Items.PinHeight).Transform });
    }
}
