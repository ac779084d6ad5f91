/*
 * Plays the tutorials of the first levels as a player would, and then disturbs them with wrong
 * gestures, missed throws, pauses and deaths. Enter loads a level and has the guidance signal add
 * to steps, which thus lists the tutorial's steps in the order they were called. FollowTutorial
 * carries a tutorial on to a named card or to its end, and HeedTutorial answers what is showing
 * now. Suffer carries out one mishap, through the pause menu where it has no case of its own.
 */
using Tumblecat.Content.Screens;
using Tumblecat.Content.Tutorials;
using Tumblecat.Dev;
using Tumblecat.Dev.Bot;

namespace Tumblecat.Tests.Content;

public sealed class TutorialTests : GameTest
{
    readonly List<string> steps = [];

    /// <summary>
    /// Crosses four tutorials with six mishaps, which makes 24 cases.
    /// </summary>
    public static TheoryData<ELevel, EPlayMode, string> Mishaps => [..
        from tutorial in new[]
        {
            (ELevel.Level_01, EPlayMode.Classic), (ELevel.Level_02, EPlayMode.Classic),
            (ELevel.Level_03, EPlayMode.Classic), (ELevel.Level_01, EPlayMode.TreasureHunt),
        }
        from mishap in new[] { "pause", "step back", "resize", "change hand", "fumble", "death" }
        select (tutorial.Item1, tutorial.Item2, mishap)];

    static LevelManager Level => LevelManager.Instance;

    static Vector2 Middle => Sight.Screen.Center;

    [Fact]
    public void TheFirstTutorialGoesThroughItsStepsAndLeavesTheButtonsWorking()
    {
        Enter(ELevel.Level_01);
        FollowTutorial();

        // The whole list must match the enum, so a step that is left out, repeated or called out
        // of order fails.
        Assert.Equal(Enum.GetNames<GuideControl_1.EGuideStep>(), steps);
        Assert.True(Level.levelConditions[0].IsConditionAchieved);
        var resets = 0;
        SignalMgr.Instance.Subscribe(EGameEvent.OnResetView, () => resets++);
        Click("ResetView");
        Click("View");
        Assert.Equal(1, resets);
        Assert.False(CameraControl.Instance.IsInPreviewState);
    }

    /// <summary>Steps that an overlay may call but ours does not: a throw by a button, the panels and the flag's shot.</summary>
    [Fact]
    public void TheFirstTutorialsSpareStepsPutBackWhatTheyLiftAndOfferTheThrowOnce()
    {
        Enter(ELevel.Level_01);
        FollowTutorial();
        var guide = (GuideControl_1)Level.guideControl!;
        var front = guide.frontRectTransform.Transform;
        var shoot = guide.throwCountPanel.Parent!.RoundButton("Shoot", Icons.Down);
        var home = shoot.Transform.Parent;
        // The guide is handed a button made here, so that the steps which hide, lift and put back
        // the throw button have one to work on. Its first parent is kept in home to tell whether
        // it was put back.
        guide.shootBtnTrans = shoot.Rect;

        guide.GuideOperationStart();
        Assert.False(shoot.SceneObject.IsActive);
        guide.GuideThrowStart();
        Assert.Equal(front, shoot.Transform.Parent);
        Click(shoot);
        Assert.Equal(home, shoot.Transform.Parent);
        Aiming.SetupAndShow(showOperation: true);
        Bowl(Vector3.Forward, 0.2f);
        // The throw has lifted the throw counter to the front. Starting the rollback step must put
        // it back and lift the rollback panel in its place.
        Assert.Equal(front, guide.throwCountPanel.Transform.Parent);
        guide.GuideRollbackStart();
        Assert.NotEqual(front, guide.throwCountPanel.Transform.Parent);
        Assert.Equal(front, guide.rollbackPanel.Transform.Parent);
        guide.GuidePanelFinish();
        Frames(1);
        Assert.NotEqual(front, guide.rollbackPanel.Transform.Parent);
        Assert.DoesNotContain(Stage.FindAll<UiRect>(), rect => rect.SceneObject.Name == "Stand-in");

        var shot = guide.guideDestinationShotrig;
        guide.GuideDestinationShotrigStart();
        Seconds(3);
        shot.ShotrigFinish();
        Until(() => !CameraControl.Instance.IsInShotrig);
        Seconds(0.5f);
        Assert.True(CanAim);

        // Later showings of the same shot are left alone.
        Aiming.Hide();
        // Counting starts after the first showing, which did give the stick back. With the aim
        // hidden, a second showing must neither call the ball up nor bring the stick.
        var shows = 0;
        SignalMgr.Instance.Subscribe(EGameEvent.BallShowUp, () => shows++);
        shot.TriggerShotrig();
        Seconds(2);
        shot.ShotrigFinish();
        Until(() => !CameraControl.Instance.IsInShotrig);
        Seconds(0.5f);
        Assert.Equal(0, shows);
        Assert.False(CanAim);
    }

