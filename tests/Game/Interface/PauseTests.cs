/*
 * Checks that the pause stops the game, that each view opened from it leads back to it, and that
 * resuming, stepping back, restarting or leaving sets time going again. The tests play the lane,
 * usually throw once, and go through the buttons by name. Positions, the purge time and the clock
 * are compared before and after.
 */
namespace Tumblecat.Tests.Game;

public sealed class PauseTests : MenuTest
{
    [Fact]
    public void The_ball_and_the_purge_clock_stand_still_in_the_pause_and_all_that_opens_from_it()
    {
        PlayLane(EPlayMode.Purge);
        Seconds(2);
        Throw(Vector3.Forward, 0.7f);
        Seconds(0.3f);
        Go("Pause");
        // Taken when the pause is already open, so from here on the values must match exactly,
        // without tolerance.
        var paused = (LevelBall.Transform.Position, Level.PurgeElapsedTime);
        Assert.Contains(GameUtil.GetElapsedTimeString(Level.PurgeElapsedTime), Texts);

        // The name of the view goes before the button where several views have a button called
        // Close.
        Go("AllSettings", "Done", "Photo", "Photo/Close");
        Assert.Equal(paused, (LevelBall.Transform.Position, Level.PurgeElapsedTime));

        Go("Resume");
        Assert.True(LevelBall.Transform.Position.Z > paused.Position.Z + 1);
        // Only the short time after Resume may be added, not the time spent in the menus.
        Assert.InRange(Level.PurgeElapsedTime - paused.PurgeElapsedTime, 0.3f, 0.7f);
    }

    [Fact]
    public void A_pause_outlasts_the_slow_motion_of_a_win()
    {
        PlayLane();
        // The win slows the clock down, and its slow motion must not set the clock going while the
        // pause holds it. After resuming, the scale has to be back at 1.
        Level.LevelSuccess();
        Go("Pause");
        var now = Clock.Now;
        Seconds(3);
        Assert.Equal(now, Clock.Now);
        Go("Resume");
        Assert.Equal((false, 1), (Clock.IsStopped, Clock.Scale));
    }

    [Theory]
    [InlineData("StepBack", "RollbackConfirm", "Cancel")]
    [InlineData("Restart", "ReplayConfirm", "Cancel")]
    [InlineData("Leave", "Quit", "Cancel")]
    [InlineData("AllSettings", "Setting", "Close")]
    [InlineData("Photo", "Photo", "Close")]
    public void Each_view_leads_back_to_the_pause_by_its_button_and_by_escape(string opener, string view, string closer)
    {
        PlayLane();
        Bowl(Vector3.Forward, 0.2f);
        Go("Pause");
        // Each view is opened twice and left once by its button and once by Escape. The blur has
        // to stay on behind the pause and ends only when the pause itself is closed.
        foreach (var leave in new Action[] { () => Click($"{view}/{closer}"), () => Tap(Key.Escape) })
        {
            Go(opener);
            Assert.True(IsShown(view));
            leave();
            Seconds(0.6f);
            Assert.Equal((false, true), (IsShown(view), CanClick("Resume")));
            Assert.True(Camera.Main!.Get<BlurSource>().IsRunning);
        }
        Go("Pause/Close");
        Assert.Equal((true, false), (CanAim, Camera.Main!.Get<BlurSource>().IsRunning));
    }

    /// <summary>
    /// With two rollbacks held one is spent. With none the question is answered by OK, and the
    /// count stays at 0 instead of falling below it.
    /// </summary>
    [Theory]
    [InlineData(2, "Confirm", 1)]
    [InlineData(0, "OK", 0)]
    public void A_step_back_spends_a_rollback_if_there_is_one(int held, string answer, int left)
    {
        PlayLane();
        var start = LevelBall.Transform.Position;
        Level.RollbackCountLeft = held;
        Go("Pause");
        // Before the first throw there is nothing to step back to.
        Assert.False(CanClick("StepBack"));
        Go("Resume");

        Bowl(Vector3.Forward, 0.4f);
        Go("Pause");
        Assert.Contains("Throws made: 1", Texts);
        Go("StepBack", answer);
        Near.Equal(start, LevelBall.Transform.Position, 0.05f);
        Assert.Equal((left, false, false), (Level.RollbackCountLeft, IsShown("Pause"), Clock.IsStopped));
    }

    [Fact]
    public void A_step_back_from_a_failure_brings_the_colours_back()
    {
        PlayLane();
        Bowl(Vector3.Forward, 0.2f);
        Level.LevelFailed(died: false);
        Seconds(0.2f);
        Assert.True(Looks is { Vignette: { Active: true, Intensity: > 0 }, ColorAdjustment.Saturation: < 0 });

        Tap(Key.Escape);
        Seconds(0.5f);
        // After a failure the step back asks for no confirmation, and it has to undo the failure
        // as well as both colour effects.
        Go("StepBack");
        Assert.Equal((false, false, 0), (Level.IsLevelFailed, Looks.Vignette.Active, Looks.ColorAdjustment.Saturation));
    }

    [Fact]
    public void Time_runs_again_after_restarting_and_after_leaving()
    {
        PlayLane();
        // The old level is kept because the property may return the new one after the restart.
        // Waiting for its destruction keeps the old level's state from passing for the new one's.
        var first = Level;
        Go("Pause", "Restart", "Confirm");
        Until(() => first.IsDestroyed && !IsLoading && CanAim);
        Go("Pause", "Leave", "Confirm");
        Until(() => IsInLobby);
        OpenMap();
        Assert.False(Clock.IsStopped);
    }
}
