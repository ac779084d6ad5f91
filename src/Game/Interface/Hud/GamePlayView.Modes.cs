/*
 * Drives the parts of the view that depend on the play mode: goals, the purge clock and target
 * count, and the treasure bar and distance meter. ShowPlayMode picks the top panel and fills in
 * its first values, and the update methods then keep it current from Level or from their
 * arguments. FadeTopPanels moves one step at each call, so it needs one in every frame.
 */
namespace MyGame;

public sealed partial class GamePlayView
{
    const float TreasureBarSeconds = 0.5f, TopFadeSeconds = 0.3f;

    /// <summary>The distances from a treasure at which the meter starts to fill and at which it is full.</summary>
    const float MeterEmptyAt = 5, MeterFullAt = 1;

    /// <summary>Written out once, because the clock shows another in every frame.</summary>
    static readonly string[] Hundredths = [.. Enumerable.Range(0, 100).Select(count => $"{count:D2}")];

    public CanvasGroup topPanels = null!;
    public SceneObject classicTopPanel = null!, purgeTopPanel = null!, treasureTopPanel = null!;
    public UIGoal[] goalItems = [];

    public Animator timeAnimator = null!;
    public Label purgeElapsedTimeTxt = null!, purgeElapsedMillisecondTxt = null!, purgeTargetsTxt = null!;

    public Slider treasureSlider = null!;
    public SceneObject[] treasureIcons = [];
    public StarProgress starProgress = null!;

    /// <summary>
    /// The time last shown; null at first, so that UpdatePurgeTime writes the seconds text on its
    /// first call and after that only when the whole second changes.
    /// </summary>
    TimeSpan? _timeSpan;

    public void ShowGoalComplete(int finishCount)
    {
        // With a finishCount of 2, goal 0 shows as complete, goal 1 goes through Complete, and
        // later goals show as open only if they were showing already, so those that SetupGoals hid
        // stay hidden.
        foreach (var (i, goal) in goalItems.Index())
        {
            if (i < finishCount - 1)
                goal.Show(complete: true);
            else if (i == finishCount - 1)
                goal.Complete();
            else if (goal.Showing)
                goal.Show(complete: false);
        }
    }

    public void UpdatePurgeTargets() => purgeTargetsTxt.Text = $"{Level.CurPurgedCount}/{Level.PurgeTotalCount}";

    public void CollectTreasure(int index, int total) =>
        treasureSlider.TweenValue(Calc.InverseLerp(0, total, index), TreasureBarSeconds);

    public void UpdateTreasureDistance(float distance, bool obscured)
    {
        // At 5 or farther, or when obscured, the meter is hidden, so coming near again raises
        // NearTreasure anew.
        if (distance >= MeterEmptyAt || obscured)
        {
            if (starProgress.Showing)
                starProgress.Hide();
            return;
        }
        if (!starProgress.Showing)
        {
            starProgress.Show();
            SignalMgr.Instance.Raise(EGameEvent.NearTreasure);
        }
        // The range runs backwards: a distance of 3 gives (3 - 5) / (1 - 5) = 0.5.
        starProgress.UpdateProgress(Calc.InverseLerp(MeterEmptyAt, MeterFullAt, distance));
    }

    void ShowPlayMode()
    {
        classicTopPanel.SetActive(Level.CurPlayMode == EPlayMode.Classic);
        purgeTopPanel.SetActive(Level.CurPurgeMode);
        treasureTopPanel.SetActive(Level.CurTreasureMode);
        switch (Level.CurPlayMode)
        {
            case EPlayMode.Classic:
                statisticPanel.Alpha = 1;
                break;
            case EPlayMode.Purge:
                UpdatePurgeTime();
                UpdatePurgeTargets();
                break;
            case EPlayMode.TreasureHunt:
                foreach (var (i, icon) in treasureIcons.Index())
                    icon.SetActive(i < Level.TreasureCount);
                break;
        }
    }

    /// <summary>The cards with which a level ends reach up to the top panels, which make way for them.</summary>
    void FadeTopPanels()
    {
        var isCovered = failPanel.IsSwitchedOn || statisticPanel.SceneObject.IsSwitchedOn;
        // At 1 / 0.3 of alpha a second a whole fade takes 0.3 seconds, in unscaled time so that it
        // goes on while game time is slowed or stopped.
        topPanels.Alpha = Calc.MoveTowards(topPanels.Alpha, isCovered ? 0 : 1, Clock.UnscaledDelta / TopFadeSeconds);
    }

    void SetupGoals(int goalCount)
    {
        foreach (var (i, goal) in goalItems.Index())
        {
            if (i < goalCount)
                goal.Show(complete: false);
            else
                goal.Hide();
        }
    }

    void UpdatePurgeTime()
    {
        var elapsed = TimeSpan.FromSeconds(Level.PurgeElapsedTime);
        // For a time that is not negative, Milliseconds runs from 0 to 999 and the index from 0 to
        // 99: 61.237 seconds gives 237 / 10 = 23.
        purgeElapsedMillisecondTxt.Text = Hundredths[elapsed.Milliseconds / 10];
        if ((int)elapsed.TotalSeconds != (int?)_timeSpan?.TotalSeconds)
            purgeElapsedTimeTxt.Text = GameUtil.GetElapsedTimeString(elapsed);
        _timeSpan = elapsed;
    }
}
