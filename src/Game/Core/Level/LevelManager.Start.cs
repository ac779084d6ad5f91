/*
 * Takes the level from its first frame to play. StartUp fills the counters, runs the events of the
 * current mode, hides the ball and builds the simulation scene, with a frame's wait on either side
 * of that build. It then waits for the song and launches the opening cinematic, which ends in
 * StartLevel or, in classic mode, in the guide if there is one. StartLevel focuses the camera
 * before the ball, the HUD and the aim controls appear.
 */
namespace MyGame;

public sealed partial class LevelManager
{
    /// <summary>What every level gives on top of its configuration.</summary>
    const int BonusThrows = 5, BonusRollbacks = 5;

    /// <summary>
    /// Used as they stand when no configuration is assigned; the bonuses are not added to them.
    /// </summary>
    const int FallbackThrows = 10, FallbackRollbacks = 1;

    /// <summary>Opens the classic mode in place of <see cref="StartLevel"/>.</summary>
    public GuideControl? guideControl;

    public TreasureGuideControl? treasureGuideControl;

    static bool IsReplay => Context is { ReplayLevel: true };

    /// <summary>Brings on the camera, the ball, the HUD and the aim controls. A tutorial calls this when it sees fit.</summary>
    public IEnumerable<Wait> StartLevel()
    {
        var camera = CameraControl.Instance;
        // The ball has not been moved to its birth point yet, so the up direction is read from the
        // point itself.
        camera.FocusStateSetup(playerBall.Transform, (birthPoint ?? playerBall.Transform).Up);
        if (IsReplay)
            camera.ToFocusState();
        else
            yield return Wait.For(camera.SwitchToFocusState(instant: false, prepareLastState: true));

        BallShowUp();
        DisplayUI();
        operationUI.Show(showAngleSlider: CurTreasureMode, showOperation: true);
        // Started after the camera's move, so the time that takes is not on the clock.
        if (CurPurgeMode)
            StartPurgeClock();
        if (CurTreasureMode)
            treasureGuideControl?.GuideTreasure();
    }

    public void BallShowUp()
    {
        var ball = playerBall.Transform;
        // The treasure start counts only in a treasure hunt, then the usual one; with neither, the
        // ball stays where it is. The radius lifts its centre off the point along the point's up.
        if (((CurTreasureMode ? treasureBirthPoint : null) ?? birthPoint) is { } start)
            ball.Pose = new Pose(start.Position + start.Up * playerBall.BallRadius, start.Rotation);

        var (position, normal) = (ball.Position, ball.Up);
        // Both go by reference, so the aim controls below get whatever values the ball leaves in
        // them.
        playerBall.LevelSetup(ref position, ref normal);
        operationUI.Setup(position, normal, ball.Forward);
        playerBall.SceneObject.SetActive(true);
        playerBall.Find<ClipPlayer>()?.Play("BallFlyIn");
        SignalMgr.Instance.Raise(EGameEvent.BallShowUp);
    }

    public void DisplayUI()
    {
        // Until this runs the HUD field is null and updates to it are skipped, so the counters
        // reach it through SetupLevelInfo.
        _gamePlayView = FindGamePlayView();
        _gamePlayView?.SetupLevelInfo(_throwCountLeft, _rollbackCountLeft, _totalRollbackCnt, levelConditions.Length);
        Views.Send(QuibbleGameEvent.LevelStart);
        Views.Show(GamePlayView.ViewName);
    }

    internal static GamePlayView? FindGamePlayView()
    {
        var hud = Views.Find(View.GeneralCategory, GamePlayView.ViewName)?.Find<GamePlayView>();
        if (hud is null)
            GameLog.LogError("GamePlayView null");
        return hud;
    }

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.For(LevelSetup());
        yield return Wait.For(PlayBgm());
        // Not waited for: the signal below does not hang on the end of the cinematic.
        Run(LevelStartCinematic());
        Views.Send(QuibbleGameEvent.LevelSceneLoaded);
    }

    IEnumerable<Wait> LevelSetup()
    {
        SetupCounters();
        InvokeForMode(purgeStartEvents, treasureStartEvents);
        if (CurTreasureMode)
            HideTreasures();
        playerBall.SceneObject.SetActive(false);
        playerBall.Initialize();

        // What the events and the ball have destroyed is gone only after this frame, and must not be copied.
        yield return Wait.NextFrame;
        physicsSimulation?.SetupSimulationScene();
        InvokeForMode(purgeEventsAfterSimulationSetup, treasureEventsAfterSimulationSetup);
        GameLog.Log("Level setup");
        yield return Wait.NextFrame;
    }

    void SetupCounters()
    {
        if (levelConfiguration is not { } counts)
        {
            GameLog.LogError("Levelconfiguration is not assigned");
            AddThrows(FallbackThrows);
            RollbackCountLeft = FallbackRollbacks;
            return;
        }
        AddThrows(counts.initThrowCount + BonusThrows);
        // The switch binds tighter than the plus, so the bonus is added in every mode: a
        // configured 2 gives 7.
        RollbackCountLeft = BonusRollbacks + CurPlayMode switch
        {
            EPlayMode.Purge => counts.purgeRollbackCount,
            EPlayMode.TreasureHunt => counts.treasureRollbackCount,
            _ => counts.initRollbackCount,
        };
    }

    void InvokeForMode(WiredEvent inPurge, WiredEvent inTreasureHunt)
    {
        if (CurPurgeMode)
            inPurge.Invoke();
        else if (CurTreasureMode)
            inTreasureHunt.Invoke();
    }

    IEnumerable<Wait> PlayBgm()
    {
        if (levelBGM == "" || Music is not { } music)
            yield break;
        var isReady = false;
        // Subscribed before Play, so a change raised during that call is not missed. The handler
        // removes itself after the first one.
        music.SongChanged += OnSongChanged;
        music.Play(levelBGM);
        yield return Wait.Until(() => isReady);

        void OnSongChanged(string song)
        {
            isReady = true;
            music.SongChanged -= OnSongChanged;
        }
    }

    IEnumerable<Wait> LevelStartCinematic()
    {
        if (!IsReplay)
            yield return Wait.For(CameraControl.Instance.EnterCinematic());
        yield return Wait.For(IsClassicMode && guideControl is { } guide ? guide.StartGuide() : StartLevel());
    }
}
