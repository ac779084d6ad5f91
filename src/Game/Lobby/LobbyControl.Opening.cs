/*
 * Leads the lobby from its first frame to the moment when nodes can be chosen. Open prepares the
 * nodes and waits, and SetupState then takes one of two ways: the entry flight if no level was
 * played before, or straight to the map at the node just played. The flight ends by itself or
 * through the skip, and both end in OnEnterShotrigEnd, which puts up the title. From there
 * StartChooseLevel goes on to the map. _isInPreview and CanChooseLevel mark how far this has come
 * and keep late callbacks from repeating a stage.
 */
namespace MyGame;

public sealed partial class LobbyControl
{
    const float ShortestOpeningSeconds = 2, SettleSeconds = 0.5f, MapBlendSeconds = 2;
    const float CurtainCloseSeconds = 0.5f, CurtainHoldSeconds = 0.5f, CurtainOpenSeconds = 1.5f;
    const float PopSeconds = 0.5f, FirstPopDelay = 1, PopInterval = 0.2f;
    const ELevel RatedAfterLevel = ELevel.Level_09;

    /// <summary>The flight is over and the tap-to-start screen is up.</summary>
    bool _isInPreview;

    public void OnClickSkipShotrigMask()
    {
        // Turned off at once, so that a second tap cannot start a second skip.
        skipShotrigMask.Interactable = false;
        Run(SkipFlight(skipShotrigMask.SceneObject.FindBelow<CanvasGroup>()!));
    }

    public void OnEnterShotrigEnd()
    {
        // The flight may end by itself while it is being skipped.
        if (_isInPreview || CanChooseLevel)
            return;
        skipShotrigMask.SceneObject.SetActive(false);
        LobbyEntered();
        _isInPreview = true;
        _mainMenuView.EnableTapToStart();
        GameLog.Log("Enter shotrig end");
    }

    /// <summary>Leaves the title for the map, at the first level that is still to be passed.</summary>
    public void StartChooseLevel()
    {
        if (_isInPreview)
        {
            _isInPreview = false;
            HideTitlePrompts();
            ShowMapCamera();
        }
        // Null when all nodes are passed. The camera then gets no new target and the nodes pop in
        // from the start of the list.
        var next = _selectLevelItems.Find(item => !Levels.IsPassed(item.level));
        if (next is not null)
            cameraControl.FocusLevelItem(next);
        EnableChoosing();
        ShowLevelItems(animated: true, firstShown: next);
        _mainMenuView.ShowSwitchMode();
    }

    IEnumerable<Wait> Open()
    {
        _startLevel = false;
        SetupLevelItems();
        // They stay hidden until ShowLevelItems turns them on, which both ways to the map call.
        _selectLevelItems.ForEach(item => item.SceneObject.SetActive(false));

        // A playlist takes its song up within the call, so only the time is left to wait for.
        AudioManager.FindPlaylist(ConstDefine.MusicPlaylist)?.Play(bgmName);
        yield return Wait.Seconds(ShortestOpeningSeconds);

        SetupState();
        yield return Wait.Seconds(SettleSeconds);
        // Comes no sooner than 2.5 seconds after the opening began: 2 seconds of waiting and 0.5
        // to settle.
        SignalMgr.Instance.Raise(EGameEvent.GameLoaded);
    }

    void SetupState()
    {
        HideTitlePrompts();
        if (Levels.LastLevel == ELevel.None)
            PrepareFlight();
        else
            ReturnFromLevel();
        RefreshDayLight();
    }

    void PrepareFlight()
    {
        // Set ahead for the later change to the map camera, which then glides for 2 seconds.
        // ReturnFromLevel sets 0 instead, for a plain cut.
        _shotrigBrain.BlendSeconds = MapBlendSeconds;
        enterCinematicCam.MoveToTop();
        // With no animator there is no flight that could end, so the title is brought up directly.
        if (enterCinematicAnimator is null)
            OnEnterShotrigEnd();
        else
            enterCinematicAnimator.Enabled = true;
        _mainMenuView.ShowDragTip();
    }

