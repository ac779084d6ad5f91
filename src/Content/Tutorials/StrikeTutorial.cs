/*
 * Builds the strike tutorial for classic mode: a graph of card pages and blank states, and the
 * wiring that lets the ball drive it. TeachStrikes works out the spots at once, then in its
 * Finally callback lays out cards and frame, runs the guide with the graph and sets two tripwires.
 * These pull the animator's triggers as the ball passes, while clips call the guide's methods by
 * name. Cards, frames, states and triggers meet only through matching strings.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;
using static Tumblecat.Content.Tutorials.Pages;

namespace Tumblecat.Content.Tutorials;

/// <summary>Teaches that throws run out, and that strikes and energy earn more.</summary>
public static class StrikeTutorial
{
    public const string Beacon = "Rack beacon", Strike = "guide_strike";

    /// <summary>
    /// Each term names both a card made in AddCards and the page in States that shows it; its
    /// heading uses the term with "_title" added.
    /// </summary>
    const string Count = "guide_count", Spent = "guide_spent", Again = "guide_strike_again";
    const string Reward = "guide_strike_reward", Streak = "guide_streak", Energy = "guide_energy", CountFrame = "Count frame";

    /// <summary>What the animator is told: the ball has rolled up to its mark, or it nears the energy.</summary>
    const string RolledUp = "rolled up", NearEnergy = "near energy";

    /// <summary>The tutorial's own throw: its speed, and how far that rolls.</summary>
    const float RollUpSpeed = 4.5f, RollUpDistance = 2.2f;

    /// <summary>
    /// Built on first use and then kept, so later levels share one graph. GuideThrowCount opens
    /// Count while the ball has not rolled up, and Spent once it has. GuideThrowCountEnd asks the
    /// same question to choose between the roll and the rack. The link names must repeat the state
    /// names exactly.
    /// </summary>
    static StateGraph States => field ??= new StateGraph(
            Blank("Idle"),
            Blank("GuideThrowCount").Dimmed(),
            Page("Count", Count).Dimmed().Show(CountFrame).UntilClicked(),
            Page("Spent", Spent).Dimmed().Show(CountFrame).UntilClicked(),
            Blank("GuideThrowCountEnd").Masked(),
            // It comes round again only if the throw has been taken back from the pause menu.
            new Clip("RollUp", 4, loops: true).Masked().Call(0.3f, nameof(GuideControl_2.FakeThrow)),
            Blank("ShowRack").Masked().Call(0, nameof(GuideControl_2.GuideHitPin)),
            Page("GuideHitPin1", Strike, Shots.TransitionSeconds).Masked().UntilClicked(),
            Blank("GuideHitPin1End", Shots.TransitionSeconds).Masked(),
            Page("GuideStrikeAllPin", Again).Dimmed().UntilClicked(),
            Blank("GuideStrikeAllPinEnd"),
            Page("GuideContinueStrike", Reward).Masked().Show(CountFrame).UntilClicked(),
            Page("GuideHitPin2", Streak, Shots.TransitionSeconds).Masked().UntilClicked(),
            Blank("GuideHitPinEnd", Shots.TransitionSeconds).Masked(),
            Blank("OnTheWay"),
            Blank("AtEnergy").Call(0, nameof(GuideControl_2.GuideDestinationReward)),
            Page("GuideDestinationReward", Energy).Masked().UntilClicked(),
            Blank("GuideDestinationRewardEnd"))
        .Go("GuideThrowCount", "Count", 0, When.Off(RolledUp)).Go("GuideThrowCount", "Spent", 0, When.On(RolledUp))
        .Go("GuideThrowCountEnd", "RollUp", 0, When.Off(RolledUp)).Go("GuideThrowCountEnd", "ShowRack", 0, When.On(RolledUp))
        .Then("GuideHitPin1End", "Idle").Then("GuideHitPinEnd", "OnTheWay").Go("OnTheWay", "AtEnergy", 0, NearEnergy);

    /// <param name="start">Where the ball starts, facing the rack.</param>
    /// <param name="nextRack">Shown once the strike has been made.</param>
    /// <param name="energy">Just before the first energy, facing it.</param>
    public static void TeachStrikes(this LevelBuilder level, Spot start, BowlingPinGroup rack, Spot nextRack, Spot energy)
    {
        var overlay = new TutorialOverlay(level, EPlayMode.Classic);
        // Everything placed from here hangs under the overlay's stage, and so is switched off with
        // it in the other modes.
        var mark = start.Ahead(RollUpDistance).Under(overlay.Stage);
        // Lies straight ahead of the mark, as far off as the rack is. It falls on the rack itself
        // only if the start really faces it.
        var pins = mark.Ahead(Vector3.Distance(mark.Position, rack.Transform.Position));
        level.Finally(() =>
        {
            var (aiming, hud) = (level.Interface.Aiming, level.Interface.Hud);
            AddCards(overlay);
            // Goes round the slider's parent, so that it encloses more than the bar. The name must
            // be the one that the pages show.
            overlay.Frame(CountFrame, around: hud.throwCountSlider.Rect.Parent);
            // The guide gets the rack twice: the one standing in the level, and a copy to serve as
            // its prefab.
            var guide = overlay.Run(new GuideControl_2
            {
                rollbackBtn = hud.rollbackBtn,
                topPanel = hud.classicTopPanel.Get<UiRect>(),
                frontTrans = overlay.Front,
                shootVelocity = start.Forward * RollUpSpeed,
                guideStrikeBallPos = mark.Add("Mark").Transform,
                guidePinGroup = rack,
                pinGroupPrefab = rack.SceneObject.Copy().Get<BowlingPinGroup>(),
                guidePinGroupEffect =
                    AimTarget.Beacon(pins.Ahead(0.3f).Add(Beacon), Particles.GoldBeacon, Palette.Gold, radius: 1.6f),
                shotrig1 = pins.HeldShot(seconds: null, distance: 9),
                shotrig2 = nextRack.HeldShot(seconds: null, distance: 14),
                destinationShotrig = energy.Ahead(4).HeldShot(seconds: 0.5f, distance: 16, elevation: 40),
            }, States);
            // The aiming controls go as soon as the camera starts towards either rack, not when it
            // arrives.
            guide.shotrig1.TransitionInBegin.Add(aiming.Hide);
            guide.shotrig2.TransitionInBegin.Add(aiming.Hide);
            level.Manager.guideControl = guide;

            // Run has put the animator on the same object as the guide, so this lookup must come
            // after it.
            var animator = guide.Get<Animator>();
            // Half a unit short of the mark: with a roll of 2.2, the ball trips it about 1.7 from
            // the start. It fires once, telling the guide, the manager and the animator together.
            var rolledUp = overlay.Tripwire(mark.Behind(0.5f));
            rolledUp.Add(guide.EnterArea);
            rolledUp.Add(level.Manager.FakeThrow);
            rolledUp.Add<NameId>(animator.SetTrigger, RolledUp);
            // Takes the graph from OnTheWay to AtEnergy, which calls GuideDestinationReward on the
            // guide at once.
            overlay.Tripwire(energy).Add<NameId>(animator.SetTrigger, NearEnergy);
        });
    }

    static void AddCards(TutorialOverlay overlay)
    {
        // Count and Spent look alike because they are the two answers to one question, and a pass
        // through GuideThrowCount opens just one of them.
        overlay.Card(Count, Icons.Ball, Tone.Dark);
        overlay.Card(Spent, Icons.Ball, Tone.Dark);
        overlay.Card(Strike, MouseAction.Pull);
        overlay.Card(Again, Icons.Replay, Tone.Danger);
        overlay.Card(Reward, Icons.Star, Tone.Reward);
        overlay.Card(Streak, Icons.Trophy, Tone.Reward);
        overlay.Card(Energy, Icons.Bolt, Tone.Reward);
    }
}