    [Fact]
    public void AGestureStepCountsOnlyItsOwnGestureAndEndsOnAMovement()
    {
        Enter(ELevel.Level_01);
        FollowTutorial(until: FirstTutorial.Rotate);
        var bar = ((GuideControl_1)Level.guideControl!).oneFingerDragSlider;

        // Dragging with the second button and scrolling are other gestures, so the bar must stay
        // at exactly zero.
        Drag(Middle, Middle + new Vector2(400, 0), button: PointerSource.SecondButton);
        Scroll(8);
        Seconds(1);
        Assert.Equal(0, bar.Value);

        // One wide, quick drag fills the bar but leaves the card up. It takes the further small
        // movement below to end the step.
        Drag(Middle - new Vector2(500, 0), Middle + new Vector2(500, 0), seconds: 0.1f);
        Seconds(2);
        Assert.Equal((FirstTutorial.Rotate, true), (TutorialCard, bar.Value > 0.98f));
        Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(TutorialOverlay.Praise, TutorialCard);
    }

    [Theory]
    [InlineData(EPlayMode.Classic, FirstTutorial.Pull, FirstTutorial.Retry)]
    [InlineData(EPlayMode.TreasureHunt, TreasureTutorial.Search, TreasureTutorial.Search)]
    public void AReleaseOffTargetOrCalledOffAsksAgain(EPlayMode mode, string first, string again)
    {
        Enter(ELevel.Level_01, mode);
        FollowTutorial(until: first);

        // A full throw to the side is off target. The move index staying at 0 shows that it was
        // refused and not counted.
        Throw(Vector3.Right, 1);
        Seconds(0.5f);
        Assert.Equal((again, 0), (TutorialCard, Level.MoveIndex));

        // The aim is good this time, but the pause menu opens while the stick is held. Letting go
        // behind the menu must not throw the ball once the second Escape has closed it.
        PullUntilGreen();
        Tap(Key.Escape);
        Seconds(0.5f);
        Release();
        Tap(Key.Escape);
        Seconds(1);
        Assert.Equal((again, 0), (TutorialCard, Level.MoveIndex));

        FollowTutorial();
        Assert.Equal(1, Level.MoveIndex);
        // The check that the tutorial puts on throws has to be gone, or later throws would still
        // be refused.
        Assert.Null(Aiming.CanShootCheck);
    }

    /// <summary>
    /// The first throw is straight but weak, the second stronger but nine degrees off, so the
    /// strike is missed in two different ways.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(9, 0.7f)]
    public void AMissedStrikeIsTriedAgainForFreeAndTheLevelCanStillBeWon(float degrees, float strength)
    {
        Enter(ELevel.Level_02);
        FollowTutorial(until: StrikeTutorial.Strike);
        Until(HeedTutorial);
        Until(() => CanAim);
        // Taken after the card has been heeded and before the throw, as the state that the free
        // retry has to restore.
        var (mark, throws) = (LevelBall.Transform.Position, Level.ThrowCountLeft);

        Throw(Quaternion.About(Vector3.Up, degrees) * Vector3.Forward, strength);
        Until(() => IsTutorialPaused);
        HeedTutorial();
        Seconds(5);

        Assert.Equal("step_3_retry_strike", steps[^1]);
        Assert.InRange(Vector3.Distance(mark, LevelBall.Transform.Position), 0, 0.5f);
        Assert.Equal(throws, Level.ThrowCountLeft);
        // The preview keeps copies of the pins, which would swell the count if they were not left
        // out.
        Assert.Equal(30, Stage.FindAll<BowlingPin>().Count(pin => pin is { IsRunning: true, IsPreviewCopy: false }));
        Assert.DoesNotContain(Level.levelConditions, goal => goal.IsConditionAchieved);
        new Bowler(this, Route.Of(ELevel.Level_02)).Win();
        // Retrying calls some steps more than once, so repeats are dropped here; their first calls
        // must still follow the order of the enum.
        Assert.Equal(Enum.GetNames<GuideControl_2.EGuideStep>(), steps.Distinct());
    }

