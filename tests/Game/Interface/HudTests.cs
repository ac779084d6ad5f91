/*
 * Checks the view shown during play: its layout, counters, score texts, zoom, view toggle, pause
 * and treasure meter. Most tests enter the HudYard scene, act through clicks, keys, throws or
 * direct calls on the view, let frames or seconds pass, and then read the view's fields. The
 * properties look up the current level and view on each use, so they must be read after the yard
 * is entered. Roll supplies a harmless throw where a test needs one to take back.
 */
using Tumblecat.Content.Screens;
using Tumblecat.Dev;
using Tumblecat.Dev.Scenes;
using Tumblecat.Dev.Shots;

namespace Tumblecat.Tests.Game;

public sealed class HudTests : GameTest
{
    static LevelManager Level => LevelManager.Instance;
    static GamePlayView Hud => Stage.Find<GamePlayView>()!;
    /// <summary>
    /// Judged by where the text stands, not by whether it is active: an X below 100 counts as
    /// shown.
    /// </summary>
    static bool IsScoreShown => Hud.scoreTxt.Rect.Position.X < 100;

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Spanish")]
    public void Every_moment_is_laid_out_well_at_every_size_for_either_hand(string language)
    {
        Translator.Language = language;
        List<string> flaws = [];
        HudShots.Tour(this, moment =>
        {
            // The player's own hand comes last in the inner loop, so the tour goes on with the
            // preference it had before the audit.
            var usualHand = Preferences.LeftJoystick;
            foreach (var (width, height) in new[] { (800, 600), (2560, 1080), (1280, 720) })
            {
                Display.Resize(width, height);
                foreach (var isLeft in new[] { !usualHand, usualHand })
                {
                    Preferences.LeftJoystick = isLeft;
                    // The view is set up again and given time to lay itself out, or the audit
                    // would measure the previous hand.
                    Hud.Setup();
                    Frames();
                    flaws.AddRange(LayoutAudit.Flaws().Select(flaw => $"{moment}, {width}, left {isLeft}: {flaw}"));
                    // The stick and the pause button lie on opposite halves: at a width of 800 and
                    // the left hand, the stick's centre is left of 400 and the button's right of
                    // it.
                    Assert.Equal(isLeft, Hud.joystickRect.ScreenArea.Center.X < width / 2);
                    Assert.Equal(isLeft, Hud.pauseRect.ScreenArea.Center.X > width / 2);
                }
            }
        });
        // Layout flaws are gathered over all moments, sizes and hands and reported together, while
        // a control on the wrong half stops the test at once.
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    [Fact]
    public void The_rollback_button_works_once_there_is_a_throw_and_is_free_in_its_lesson()
    {
        HudYard.Enter(this);
        Assert.False(CanClick("Rollback"));
        Roll();
        Assert.Equal("x14", Hud.throwCountTxt.Text);
        Click("Rollback");
        // The throw comes back, x14 to x15, and with nothing left to undo the button goes dead
        // again.
        Assert.Equal(("x15", "5", "-1"), (Hud.throwCountTxt.Text, Hud.lifeTxt.Text, Hud.consumeRollbackTxt.Text));
        Assert.False(CanClick("Rollback"));

        Roll();
        // After this signal a rollback is free: the text reads 5 after it, just as it did after
        // the paid one before. The fatal throw that follows then brings it to 4.
        SignalMgr.Instance.Raise(EGameEvent.Guidence, "step_2_rollback");
        Click("Rollback");
        Assert.Equal((0, "5"), (Level.RealThrowIndex, Hud.lifeTxt.Text));

        Throw(Vector3.Left, 1);
        Until(() => Level.IsBallDied);
        // While the ball is lost the button must stay dead, although a throw has been made.
        Assert.False(CanClick("Rollback"));
        Until(() => CanAim);
        Assert.Equal("4", Hud.lifeTxt.Text);
    }

    [Fact]
    public void Without_rollbacks_the_button_offers_an_advert()
    {
        // The allowance is changed while the level is built, leaving no rollback to spend, so the
        // click brings up the offer instead.
        HudYard.Enter(this, change: level => level.Allowance.initRollbackCount = -5);
        Roll();
        Click("Rollback");
        Assert.Contains(LocalizeKey.RevertRunoutWatchAd, Texts);
        Click("OK");
        // Accepting the advert does not undo the throw yet; that happens only within the next five
        // seconds.
        Assert.Equal(1, Level.RealThrowIndex);
        Until(() => Level.RealThrowIndex == 0, 5);
    }

    [Theory]
    [InlineData("German", "DANEBEN")]
    [InlineData("Spanish", "FALLO")]
    public void A_miss_is_told_in_the_players_language(string language, string said)
    {
        Translator.Language = language;
        HudYard.Enter(this);
        Hud.Miss();
        Seconds(1);
        Assert.Equal(said, Hud.scoreTxt.Text);
    }

    [Fact]
    public void Scores_show_one_after_the_other_and_a_strike_stays_until_its_streak_ends()
    {
        HudYard.Enter(this);
        Clock.Scale = 0.5f;
        // Three results arrive without a frame between them and must queue. Each text is given
        // time to appear, is checked, and has seven more frames before the next one is due.
        Hud.HitPin(1);
        Hud.HitPin(2);
        Hud.Strike(continueStrike: 2, reward: 3);
        foreach (var text in new[] { "X1", "X2", "Strike! x2" })
        {
            Frames();
            Assert.Equal(text, Hud.scoreTxt.Text);
            Frames(7);
        }
        Assert.Contains("+3", Texts);
        // The strike outlasts five seconds and goes only when its streak is ended by
        // HideStrikeBuff.
        Seconds(5);
        Assert.True(IsScoreShown);
        Hud.HideStrikeBuff();
        Seconds(0.5f);
        Assert.False(IsScoreShown);

        Hud.Miss();
        // A miss needs no such call: it is still there after 2.9 seconds and gone after 3.5.
        Seconds(2.9f);
        Assert.Equal((true, "MISS"), (IsScoreShown, Hud.scoreTxt.Text));
        Seconds(0.6f);
        Assert.False(IsScoreShown);
    }

    [Fact]
    public void Goal_flags_light_up_and_go_out_again()
    {
        HudYard.Enter(this);
        Assert.Equal(2, Hud.goalItems.Count(goal => goal.Showing));
        // The sequence covers a rise, a repeat, a fall, none at all and a rise from none.
        foreach (var achieved in new[] { 1, 2, 2, 1, 0, 1 })
        {
            Hud.ShowGoalComplete(achieved);
            Seconds(1);
            Assert.Equal(achieved, Hud.goalItems.Count(goal => goal.completeGo.IsActive));
        }
    }

    [Fact]
    public void A_goals_sign_counts_and_fades_and_has_no_twin_in_the_preview()
    {
        HudYard.Enter(this);
        // A copy of the sign in the preview would put a second "0/2" among the texts and fail
        // this.
        Assert.Single(Texts, "0/2");
        Throw(Vector3.Forward, 0.66f);
        Until(() => Texts.Contains("2/2"));
        Seconds(1.2f);
        Assert.DoesNotContain(Texts, text => text.EndsWith("/2"));
    }

    /// <summary>
    /// The step has no fixed size: 0.375 goes up and 0.625 goes down by 0.375 each, so that both
    /// land on a quarter. At 1 there is nowhere further to go.
    /// </summary>
    [Theory]
    [InlineData(0.375f, "ZoomOut", 0.75f)]
    [InlineData(0.625f, "ZoomIn", 0.25f)]
    [InlineData(1, "ZoomOut", 1)]
    public void The_zoom_buttons_step_the_slider_and_the_camera_follows(float from, string button, float to)
    {
        HudYard.Enter(this);
        Hud.viewSlider.Value = from;
        Click(button);
        Seconds(3);
        var camera = CameraControl.Instance;
        Assert.Equal(to, Hud.viewSlider.Value, 1e-4f);
        // The slider is a share of the way between the two distances, so 0.75 means three quarters
        // of the way to the maximum. The three seconds before let the camera arrive.
        Assert.Equal(Calc.Lerp(camera.minimunDistance, camera.maximumDistance, to), camera.FocusDistance, 0.5f);
    }

    [Fact]
    public void The_view_toggle_waits_for_its_switch_and_ignores_a_press_during_another()
    {
        HudYard.Enter(this);
        Click("View");
        Assert.False(CanClick("View"));
        Until(() => CanClick("View"), 2);
        Assert.Equal((true, true), (Hud.viewToggle.IsOn, CameraControl.Instance.IsInPreviewState));

        // Another switch is started from code and the toggle is put back silently, so the click
        // falls into a switch under way. It must leave the toggle off and the button usable.
        CameraControl.Instance.SwitchState(0);
        Hud.viewToggle.SetWithoutNotify(false);
        Click("View");
        Assert.Equal((false, true), (Hud.viewToggle.IsOn, CanClick("View")));
    }

    [Fact]
    public void The_button_and_both_keys_open_the_pause_view()
    {
        HudYard.Enter(this);
        var pause = Views.Find(View.GeneralCategory, PauseScreen.ViewName)!;
        foreach (var open in new Action[] { () => Click("Pause"), () => Tap(Key.Escape), () => Tap(Key.H) })
        {
            open();
            Assert.True(pause.IsVisible);
            // Escape opens the view in one round but closes it in all three, and the clock must
            // run again before the next round.
            Tap(Key.Escape);
            Assert.False(pause.IsVisible);
            Until(() => !Clock.IsStopped);
        }
    }

    [Fact]
    public void The_treasure_meter_comes_and_goes_with_every_approach()
    {
        HudYard.Enter(this, EPlayMode.TreasureHunt);
        var approaches = 0;
        // Counts over both throws, and only one approach may be reported in the end.
        SignalMgr.Instance.Subscribe(EGameEvent.NearTreasure, () => approaches++);
        Assert.Equal(2, Hud.treasureIcons.Count(icon => icon.IsActive));

        Throw(Vector3.Right, 0.35f);
        Until(() => !Hud.starProgress.IsRunning, 3);
        Until(() => CanAim);
        Throw(HudYard.Treasure - Level.BallInstance.Transform.Position, 0.4f);
        Until(() => CanAim);
        Seconds(0.5f);
        var distance = Vector3.Distance(Level.treasurePos[0].Position, Level.BallInstance.Transform.Position);
        Assert.Equal(1, approaches);
        // The five stars fill evenly from a distance of 5 down to 1: at a distance of 3 the sum is
        // 5 * (1 - 2 / 4) = 2.5.
        Assert.Equal(5 * (1 - (distance - 1) / 4), Hud.starProgress.fillImgs.Sum(star => star.FillAmount), 0.01f);
    }

    [Fact]
    public void The_scoreboard_follows_the_ball_and_a_new_hit_stops_its_fading()
    {
        HudYard.Enter(this);
        var sign = new SceneObject("Holder").WorldCanvas("Scoreboard", 200, 100, worldWidth: 2);
        var board = sign.Add(new BowlingPinScoreboard { canvasGroup = sign.Add(new CanvasGroup()), scoreTxt = sign.Figure("") });
        // The holder above the sign is what enters the scene, and the sign comes along as its
        // child.
        Scene.Add(sign.Transform.Parent!.SceneObject);
        Frames(2);
        Assert.False(board.IsRunning);

        board.Miss();
        Seconds(2.5f);
        // The hit comes 2.5 seconds into the miss and is read 2 seconds later. Full alpha at 4.5
        // seconds shows that it began its own time and did not inherit the fading.
        board.HitPin(4);
        Seconds(2);
        Assert.Equal(("X4", 1f), (board.scoreTxt.Text, board.canvasGroup.Alpha));
        Near.Equal(Level.BallInstance.Transform.Position, board.Transform.Position);
        board.Strike();
        Seconds(3.2f);
        Assert.False(board.IsRunning);
    }

    /// <summary>
    /// Makes one weak throw that the ball survives and waits for the next aim, so exactly one throw
    /// can be taken back.
    /// </summary>
    void Roll()
    {
        Throw(Vector3.Left, 0.2f);
        Until(() => CanAim);
    }
}
