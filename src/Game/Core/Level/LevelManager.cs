namespace MyGame;

/// <summary>The director of a level: it sets the level up, counts throws and rollbacks, and decides how the run ends.</summary>
public sealed partial class LevelManager : KinoSingleton<LevelManager>
{
    /// <summary>Bodies settle against each other when a level wakes, which is not to be heard.</summary>
    const float SilentSeconds = 0.1f;

    /// <summary>Follows the ball.</summary>
    public SoundListener audioListener = null!;

    public LevelConfiguration? levelConfiguration;

    /// <summary>The goals of the classic mode, in the order of their marks on the HUD.</summary>
    public ConditionChecker[] levelConditions = [];

    public Boundary? boundary;
    public OperationUI operationUI = null!;

    /// <summary>Covers the screen while the level is put back after a death.</summary>
    public View maskView = null!;

    public PlayerBall playerBall = null!;
    public Transform? birthPoint;
    public PhysicsSceneSimulation? physicsSimulation;
    public string levelSuccessSound = "", levelFailSound = "";

    /// <summary>The level's song; without one the music goes on as it is.</summary>
    public string levelBGM = "";

    readonly Subscriptions _signals = new();
    Pool? _particlePool;
    GamePlayView? _gamePlayView;

    [Authored(false)]
    public EPlayMode CurPlayMode { get; set; }

    public PlayerBall BallInstance => playerBall;

    public Pool ParticlePool => _particlePool ??= Pool.Named(ConstDefine.ParticlePool);

    static Playlist? Music => AudioManager.FindPlaylist(ConstDefine.MusicPlaylist);

    static GameConfigData Constants => Module<GameDataHub>.Required.GameConfigData;

    static LevelContext? Context => Module<LevelContext>.Instance;

    bool IsClassicMode => CurPlayMode == EPlayMode.Classic;

    /// <summary>Runs a timed sequence for a component that may be gone before it ends.</summary>
    public static Sequence RunTask(IEnumerable<Wait> sequence) => Instance.Run(sequence);

    public bool WithinBoundary(Vector3 position) => boundary?.WithinBoundary(position) ?? true;

    protected override void OnAwake()
    {
        AudioManager.Listener = audioListener;
        CurPlayMode = Context?.CurPlayMode ?? EPlayMode.Classic;
        ArrangePurgeObjects();
        ArrangeTreasureObjects();
        WatchGoals();
        maskView.HideFinished.Listen(OnMaskHide);
        AudioManager.MasterVolume = 0;
        After(SilentSeconds, DelayEnableVolume);
    }

    protected override void OnEnable()
    {
        _signals.Add<bool>(EGameEvent.PlayerShoot, OnPlayerThrow);
        _signals.Add(EGameEvent.PlayerBallStopped, OnPlayerStopped);
        _signals.Add(EGameEvent.BallDied, OnPlayerDied);
        _signals.Add(EGameEvent.MaskViewShow, OnMaskViewShow);
    }

    protected override void OnFirstFrame() => Run(StartUp());

    protected override void OnFrame()
    {
        UpdatePurgeClock();
        if (CurTreasureMode)
            UpdateTreasureProximity();
        if (_playerShouldStop && canShowOperation)
            PlayerStopLogic();
        audioListener.Transform.Pose = playerBall.Transform.Pose;
    }

    protected override void OnPhysicsStep()
    {
        if (playerBall.fallApart)
            DriftFallenBall();
    }

    protected override void OnDisable() => _signals.Clear();

    // The music outlasts the level, but a failure's drooping pitch must not.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (IsInstance)
            Music?.Pitch = 1;
    }

    static void DelayEnableVolume() => AudioManager.MasterVolume = Preferences.SoundOn ? 1 : 0;

    static void SetActive(SceneObject[] objects, bool on) => Array.ForEach(objects, each => each.SetActive(on));

    /// <summary>A shattered ball is off and cannot move itself, yet the camera should follow its pieces to a halt.</summary>
    void DriftFallenBall()
    {
        var (ball, step) = (playerBall, Clock.FixedStep);
        var smoothTime = ball.fallApartSmoothTime * step;
        ball.fallApartVelocity = Smoothing.DampFromRest(ball.fallApartVelocity, Vector3.Zero, smoothTime, step);
        ball.Transform.Position += ball.fallApartVelocity * step;
    }
}
