/*
 * Takes the display through the view's life cycle. OnAwake wires the buttons and prepares each
 * group of controls, and OnFirstFrame places the zoom slider. OnEnterBegin brings the panels in
 * line with the level's state and subscribes to its signals, which OnLeaveBegin drops again. In
 * between, OnFrame refreshes what changes continuously, while the signal handlers react to the
 * ball's death, stop and return and to success. Replay, exit and next level hand over to Boot and
 * then ask for the loading view.
 */
namespace MyGame;

/// <summary>The level's heads-up display: its counters, goals and buttons, and the panels with which a level ends.</summary>
public sealed partial class GamePlayView : GameUIView
{
    public const string ViewName = "GamePlay";

    public Button pauseBtn = null!;
    public Button nextLevelBtn = null!, replayBtn = null!, exitBtn = null!;
    public SceneObject bottomPanel = null!;

    readonly Subscriptions _signals = new();

    static LevelManager Level => LevelManager.Instance;

    public void Setup()
    {
        LayoutSetup();
        UpdateRollbackButton();
    }

    public void ShowBottomPanel() => bottomPanel.SetActive(true);

    public void HideBottomPanel() => bottomPanel.SetActive(false);

    public void OnReplay()
    {
        // The group stops taking the pointer, so a second press can't start another replay while
        // this one loads.
        Get<CanvasGroup>().BlocksPointer = false;
        Boot.Instance.ReplayLevel();
        Views.Send(QuibbleGameEvent.ShowLoading);
    }

    public void OnExit()
    {
        Get<CanvasGroup>().BlocksPointer = false;
        Boot.Instance.BackToMain();
        SignalMgr.Instance.Raise(EGameEvent.QuitLevel);
        Views.Send(QuibbleGameEvent.ShowLoading);
    }

    public void OnNextLevel()
    {
        Boot.Instance.BackToMain();
        Views.Send(QuibbleGameEvent.ShowLoading);
    }

    protected override void OnAwake()
    {
        replayBtn.OnClick.Listen(OnReplay);
        exitBtn.OnClick.Listen(OnExit);
        nextLevelBtn.OnClick.Listen(OnNextLevel);
        PrepareCounters();
        PrepareScoreView();
        PrepareViewControls();
        PrepareOffers();
        PrepareStatistics();
        treasureSlider.Value = 0;
    }

    protected override void OnFirstFrame()
    {
        StartZoomSlider();
        UpdateRollbackButton();
    }

    protected override void OnEnterBegin()
    {
        ShowOutcome();
        ShowCameraState();
        ShowPlayMode();
        Setup();

        // Added on each entry and cleared on each leave, so that entering again doesn't make a
        // handler run twice.
        _signals.Add(EGameEvent.BallDied, OnPlayerDied);
        _signals.Add(EGameEvent.PlayerBallStopped, OnPlayerStopped);
        _signals.Add(EGameEvent.BallRestored, OnBallRestored);
        _signals.Add(EGameEvent.LevelSuccess, OnLevelSuccess);
        _signals.Add<string>(EGameEvent.Guidence, OnGuide);
    }

    protected override void OnLeaveBegin() => _signals.Clear();

    protected override void OnFrame()
    {
        _fillImage.Color = throwCountGradient.At(throwCountSlider.Value);
        // The preference can change while the view exists, so it is compared in every frame, and
        // the layout is redone only on a difference.
        if (_isLeftHanded != Preferences.LeftJoystick)
            LayoutSetup();
        UpdateScoreView();
        FadeTopPanels();
        // The key clicks the button instead of pausing by itself, so both take the same path.
        if (Keyboard.WasPressed(Key.H))
            pauseBtn.Click();
        if (Level.CurPurgeMode)
            UpdatePurgeTime();
    }

    void ShowOutcome()
    {
        // A finished level shows either the statistics with the next-level button or the failure
        // panel. The bottom panel and the treasure tip belong to a level still being played.
        nextLevelBtn.SceneObject.SetActive(Level.IsLevelSuccess);
        statisticPanel.SceneObject.SetActive(Level.IsLevelSuccess);
        if (Level.IsLevelFailed)
            ShowFailedPanel(Level.Died);
        else
            HideFailedPanel();
        bottomPanel.SetActive(!Level.IsLevelFinish);
        treasureTipBtn.SceneObject.SetActive(!Level.IsLevelFinish);
    }

    void OnPlayerDied()
    {
        // Rollback stays off and the time animation stands still until OnBallRestored sets the
        // speed back to 1 and works out the button anew.
        rollbackBtn.Interactable = false;
        timeAnimator.Speed = 0;
        HideStrikeBuff();
    }

    void OnPlayerStopped() => UpdateRollbackButton();

    void OnBallRestored()
    {
        timeAnimator.Speed = 1;
        UpdateRollbackButton();
    }

    void OnLevelSuccess()
    {
        HidePopup();
        HideStrikeBuff();
        timeAnimator.Speed = 0;
        treasureTipBtn.SceneObject.SetActive(false);
    }
}
