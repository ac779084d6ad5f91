/*
 * Gives a map node its look: locked, open or finished, with an outline and a results panel while
 * it is selected. SetupLevelInfo picks the state from the node's own record, its parent's record
 * and the play mode, and SetLock, SetUnlock or SetLevelProgress then applies the mesh, the
 * connecting line and the texts. The texts for all modes but the treasure hunt are written ahead,
 * and SetSelect shows those that suit the current mode.
 */
namespace MyGame;

public sealed partial class SelectLevelItem
{
    const float WidestOutline = 0.85f, NarrowestOutline = 0.7f, PulseSeconds = 1.5f;
    const float PanelFadeSeconds = 1;
    /// <summary>
    /// A purge time has to be above this to count as a finish, so a record with a time of 0 leaves
    /// the node unfinished in that mode.
    /// </summary>
    const float ShortestPurgeSeconds = 1;

    static readonly Color PanelColor = Color.Black.WithAlpha(0.9f);

    /// <summary>Writes the label, and takes the look that the records and the play mode call for.</summary>
    public void SetupLevelInfo()
    {
        Write(levelTxt, string.Format(LocalizeKey.LevelNumString, GameUtil.GetLevelString(level)));
        leftNumTrans?.SceneObject.SetActive(level > ELevel.Level_09);
        rightNumTrans?.SceneObject.SetActive(true);

        // A parent without a record counts as not passed. A node without a parent is never barred.
        var isBarred = parentLevelItem is not null && _parentProgress is not { IsPassed: true } && !Boot.Instance.unlockAllLevel;
        // A record of its own keeps a node open whatever its parent's state. A level passed in the
        // classic mode but not in the treasure hunt looks finished in the first and merely open in
        // the second.
        if (_levelProgress is { } record && IsFinished(record))
            SetLevelProgress(record);
        else if (_levelProgress is null && isBarred)
            SetLock();
        else
            SetUnlock();
    }

    public void SetLock()
    {
        (Locked, _base.Mesh) = (true, lockTexture);
        connectLine.Disconnect();
        ShowDigits(false);
    }

    public void SetUnlock()
    {
        Locked = false;
        connectLine.ConnectThrough(instant: true);
        SetUnlockState();
    }

    /// <summary>
    /// Changes the look alone; Locked and the connecting line stay as they are.
    /// </summary>
    public void SetUnlockState()
    {
        _base.Mesh = unlockNotPlayTex;
        WriteResults("-", "-", "-:-:-");
        ShowDigits(true);
    }

    public void SetLevelProgress(LevelProgress record)
    {
        (Locked, _base.Mesh) = (false, unlockFinishTex);
        connectLine.ConnectThrough(instant: true);
        WriteResults(record.ThrowCount, record.RollbackCount, GameUtil.GetElapsedTimeString(record.time));
        WriteTreasures(record);
    }

    public void SetSelect()
    {
        selectOutline.SceneObject.SetActive(true);
        // A change of play mode calls this again on the selected node, and the endless pulse from
        // before would run on beside the new one.
        selectOutline.KillTweens();
        selectOutline.TweenScale(new Vector3(NarrowestOutline), PulseSeconds).From(new Vector3(WidestOutline))
            .Eased(Ease.Linear).Endless(backAndForth: true);

        uicanvas.SceneObject.SetActive(true);
        // A fade-out still running would turn the panel off at its end, though the node is
        // selected again.
        uicanvas.KillTweens();
        uicanvas.BlocksPointer = true;
        uicanvas.TweenAlpha(1, PanelFadeSeconds).From(0);
        ShowResultsOf(Levels.CurPlayMode);
    }

    public void SetDeselect()
    {
        selectOutline.SceneObject.SetActive(false);
        uicanvas.KillTweens();
        // Stops taking the pointer at once, while the panel remains visible for the second that it
        // fades.
        uicanvas.BlocksPointer = false;
        uicanvas.TweenAlpha(0, PanelFadeSeconds).Then(() => uicanvas.SceneObject.SetActive(false));
    }

    static bool IsFinished(LevelProgress record) => Levels.CurPlayMode switch
    {
        EPlayMode.Purge => record.time > ShortestPurgeSeconds,
        EPlayMode.TreasureHunt => record.treasureModePass,
        _ => record.IsPassed,
    };

    static void Write(Label label, string text)
    {
        label.GetOrAddLocalize().SetTerm(null, LocalizeKey.FONT_OVERLAY);
        label.Text = text;
    }

    void ShowDigits(bool shown)
    {
        leftNumTrans?.SceneObject.SetActive(shown);
        rightNumTrans?.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// The counts are objects so that numbers and the dashes of an unplayed level take the same
    /// path.
    /// </summary>
    void WriteResults(object throws, object rollbacks, string time)
    {
        Write(moveCntTxt, string.Format(LocalizeKey.ThrowCountString, throws));
        Write(rollbackCntTxt, string.Format(LocalizeKey.RollbackCountString, rollbacks));
        Write(purgeTimeTxt, time);
    }

    void WriteTreasures(LevelProgress? record)
    {
        // A finished hunt takes its own finds as the total, so 3 finds read 3/3. Before that the
        // scene's count is used, as in 2/5, or 0 if there is no scene.
        var total = record is { treasureModePass: true } ? record.findTreasures : _levelScene?.treasureCount ?? 0;
        treasureCountTxt.Text = $"{record?.findTreasures ?? 0}/{total}";
    }

    void ShowResultsOf(EPlayMode mode)
    {
        moveCntTxt.SceneObject.SetActive(mode == EPlayMode.Classic);
        rollbackCntTxt.SceneObject.SetActive(false);
        purgeTimeTxt.SceneObject.SetActive(mode == EPlayMode.Purge);
        treasurePanel.SetActive(mode == EPlayMode.TreasureHunt);
        // SetUnlockState writes no treasure count, so an unfinished node gets it here. Without a
        // record the finds read 0.
        if (mode == EPlayMode.TreasureHunt)
            WriteTreasures(_levelProgress);
        if (mode != EPlayMode.Classic)
            return;
        canvasBg.Color = PanelColor;
        moveCntTxt.Color = rollbackCntTxt.Color = purgeTimeTxt.Color = levelIndexTxt.Color = Color.White;
    }
}