    void ReturnFromLevel()
    {
        _shotrigBrain.BlendSeconds = 0;
        ShowMapCamera();
        var played = _selectLevelItems.Find(item => item.level == Levels.LastLevel) ?? initSelectLevelItem;
        Select(played);
        cameraControl.FocusLevelItemInstant(played);
        ShowLevelItems(animated: false);
        // Must come before LobbyEntered, which refills the snapshot. Until then the old records
        // still lack a first pass, and the node can tell that the record given here is new.
        played.UpdateProgress(Levels.GetLevelProgress(played.level));
        AnnounceNewCat();

        EnableChoosing();
        LobbyEntered();
        skipShotrigMask.SceneObject.SetActive(false);
        if (!Preferences.Rated && Levels.CurrentLevelSuccess && Levels.IsPassed(RatedAfterLevel))
            Preferences.Rated = true;
    }

    static void AnnounceNewCat()
    {
        var player = Module<PlayerData>.Required;
        if (!player.NewCharacterSign)
            return;
        // Cleared before the tip is shown, so each new ball is announced on one return only.
        player.NewCharacterSign = false;
        MessageTipManager.Instance.ShowTip(LocalizeKey.NewCharacterUnlocked);
    }

    void OnSplashFinish()
    {
        // The splash may end after the title or the map has been reached, and then there is no
        // flight left to skip.
        skipShotrigMask.SceneObject.SetActive(!_isInPreview && !CanChooseLevel);
        if (enterCinematicAnimator is { Enabled: true })
            enterCinematicAnimator.SetTrigger(PlayTrigger);
    }

    IEnumerable<Wait> SkipFlight(CanvasGroup curtain)
    {
        yield return curtain.TweenAlpha(1, CurtainCloseSeconds).Eased(Ease.Linear).Finished;
        // The flight may have ended while the curtain closed. If not, the jump takes no blend
        // time, and the closed curtain covers it.
        if (!_isInPreview)
            enterCinematicAnimator?.CrossFade(RotateState, 0);
        // The title follows 2.5 seconds after the tap: 0.5 to close, 0.5 held shut and 1.5 to
        // open.
        yield return curtain.TweenAlpha(0, CurtainOpenSeconds).Eased(Ease.Linear).Delayed(CurtainHoldSeconds).Finished;
        OnEnterShotrigEnd();
    }

    void LobbyEntered()
    {
        Views.Send(QuibbleGameEvent.DisplayMainMenu);
        // The preference remembers that the unlocking was shown, so it plays on one entry only.
        // The treasure mode below works the same way.
        if (!Preferences.CaptureModeUnlock && Levels.IsCaptureModeUnlock())
        {
            Preferences.CaptureModeUnlock = true;
            _mainMenuView.UnlockCaptureMode();
        }
        if (!Preferences.TreasureModeUnlock && Levels.IsTreasureModeUnlock())
        {
            Preferences.TreasureModeUnlock = true;
            _mainMenuView.UnlockTreasureMode();
        }
        // From here on the records of the level just played count as known.
        RefillSnapshot();
    }

    void HideTitlePrompts()
    {
        _mainMenuView.DisableTapToStart();
        _mainMenuView.HideDragTip();
    }

    void ShowMapCamera()
    {
        lobbyCam.Priority++;
        lobbyCam.MoveToTop();
        cameraControl.EnableTouch();
    }

    /// <param name="firstShown">
    /// Pops in first, and the others after it by their distance along the map. It is the node that the camera goes to, which
    /// would otherwise wait for all that come before it on the map, up to five seconds, and take no click until then.
    /// </param>
    void ShowLevelItems(bool animated, SelectLevelItem? firstShown = null)
    {
        var first = firstShown is null ? 0 : _selectLevelItems.IndexOf(firstShown);
        foreach (var (index, item) in _selectLevelItems.Index())
        {
            item.SceneObject.SetActive(true);
            // The delay grows with the distance from the first node on either side. If that is
            // index 10, it starts after 1 second, 9 and 11 after 1.2, and index 0 after 3.
            if (animated)
                item.Transform.PopIn(PopSeconds).Eased(Ease.OutBack)
                    .Delayed(FirstPopDelay + PopInterval * Math.Abs(index - first));
        }
    }
}
