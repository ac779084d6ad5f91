using Tumblecat.Content.Kit;
using Tumblecat.Content.Screens;
using static Tumblecat.Content.Tutorials.Pages;

namespace Tumblecat.Content.Tutorials;

/// <summary>Teaches that a throw can be taken back, and that a wall is only more lane.</summary>
public static class RollbackTutorial
{
    const string Watch = "guide_watch", Undo = "guide_undo", Left = "guide_undo_left", Bridge = "guide_bridge";
    const string Wall = "guide_wall", UndoFrame = "Undo frame";
    const float PoorThrowSpeed = 5.4f;

    /// <summary>The wind-up after the camera has arrived, and the roll.</summary>
    const float WatchSeconds = 3.2f;

    static StateGraph States => field ??= new(
        Blank("Idle").Masked(),
        Page("GuideEnterWall", Watch).Masked(),
        Page("GuideRollback", Undo).Dimmed(),
        Page("GuideRollbackEnd", Left, seconds: 0.6f).Masked().Show(UndoFrame).UntilClicked(),
        Aside("GuideRollbackCountLeftEnd", Bridge).Call(0, nameof(GuideControl_3.GuideEnterWallFinish)),
        Aside("GuideJumpWall", Wall));

    /// <param name="start">Where the ball starts, facing the way of the poor throw, with four units of safe ground ahead.</param>
    /// <param name="flag">Shown first.</param>
    /// <param name="beforeWall">On the only way to the wall, where the bridge has served its turn.</param>
    public static void TeachRollback(this LevelBuilder level, Spot start, Spot flag, EmissionControl bridge, Spot beforeWall)
    {
        var overlay = new TutorialOverlay(level, EPlayMode.Classic);
        level.Finally(() =>
        {
            var button = level.Interface.Hud.rollbackBtn.Rect;
            AddCards(overlay);
            overlay.Frame(UndoFrame, around: level.Interface.Hud.lifeTxt.Rect.Parent);
            var guide = overlay.Run(new GuideControl_3
            {
                guideClickTrans = overlay.Pointer(TutorialOverlay.ClickFrame),
                rollbackTrans = button,
                frontTrans = overlay.Front,
                shootVelocity = start.Forward * PoorThrowSpeed,
                flagShotrig = flag.HeldShot(seconds: null, distance: 14),
                triggerShotrig = level.StartSpot.Ahead(2).HeldShot(WatchSeconds, distance: 18, elevation: 30),
                bridgeEmission = bridge,
            }, States);
            guide.flagShotrig.transitionInDuration = 0.6f;
            level.Manager.guideControl = guide;

            var atWall = overlay.Tripwire(beforeWall);
            atWall.Add(guide.OnEnterWall);
            atWall.Add(guide.GuideJumpWall);
        });
    }

    static void AddCards(TutorialOverlay overlay)
    {
        overlay.Card(Watch, Icons.Eye, Tone.Dark);
        overlay.Card(Undo, Icons.Undo, Tone.Danger);
        overlay.Card(Left, Icons.Undo, Tone.Danger);
        overlay.Card(Bridge, Icons.Flag, Tone.Go);
        overlay.Card(Wall, Icons.Up, Tone.Go);
    }
}
