namespace MyGame;

/// <summary>Directs the lobby: how it opens, which node is selected, and when a level starts.</summary>
public sealed partial class LobbyControl : KinoSingleton<LobbyControl>
{
    public const string PlayTrigger = "Play", RotateState = "LobbyRotate", DayLightFlag = "DayLight";

    public LobbyCameraControl cameraControl = null!;
    public Camera? camera;
    public Transform levelItemParent = null!;

    /// <summary>Lies over the entry flight. The canvas group on or below it is the curtain that hides the cut.</summary>
    public Button skipShotrigMask = null!;

    public VirtualCamera enterCinematicCam = null!;
    public VirtualCamera lobbyCam = null!;
    public Animator? enterCinematicAnimator;
    public string? chooseSound, startSound, levelItemShowSound;
    public string bgmName = "";

    /// <summary>Selected on a return from a level that no node carries.</summary>
    public SelectLevelItem initSelectLevelItem = null!;

    readonly Subscriptions _signals = new();
    MainMenuView _mainMenuView = null!;
    List<SelectLevelItem> _selectLevelItems = [];
    CameraBrain _shotrigBrain = null!;

    static LevelContext Levels => Module<LevelContext>.Required;

    /// <summary>
    /// The records as they were listed when the lobby was last entered. A level's first record is missing from it on the
    /// way back from that level, which is how a node knows of a first pass.
    /// </summary>
    static List<LevelProgress> _levelProgresses => PerRun<ProgressSnapshot>.Value.Records;

    public SelectLevelItem GetDefaultLevelItem() => initSelectLevelItem;

    protected override void OnAwake()
    {
        camera ??= Camera.Main!;
        enterCinematicAnimator?.KeepsStateWhileDisabled = true;
        RefreshDayLight();
        _shotrigBrain = camera.Get<CameraBrain>();
        _selectLevelItems = levelItemParent.SceneObject.FindAllBelow<SelectLevelItem>(includeInactive: true);
        if (MainMenuView.Locate() is not { } mainMenu)
        {
            Enabled = false;
            return;
        }
        _mainMenuView = mainMenu;

        _signals.Add(EGameEvent.SwitchPlayMode, OnSwitchPlayMode);
        _signals.Add(EGameEvent.LoadingViewEntered, OnShowLoading);
        _signals.Add(EGameEvent.SplashFinish, OnSplashFinish);
        skipShotrigMask.OnClick.Listen(OnClickSkipShotrigMask);
        skipShotrigMask.SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame() => Run(Open());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _signals.Clear();
        DisableChoosing();
    }

    static void RefillSnapshot()
    {
        _levelProgresses.Clear();
        _levelProgresses.AddRange(Levels.GameProgressData.LevelProgressList);
    }

    void SetupLevelItems() => _selectLevelItems.ForEach(item => item.Setup(_levelProgresses));

    void OnSwitchPlayMode()
    {
        CurSelectLevelItem?.SetSelect();
        RefreshDayLight();
    }

    void RefreshDayLight() => enterCinematicAnimator?.SetBool(DayLightFlag, Levels.CurPlayMode != EPlayMode.Purge);

    sealed class ProgressSnapshot
    {
        public readonly List<LevelProgress> Records = [.. Levels.GameProgressData.LevelProgressList];
    }
}
