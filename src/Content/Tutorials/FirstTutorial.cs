/*
 * Wires the first lesson together: a graph of named states that show cards, frames and masks, and
 * the guide that is run with it. TeachFirstSteps makes the overlay and the aim ring at once, and
 * leaves the rest to a callback given to level.Finally, which reads the level's interface. States
 * refers to cards by name, so each one it shows has to be made under the same constant, by
 * AddCards, Exercise or Remark. Its clips also call guide methods by name at set times.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;
using static Tumblecat.Content.Tutorials.Pages;

namespace Tumblecat.Content.Tutorials;

/// <summary>Teaches the camera, the throw, the flags and the two views.</summary>
public static class FirstTutorial
{
    public const string Rotate = "guide_rotate", Zoom = "guide_zoom", Pan = "guide_pan";
    public const string Pull = "guide_pull", Aim = "guide_aim", LetGo = "guide_let_go", Retry = "guide_retry";

    /// <summary>
    /// Cancel is shown beside Aim or LetGo, and is made by overlay.Remark instead of AddCards.
    /// </summary>
    const string Reset = "guide_reset", Cancel = "guide_cancel", Flag = "guide_flag", NextFlag = "guide_next_flag";
    const string Globe = "guide_globe", Overview = "guide_overview", GoalFrame = "Goal frame";
    /// <summary>
    /// Both the length of a praise clip and the moment at which TwoFingerDragEnd calls
    /// GuideResetViewStart, so that call comes just as the praise ends.
    /// </summary>
    const float PraiseSeconds = 0.9f;

    /// <summary>The views cannot be switched until the shot has given the camera back.</summary>
    const float ReturnSeconds = Shots.TransitionSeconds + 0.2f;

    /// <summary>
    /// Only the first two praises lead on through Then; TwoFingerDragEnd calls the guide instead,
    /// and no other state is linked here. GuideDestination2 lasts as long as a shot's transition,
    /// so UntilClicked, which pauses at the clip's end, takes effect only after that time. The
    /// graph is built on first use and kept.
    /// </summary>
    static StateGraph States => field ??= new StateGraph(
            Blank("Idle"),
            Page("OneFingerDrag", Rotate),
            Praise("OneFingerDragEnd"),
            Page("GuideZoom", Zoom).Call(0, nameof(GuideControl_1.GuideZoomStart)),
            Praise("GuideZoomEnd"),
            Page("TwoFingerDrag", Pan).Call(0, nameof(GuideControl_1.GuideTwoFingerPanStart)),
            Praise("TwoFingerDragEnd").Call(PraiseSeconds, nameof(GuideControl_1.GuideResetViewStart)),
            Page("GuideResetView", Reset).Dimmed(),
            Blank("GuideResetViewEnd").Masked(),
            Page("GuideOperation", Pull).Show(TutorialOverlay.StickFrame),
            Blank("GuideOperationDraging").Show(Aim).Show(Cancel),
            Blank("GuideOperationRelease").Show(LetGo).Show(Cancel),
            Page("GuideOperationFinger", Retry).Show(TutorialOverlay.StickFrame),
            Blank("GuideOperationEnd"),
            Page("GuideDestination", Flag).Masked().Show(GoalFrame),
            Page("GuideDestination2", NextFlag, Shots.TransitionSeconds).Masked().UntilClicked(),
            Blank("GuideDestinationEnd", ReturnSeconds).Masked().Call(ReturnSeconds, nameof(GuideControl_1.GuideSwitchView)),
            Page("GuideFocusView", Globe).Dimmed().Call(0, nameof(GuideControl_1.ShowSwitchViewButton)),
            Blank("GuideFocusViewEnd").Masked(),
            Page("GuideWorldView", Overview).Masked().UntilClicked(),
            Blank("GuideWorldViewEnd"))
        .Then("OneFingerDragEnd", "GuideZoom").Then("GuideZoomEnd", "TwoFingerDrag");

    /// <param name="target">Where the first throw is to be aimed; a strong throw must get there within a second.</param>
    /// <param name="nextGoal">What the held shot shows after that throw.</param>
    public static void TeachFirstSteps(this LevelBuilder level, Spot target, Spot nextGoal)
    {
        var overlay = new TutorialOverlay(level, EPlayMode.Classic);
        // The overlay has to exist first, as the ring's marks are placed under its Stage.
        var ring = AimTarget.At(target, overlay);
        level.Finally(() =>
        {
            var (aiming, hud) = (level.Interface.Aiming, level.Interface.Hud);
            var shot = nextGoal.HeldShot(seconds: null, distance: 14);
            shot.TransitionInBegin.Add(aiming.Hide);
            AddCards(overlay);
            // Needs at least one goal item, as the frame goes around the parent of the first.
            overlay.Frame(GoalFrame, around: hud.goalItems[0].Get<UiRect>().Parent);
            // The Exercise, Pointer and Remark calls in the initializer are evaluated before
            // overlay.Run is entered, so what they make is there when Run receives the guide and
            // States.
            level.Manager.guideControl = overlay.Run(new GuideControl_1
            {
                sliderSpeed = 10,
                oneFingerDragSlider = overlay.Exercise(Rotate, MouseAction.LeftDrag),
                zoomSlider = overlay.Exercise(Zoom, MouseAction.Wheel),
                twoFingerDragSlider = overlay.Exercise(Pan, MouseAction.RightDrag),
                frontRectTransform = overlay.Front,
                guideClickTrans = overlay.Pointer(TutorialOverlay.ClickFrame),
                joystickTrans = overlay.Pointer(TutorialOverlay.StickFrame),
                guideCancelDotTrans = overlay.Remark(Cancel),
                cancelDotTrans = hud.cancelDotRect,
                joystickImage = AimControls.FaceOf(aiming),
                dragRectTrans = hud.joystickRect,
                rollbackBtn = hud.rollbackBtn,
                resetViewBtn = hud.resetViewBtn,
                toggleViewBtn = hud.viewToggle,
                throwCountPanel = hud.classicTopPanel.Get<UiRect>(),
                rollbackPanel = hud.rollbackRect,
                guideDestinationShotrig = shot,
                simulateDestinationFlag = ring.Flag,
                guidePosEffYellow = ring.Waiting,
                guidePosEffGreen = ring.Found,
                guidePosEffSpark = ring.Spark,
                appearSound = Sfx.GuideAppear,
                disappearSound = Sfx.GuideDisappear,
                errorSound = Sfx.GuideError,
            }, States);
        });
    }

    /// <summary>
    /// Each praise shows the same card under a state name of its own, with the sound called at time
    /// 0 as the card starts to swell.
    /// </summary>
    static Clip Praise(string state) =>
        Page(state, TutorialOverlay.Praise, PraiseSeconds).Call(0, nameof(EventSound.Play), Sfx.GuideAppear);

    /// <summary>
    /// Rotate, Zoom and Pan have no card here because TeachFirstSteps passes their names to
    /// overlay.Exercise.
    /// </summary>
    static void AddCards(TutorialOverlay overlay)
    {
        // The praise clips call EventSound.Play by name, and this component provides it.
        overlay.Stage.Add<EventSound>();
        overlay.AddPraise();
        overlay.Card(Reset, Icons.Focus, Tone.Quiet);
        overlay.Card(Pull, MouseAction.Pull);
        overlay.Card(Aim, MouseAction.Pull);
        overlay.Card(LetGo, MouseAction.LetGo);
        overlay.Card(Retry, MouseAction.Pull);
        overlay.Card(Flag, Icons.Flag, Tone.Go);
        overlay.Card(NextFlag, Icons.Flag, Tone.Danger);
        overlay.Card(Globe, Icons.Globe, Tone.Quiet);
        overlay.Card(Overview, Icons.Cat, Tone.Quiet);
    }
}