    [Fact]
    public void TakingBackTheStrikeTutorialsOwnThrowLeavesTheStickInReach()
    {
        PlayLevel(ELevel.Level_02);
        // PlayLevel comes back with the tutorial's own throw already made. The number of throws is
        // read once, and each is then taken back through the pause menu until none is left.
        for (var throws = Level.RealThrowIndex; throws > 0; throws--)
            UsePauseMenu("step back");

        Assert.Equal(0, Level.RealThrowIndex);
        Until(() => CanAim, patience: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRollbackCountsCardAndItsHintKeepClearOfItsRingWithTheStickOnEitherSide(bool leftStick)
    {
        const string card = "guide_undo_left";
        Preferences.LeftJoystick = leftStick;
        EnterLevel(ELevel.Level_03);
        FollowTutorial(until: card);
        Seconds(0.5f);

        var shown = Sight.All<Image>().Single(image => image.SceneObject.Name == card).Get<UiRect>().ScreenArea;
        // Other rings may exist but be switched off, so the active one is picked; Single fails if
        // there is not exactly one.
        var ring = Stage.FindAll<UiRect>().Single(rect => rect.SceneObject.Name == "Rim" && rect.SceneObject.IsActive);
        Assert.False(shown.Overlaps(ring.ScreenArea), $"The card at {shown} covers the ring at {ring.ScreenArea}.");
        var hint = Stage.FindAll<UiRect>().Single(rect => rect.SceneObject.Name == "Click on").ScreenArea;
        Assert.Equal(shown.Center.X, hint.Center.X, 0.5f);
    }

    [Fact]
    public void ADragOverACardThatWaitsForAClickLeavesItWaiting()
    {
        const string card = "guide_undo_left";
        EnterLevel(ELevel.Level_03);
        FollowTutorial(until: card);
        Until(() => IsTutorialPaused, patience: 2);

        // A drag also ends in a release, which must not pass for the click that the card waits
        // for.
        Drag(Middle - new Vector2(300, 0), Middle + new Vector2(300, 0));
        Seconds(1);
        Assert.Equal((true, card), (IsTutorialPaused, TutorialCard));

        Click(Middle);
        Seconds(1);
        Assert.False(IsTutorialPaused);
    }

    [Fact]
    public void TheTaughtRollbackIsFreeAndTheNextIsNot()
    {
        PlayLevel(ELevel.Level_03);
        // Both counts are still full although the tutorial had a throw made and taken back. The
        // rollback after the next throw has to cost one.
        Assert.Equal((Level.TotalRollbackCnt, Level.TotalThrowCount), (Level.RollbackCountLeft, Level.ThrowCountLeft));
        Assert.InRange(Vector3.Distance(Level.birthPoint!.Position, LevelBall.Transform.Position), 0, 0.6f);

        Bowl(Vector3.Right, 0.2f);
        Click("Rollback");
        Assert.Equal(Level.TotalRollbackCnt - 1, Level.RollbackCountLeft);
    }

    [Theory]
    [InlineData(EPlayMode.Purge)]
    [InlineData(EPlayMode.TreasureHunt)]
    public void TheOtherModesOfTheStrikeLevelHaveNoTutorialAndKeepTheRollback(EPlayMode mode)
    {
        Enter(ELevel.Level_02, mode);
        Until(() => CanAim);
        Bowl(Vector3.Forward, 0.35f);

        Assert.Empty(steps);
        Assert.True(CanClick("Rollback"));
    }

    [Theory]
    [InlineData("Resume")]
    [InlineData("Restart")]
    [InlineData("Leave")]
    public void SlowMotionOutlastsAPauseButNotItsLevel(string choice)
    {
        PlayLevel(ELevel.Level_01, EPlayMode.TreasureHunt);
        Throw(Level.treasurePos[0].Position - LevelBall.Transform.Position, 0.5f);
        // Waits for the tutorial to slow the clock as the ball nears the treasure, so that the
        // pause falls within the slow motion.
        Until(() => Clock.Scale < 1);
        Tap(Key.Escape);
        Seconds(1);
        Click($"Pause/{choice}");
        Seconds(1);

        // Resuming must bring back the slowed clock, which runs on until the card is heeded. The
        // other two choices ask for confirmation and then need time to load.
        if (choice == "Resume")
        {
            Assert.Equal(0.05f, Clock.Scale);
            HeedTutorial();
        }
        else
        {
            Click("Confirm");
            Seconds(5);
        }
        Assert.Equal((1, Clock.DefaultFixedStep), (Clock.Scale, Clock.FixedStep));
    }

    /// <summary>It happens once at every card, and once in every wait and every throw between two cards.</summary>
    [Theory, MemberData(nameof(Mishaps))]
    public void NoMishapLeavesThePlayerStuckOrTheCameraLost(ELevel level, EPlayMode mode, string mishap)
    {
        Enter(level, mode);
        Until(() => TutorialCard is not null);
        HashSet<(string?, string?, bool)> suffered = [];
        // HeedTutorial is asked here only when no card shows and the ball can be aimed; if it too
        // has nothing to do, the tutorial is over. The limit of 400 turns ends the loop if a
        // mishap has left things stuck.
        for (var turn = 0; turn < 400 && (TutorialCard is not null || !CanAim || HeedTutorial()); turn++)
        {
            // Add is true just once for a given step, card and state of flight, so the mishap
            // strikes once in each such situation and the tutorial can move on between.
            if (suffered.Add((steps.LastOrDefault(), TutorialCard, LevelBall.Throwing)))
                Suffer(mishap);
            if (!HeedTutorial())
                Seconds(0.4f);
        }
        Seconds(4);
        FollowTutorial();

        // A tutorial whose throw came to nothing goes on when the next one has come to rest.
        Throw(Vector3.Forward, 0.15f);
        Until(() => !LevelBall.Throwing);
        FollowTutorial();

        Assert.Equal(1, Clock.Scale);
        Assert.False(CameraControl.Instance.IsInShotrig);
        Assert.DoesNotContain(Stage.FindAll<UiRect>(), rect => rect.SceneObject.Name == "Stand-in");
        var moves = Level.MoveIndex;
        Bowl(Vector3.Forward, 0.15f);
        // One more throw must count as one move, which shows that the player has control again.
        Assert.Equal(moves + 1, Level.MoveIndex);
        var view = CameraControl.Instance.camera.Transform;
        // The camera may be turned away from the ball by at most 20 degrees.
        Assert.InRange(Vector3.Angle(view.Forward, LevelBall.Transform.Position - view.Position), 0, 20);
    }

    [Theory]
    [InlineData(ELevel.Level_01)]
    [InlineData(ELevel.Level_02)]
    [InlineData(ELevel.Level_03)]
    [InlineData(ELevel.Level_05)]
    public void AReplayInTheMiddleOfAShotStartsAfresh(ELevel level)
    {
        Enter(level);
        // TryUntil gives up after half a second without failing, so cards are heeded in between
        // until a shot begins. The limit on the clock keeps a level without a shot from looping
        // for ever.
        while (!TryUntil(() => CameraControl.Existing is { IsInShotrig: true }, patience: 0.5f) && Clock.Now < 90)
            HeedTutorial();
        Assert.True(CameraControl.Instance.IsInShotrig);
        var before = Level;
        Boot.Instance.ReplayLevel();
        Views.Send(QuibbleGameEvent.ShowLoading);
        // The old manager may still be found while the level reloads, so the wait is for a
        // different one.
        Until(() => LevelManager.Existing is { } now && now != before);

        FollowTutorial();
        new Bowler(this, Route.Of(level)).Win();
    }

    void Enter(ELevel level, EPlayMode mode = EPlayMode.Classic)
    {
        EnterLevel(level, mode);
        // Done before any card is heeded, so that the first step is caught too.
        SignalMgr.Instance.Subscribe(EGameEvent.Guidence, new SigAction<string>(steps.Add));
    }

    void Suffer(string mishap)
    {
        switch (mishap)
        {
            case "resize":
                // Switches between 800 by 600 and 1700 by 700. Both arguments are worked out
                // before the call, so they see the same old width.
                Display.Resize(Display.Size.X == 800 ? 1700 : 800, Display.Size.X == 800 ? 700 : 600);
                Frames(3);
                break;
            case "fumble":
                Drag(Middle, Middle + new Vector2(60, 20), button: PointerSource.SecondButton);
                Scroll(-1);
                Click(Middle);
                Click(Middle);
                break;
            case "death":
                // Only a ball in flight can be broken. In other situations this mishap does
                // nothing.
                if (LevelBall is { Throwing: true, Died: false })
                    LevelBall.OnFracture();
                break;
            default:
                UsePauseMenu(mishap);
                break;
        }
    }

    void UsePauseMenu(string mishap)
    {
        Tap(Key.Escape);
        Seconds(3);
        // Where stepping back is not on offer, the mishap turns into a plain pause, so the menu is
        // closed on either path.
        if (mishap == "step back" && CanClick("Pause/StepBack"))
        {
            Click("Pause/StepBack");
            Seconds(0.6f);
            Click("Confirm");
        }
        else
        {
            if (mishap == "change hand")
                Click(Stage.FindAll<PauseView>().Single().joystickToggle);
            Click("Pause/Resume");
        }
        Seconds(0.6f);
    }
}
