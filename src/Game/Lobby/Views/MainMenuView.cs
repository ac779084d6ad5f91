namespace MyGame;

/// <summary>What lies over the lobby: first the title, then the play-mode switch and the way to the inventory.</summary>
public sealed partial class MainMenuView : GameUIView
{
    public const string ViewName = "MainMenu";

    const float FadeSeconds = 1;

    /// <summary>The drag tip.</summary>
    public CanvasGroup selectLevelTip = null!;

    public Button startBtn = null!;
    public CanvasGroup switchModeCanvas = null!, titleCanvas = null!;
    public Button classicModeBtn = null!, purgeModeBtn = null!, treasureModeBtn = null!;
    public UiRect switchModeBar = null!;
    public float barFirstDuration = 0.5f;
    public float barSecondDelay = 0.25f;
    public float barSecondDuration = 0.3f;
    public Image tapStartMask = null!;
    public Button inventoryBtn = null!;
    public SceneObject inventoryDot = null!;
    public Button leaderboardBtn = null!, achievementBtn = null!;
    public Label classicDesc = null!, purgeDesc = null!, treasureDesc = null!;
    public Image purgeLockImg = null!, treasureLockImg = null!;
    public Label englishLogo = null!;
    public Image chineseLogo = null!;

    public bool dragTipShowing => selectLevelTip.SceneObject.IsSwitchedOn;

    static LevelContext Levels => Module<LevelContext>.Required;

    /// <summary>The main menu of the loaded scenes; that there is none is an error.</summary>
    public static MainMenuView? Locate()
    {
        var menu = Views.Find(View.GeneralCategory, ViewName)?.Find<MainMenuView>();
        if (menu is null)
            GameLog.LogError("Get main menu error");
        return menu;
    }

    public void EnableTapToStart() => tapStartMask.SceneObject.SetActive(true);

    public void DisableTapToStart() => tapStartMask.SceneObject.SetActive(false);

    public void ShowDragTip()
    {
        selectLevelTip.Alpha = 1;
        selectLevelTip.SceneObject.SetActive(true);
    }

    public void HideDragTip() => selectLevelTip.SceneObject.SetActive(false);

    public void ShowStartButton() => startBtn.SceneObject.SetActive(true);

    public void HideStartButton() => startBtn.SceneObject.SetActive(false);

    public void ShowSwitchMode()
    {
        ShowMapControls(true);
        switchModeCanvas.TweenAlpha(1, FadeSeconds).From(0);
        titleCanvas.TweenAlpha(0, FadeSeconds).Then(() => titleCanvas.SceneObject.SetActive(false));
    }

    public void HideSwitchMode() => ShowMapControls(false);

    public void OnClickTapMask()
    {
        Advertising.ShowInterstitial("On Tap Click");
        LobbyControl.Instance.StartChooseLevel();
    }

    public void StartLevel(ELevel level) => Levels.StartLevel(level);

    public void ShowIntersial() => Advertising.ShowInterstitial("Ad is Showing");

    public void OnPreviewStartDrag() => HideDragTip();

    // The interface may bind these, and none of them has anything to do.
    public void OnLeaderboard() { }

    public void OnAchievement() { }

    public void OnPreviewEndDrag() { }

    public void OnCameraStateChange() { }

    public void OnStartLevel() { }

    public void OnViewToggle(bool isOn) { }

    public void PrepareDragTip() { }

    protected override void OnAwake()
    {
        classicModeBtn.OnClick.Listen(OnSwitchClassic);
        purgeModeBtn.OnClick.Listen(OnSwitchPurge);
        treasureModeBtn.OnClick.Listen(OnSwitchTreasure);
        leaderboardBtn.OnClick.Listen(OnLeaderboard);
        achievementBtn.OnClick.Listen(OnAchievement);
        englishLogo.SceneObject.SetActive(false);
        chineseLogo.SceneObject.SetActive(true);

        // The mode outlasts the lobby, so the switch must come back as it was left.
        ShowMode(pace: 0);
    }

    protected override void OnEnterBegin()
    {
        purgeLockImg.SceneObject.SetActive(!Preferences.CaptureModeUnlock);
        treasureLockImg.SceneObject.SetActive(!Preferences.TreasureModeUnlock);
        HideStartButton();
        RefreshInventoryDot();
        if (LobbyControl.Existing is { CanChooseLevel: true })
            ShowSwitchMode();
        else
            HideSwitchMode();
    }

    // The lobby is switched off while the inventory is open, and the new cats may have been looked at there.
    protected override void OnEnable() => RefreshInventoryDot();

    void RefreshInventoryDot() => inventoryDot.SetActive(Module<PlayerData>.Required.HaveNewCharacter());

    void ShowMapControls(bool shown)
    {
        foreach (var control in (ReadOnlySpan<Component>)[switchModeCanvas, inventoryBtn, achievementBtn, leaderboardBtn])
            control.SceneObject.SetActive(shown);
    }
}
