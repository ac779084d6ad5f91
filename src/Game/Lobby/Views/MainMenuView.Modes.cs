/*
 * Switches the play mode and shows the choice on the mode buttons. The click handlers meet in
 * SwitchTo, which answers a locked mode with a tip, or else stores the mode, animates the switch
 * and raises SwitchPlayMode, on which the map's nodes redraw. The mode must be stored first,
 * because ShowMode reads it back. A pace of 0 brings the switch to its state without a visible
 * animation.
 */
namespace MyGame;

public sealed partial class MainMenuView
{
    /// <summary>
    /// A float, so that MoveBar does not divide in whole numbers: a mode of value 1 spans 1/3 to
    /// 2/3 of the width.
    /// </summary>
    const float ModeCount = 3;

    static readonly Color ChosenColor = Color.Black, OtherColor = Color.White.WithAlpha(0.8f);

    public void OnSwitchClassic() => SwitchTo(EPlayMode.Classic, lockTip: null);

    public void OnSwitchPurge() =>
        SwitchTo(EPlayMode.Purge, Levels.IsCaptureModeUnlock() ? null : LocalizeKey.CaptureModeLockTip);

    public void OnSwitchTreasure() =>
        SwitchTo(EPlayMode.TreasureHunt, Levels.IsTreasureModeUnlock() ? null : LocalizeKey.TreasureModeLockTip);

    public void UnlockCaptureMode() => Announce(purgeLockImg, LocalizeKey.CaptureModeUnlockTip);

    public void UnlockTreasureMode() => Announce(treasureLockImg, LocalizeKey.TreasureModeUnlockTip);

    /// <summary>
    /// Display only: whether a mode may be played is asked of Levels at each click.
    /// </summary>
    static void Announce(Image padlock, string tip)
    {
        padlock.TweenAlpha(0, FadeSeconds).Then(() => padlock.SceneObject.SetActive(false));
        MessageTipManager.Instance.ShowTip(tip);
    }

    /// <param name="lockTip">Why the mode cannot be played yet, if it cannot.</param>
    void SwitchTo(EPlayMode mode, string? lockTip)
    {
        if (mode == Levels.CurPlayMode)
            return;
        if (lockTip is not null)
        {
            MessageTipManager.Instance.ShowTip(lockTip);
            return;
        }
        Levels.CurPlayMode = mode;
        RefreshSwitchModeButton();
    }

    void RefreshSwitchModeButton()
    {
        ShowMode(pace: 1);
        SignalMgr.Instance.Raise(EGameEvent.SwitchPlayMode);
    }

    /// <param name="pace">Multiplies every duration and delay.</param>
    void ShowMode(float pace)
    {
        ShowChoice(EPlayMode.Classic, classicModeBtn, classicDesc, pace);
        ShowChoice(EPlayMode.Purge, purgeModeBtn, purgeDesc, pace);
        ShowChoice(EPlayMode.TreasureHunt, treasureModeBtn, treasureDesc, pace);
        MoveBar(Levels.CurPlayMode, pace);
    }

    void ShowChoice(EPlayMode mode, Button button, Label description, float pace)
    {
        var (isChosen, caption) = (mode == Levels.CurPlayMode, button.SceneObject.FindBelow<Label>(includeInactive: true)!);
        caption.KillTweens();
        caption.TweenColor(isChosen ? ChosenColor : OtherColor, barFirstDuration * pace);
        description.KillTweens();
        // The new description waits out the old one's fade: at pace 1 the old one goes from 0 to 1
        // s, the new one comes from 1 to 2 s.
        description.TweenAlpha(isChosen ? 1 : 0, FadeSeconds * pace).Delayed(isChosen ? FadeSeconds * pace : 0);
    }

    /// <summary>One edge leads and the other follows, so that the bar stretches on its way.</summary>
    void MoveBar(EPlayMode mode, float pace)
    {
        (float Delay, float Seconds) leading = (0, barFirstDuration), following = (barSecondDelay, barSecondDuration);
        // The left edge leads towards Classic, the right edge towards the other modes. By default
        // the leader travels from 0 to 0.5 s and the follower from 0.25 to 0.55 s.
        var (left, right) = mode == EPlayMode.Classic ? (leading, following) : (following, leading);
        switchModeBar.KillTweens();
        switchModeBar.TweenAnchorMin(new Vector2((int)mode / ModeCount, 0), left.Seconds * pace).Delayed(left.Delay * pace);
        switchModeBar.TweenAnchorMax(new Vector2(((int)mode + 1) / ModeCount, 1), right.Seconds * pace)
            .Delayed(right.Delay * pace);
    }
}
