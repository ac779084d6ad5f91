/*
 * Builds the rows at the top of the screen for the classic, purge and treasure modes and stores
 * their parts in the fields of GamePlayView. Each Add method takes its row from TopPanel and keeps
 * the row's object in a field of its own, so that a mode's panel can be switched as a whole. All
 * three rows are pinned to the same spot and would overlap if shown together. Goal and
 * TreasureMeter build the smaller parts that have a component of their own.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Screens;

public static partial class HudScreen
{
    /// <summary>As many goals or treasures as a level can have.</summary>
    const int MostGoals = 6, MostTreasures = 6;

    const float TopMargin = 70;

    /// <summary>
    /// "Complete" is the name that Goal gives the teal flag, and the clips find it by that name.
    /// The achieving clip swells the flag from 0.4 to 1.8 in 0.2 seconds, then settles at scale 1
    /// and no turn by 0.7, so it ends as the achieved state looks.
    /// </summary>
    static readonly StateGraph GoalFlag = new(
        new Clip(UIGoal.OpenState, 0),
        new Clip(UIGoal.AchievedState, 0).Show("Complete"),
        new Clip(UIGoal.AchievingState, 0.7f).Show("Complete")
            .Scale("Complete", (0, 0.4f), (0.2f, 1.8f, Ease.OutQuad), (0.7f, 1, Ease.OutBack))
            .Turn("Complete", Vector3.Forward, (0, 0), (0.2f, 18), (0.45f, -10), (0.7f, 0)));

    /// <summary>
    /// The empty path means the animated object itself. The swing ends at -9 degrees, where it
    /// began, so the loop has no jump.
    /// </summary>
    static readonly StateGraph Ticking =
        new(new Clip("Tick", 1, loops: true).Turn("", Vector3.Forward, (0, -9), (0.5f, 9), (1, -9)));

    static StackLayout TopPanel(GamePlayView hud, string name) =>
        hud.topPanels.Row(name, gap: 28).At(Anchor.Top, y: TopMargin).Entering(fromY: 180);

    static void AddClassicPanel(GamePlayView hud)
    {
        var panel = TopPanel(hud, "Classic");
        hud.classicTopPanel = panel.SceneObject;

        var throws = panel.Pill("Throws").Padded(20, 0);
        throws.Icon(Icons.Ball, 54);
        hud.throwCountSlider = throws.ProgressBar("Bar", 250);
        hud.throwCountGradient = new(Palette.Coral, Palette.Coral, Palette.Gold, Palette.Teal, Palette.Teal, Palette.Teal);
        // A fixed width turns off fitting, so the pill keeps its size when the number of digits
        // changes.
        hud.throwCountTxt = throws.Figure("", 46).Wide(96);
        // The box floats and has no size, so the reward takes no room in the pill. Colored must
        // follow Outlined, which sets the text to cream.
        hud.rewardTxt = throws.Box("Reward").CenteredOn(Anchor.BottomLeft, 68, -48)
            .Figure("", 64).Outlined().Colored(Palette.Gold);
        // Hidden, yet the field still gets a slider.
        hud.energySlider = throws.Box("Energy").Hidden().Add(new Slider { IsGauge = true });

        var goals = panel.Pill("Goals");
        // All six are made up front, whatever the level needs.
        hud.goalItems = [.. Enumerable.Range(0, MostGoals).Select(_ => Goal(goals))];
    }

    static UIGoal Goal(Component row)
    {
        const float size = 48;
        // Neither flag is placed, so both lie in the middle of this box, the teal one exactly over
        // the unlit one.
        var flag = row.Box("Goal", size, size);
        flag.Add(new Animator(GoalFlag) { Unscaled = true });
        return flag.Add(new UIGoal
        {
            outlineGo = flag.Icon(Icons.Flag, size, Look.Unlit).SceneObject,
            completeGo = flag.Icon(Icons.Flag, size, Palette.Teal).Named("Complete").Hidden().SceneObject,
        });
    }

    static void AddPurgePanel(GamePlayView hud)
    {
        var panel = TopPanel(hud, "Purge");
        hud.purgeTopPanel = panel.SceneObject;

        var clock = panel.Pill("Clock");
        hud.timeAnimator = clock.Icon(Icons.Clock, 52).Add(new Animator(Ticking));
        var time = clock.Row("Time", gap: 4);
        // Fixed widths here and below keep the digits from shifting as the time runs.
        hud.purgeElapsedTimeTxt = time.Figure("", 46).Wide(136);
        hud.purgeElapsedMillisecondTxt = time.Figure("", 32).Colored(Look.Muted).Wide(44);
        hud.purgeTargetsTxt = panel.Counter("Roosters", Icons.Rooster);
    }

    static void AddTreasurePanel(GamePlayView hud)
    {
        var panel = TopPanel(hud, "Treasure");
        hud.treasureTopPanel = panel.SceneObject;

        var found = panel.Pill("Found").Padded(12, 0);
        hud.treasureSlider = found.ProgressBar("Bar", 440, Palette.Gold, height: 60);
        // Stretching gives the row the bar's width in place of its content's, which leaves room
        // for the icons to share: 440 / 6, or about 73 each.
        var icons = hud.treasureSlider.Row("Treasures", gap: 0).Stretched();
        hud.treasureIcons = [.. Enumerable.Range(0, MostTreasures).Select(_ => icons.Icon(Icons.Gem, 38).Growing().SceneObject)];
        hud.treasureTipBtn = panel.RoundButton("TreasureTip", Icons.Hint, Tone.Reward, Look.PillHeight);
        hud.starProgress = TreasureMeter(panel);
    }

    static StarProgress TreasureMeter(Component panel)
    {
        const float size = 50;
        // Its centre is 62 below the row and it is 76 high, which leaves a gap of 62 - 38 = 24.
        var pill = panel.Pill("Meter", Tone.Dark, height: 76).CenteredOn(Anchor.Bottom, y: -62).Hidden();
        pill.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        // ToList makes the boxes once. Select is lazy, so without it each call of Layer would add
        // a new set of boxes instead of stacking its icons in the same ones.
        var stars = Enumerable.Range(0, StarProgress.StarCount).Select(_ => pill.Box("Star", size, size)).ToList();
        Image[] Layer(float across, Color color) => [.. stars.Select(star => star.Icon(Icons.Star, across, color))];

        // The order of these calls stacks each star: glow, then grey, then gold. The glow is 68
        // wide against 50, so 9 shows on each side. The grey layer is not kept, since it only
        // shows where the gold leaves it free.
        var glows = Layer(size + 18, Palette.Gold.WithAlpha(0.3f));
        Layer(size, Look.Muted);
        var fills = Layer(size, Palette.Gold);
        return pill.Add(new StarProgress { glowImgs = glows, fillImgs = fills, showSound = Sfx.TreasureNear });
    }
}
