using MyGame.State;

namespace MyGame;

/// <summary>Lasts the whole run, and carries the game from start-up to the lobby, into a level and back.</summary>
public sealed class Boot : KinoSingleton<Boot>
{
    const int FramesPerSecond = 60;

    /// <summary>Hears the lobby and the inventory; a level brings its own listener.</summary>
    public SoundListener bootAudioListener = null!;

    public LogType logType;
    public SceneObject? frameRateTxt;

    // Switches for developers.
    public bool unlockAllLevel;
    public bool unlockPurgeMode;
    public bool unlockTreasureMode;

    readonly Subscriptions _signals = new();
    StateManager _gameStateManager = null!;
    bool _backToMain, _replayLevel;

    public string CurrentStateName => _gameStateManager.CurrentStateName;

    /// <summary>Runs a timed sequence that no scene load ends.</summary>
    public static Sequence RunTask(IEnumerable<Wait> sequence) => Instance.Run(sequence);

    /// <summary>Enters the level that the level context has chosen.</summary>
    public void StartLevel()
    {
        if (CurrentStateName == nameof(GamePlayState))
        {
            _gameStateManager.PopState();
            Module<LevelContext>.Required.KeepChosenLevel();
        }
        _gameStateManager.PushState(EGameState.GamePlay);
        SignalMgr.Instance.Raise(EGameEvent.StartLevel);
    }

    /// <summary>Leaves the level as soon as the loading view covers it.</summary>
    public void BackToMain() => _backToMain = true;

    /// <summary>Starts the level over as soon as the loading view covers it.</summary>
    public void ReplayLevel() => _replayLevel = true;

    public void EnableAudioListener()
    {
        bootAudioListener.Enabled = true;
        AudioManager.Listener = bootAudioListener;
    }

    public void DisableAudioListener() => bootAudioListener.Enabled = false;

    protected override void OnAwake()
    {
        base.OnAwake();
        Stage.Lasting.Add(SceneObject);
        GameInitialize();
        _signals.Add(EGameEvent.AdOpening, OnAdOpening);
        _signals.Add(EGameEvent.AdClosed, OnAdClosed);
        _signals.Add(EGameEvent.LoadingViewEntered, OnLoadingViewEntered);
    }

    protected override void OnFirstFrame() => _gameStateManager.PushState(EGameState.Initialize);

    protected override void OnFrame() => _gameStateManager.Update();

    protected override void OnQuit()
    {
        if (IsInstance)
            _gameStateManager.Dispose();
        base.OnQuit();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _signals.Clear();
    }

    static void OnAdOpening() => AudioManager.IsMuted = true;

    static void OnAdClosed() => AudioManager.IsMuted = false;

    void GameInitialize()
    {
        (Display.FrameRateTarget, Display.KeepAwake) = (FramesPerSecond, true);
        logType = GameLog.logType;

        _gameStateManager = new StateManager(this) { statesRoot = "MyGame.State" };
        _gameStateManager.CacheState(nameof(InitializeState));
        _gameStateManager.CacheState(nameof(GameRunningState));

        Translator.Language = Preferences.Language;
        Display.Quality = (GraphicsQuality)Preferences.GameQuality;
    }

    void OnLoadingViewEntered()
    {
        if (!_backToMain && !_replayLevel)
            return;
        if (_backToMain)
        {
            _backToMain = false;
            _gameStateManager.PopToState(EGameState.Running);
        }
        else
        {
            _replayLevel = false;
            SignalMgr.Instance.Raise(EGameEvent.ReplayLevel);
        }
        PostProcessControl.Instance?.ResetEffect();
    }
}
