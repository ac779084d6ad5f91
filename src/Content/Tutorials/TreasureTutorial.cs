/*
 * Builds the tutorial of the treasure hunt: a set of states that show cards and frames, and a
 * guide that gets the HUD's meter, the stick and a target ring to work with. TeachTreasureHunt
 * makes overlay and ring at once, and leaves all that touches the interface to its Finally
 * callback.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;
using static Tumblecat.Content.Tutorials.Pages;

namespace Tumblecat.Content.Tutorials;

/// <summary>Teaches the treasure hunt: the meter, and the chests that show themselves only from close by.</summary>
public static class TreasureTutorial
{
    public const string Search = "guide_search";

    const string Meter = "guide_meter", Chest = "guide_chest", MeterFrame = "Meter frame";

    /// <summary>
    /// No state is linked to another here, so the graph alone does not lead from step to step. The
    /// search state waits for no click, as its card asks for a pull.
    /// </summary>
    static StateGraph States => field ??= new(
        Blank("Idle"),
        Blank("GuideTreasure_1").Show(Search).Show(TutorialOverlay.StickFrame),
        Blank("GuideTreasure_1End"),
        Page("GuideTreasureProgressStart", Meter).Dimmed().Show(MeterFrame).UntilClicked(),
        Blank("GuideTreasureProgressEnd"),
        Page("GuideNearTreasureCloseStart", Chest).Masked().UntilClicked(),
        Blank("GuideNearTreasureCloseEnd"));

    /// <param name="target">For the first throw: near enough to a treasure to move the meter, but not to reveal it.</param>
    public static void TeachTreasureHunt(this LevelBuilder level, Spot target)
    {
        // In this mode the overlay leaves the stage out of the objects that the treasure hunt
        // deactivates, and lists it only among those of the purge.
        var overlay = new TutorialOverlay(level, EPlayMode.TreasureHunt);
        var ring = AimTarget.At(target, overlay);
        level.Finally(() =>
        {
            var meter = level.Interface.Hud.starProgress;
            overlay.Card(Search, MouseAction.Pull);
            overlay.Card(Meter, Icons.Star, Tone.Reward);
            overlay.Card(Chest, Icons.Gem, Tone.Reward);
            // Follows the same meter that the guide receives below.
            overlay.Frame(MeterFrame, around: meter.Get<UiRect>());
            // Pointer also creates the frame that the search state shows, so its name must stay
            // StickFrame. It exists before Run adds the animator.
            level.Manager.treasureGuideControl = overlay.Run(new TreasureGuideControl
            {
                joystickImage = AimControls.FaceOf(level.Interface.Aiming),
                joystickTrans = overlay.Pointer(TutorialOverlay.StickFrame),
                frontRectTransform = overlay.Front,
                treasureProgress = meter,
                simulateDestinationFlag = ring.Flag,
                guidePosCircle = ring.Circle,
                guidePosEffYellow = ring.Waiting,
                guidePosEffGreen = ring.Found,
                guidePosEffSpark = ring.Spark,
                appearSound = Sfx.GuideAppear,
                disappearSound = Sfx.GuideDisappear,
                errorSound = Sfx.GuideError,
            }, States);
        });
    }
}
