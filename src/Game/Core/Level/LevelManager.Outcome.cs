namespace MyGame;

public sealed partial class LevelManager
{
    const float CloseUpSeconds = 0.65f;
    const float PullBackSeconds = 3;
    const float FailedMusicPitch = 0.7f;
    const float PitchGlideSeconds = 0.5f;

    bool _levelSuccess, _levelFailed;

    public bool IsLevelSuccess => _levelSuccess;

    public bool IsLevelFailed => _levelFailed;

    public bool IsLevelFinish => _levelSuccess || _levelFailed;

    /// <summary>The last failure came from a death, not from running out of throws.</summary>
    public bool Died { get; private set; }

    public int TotalRewardCoin { get; private set; }

    public void LevelSuccess()
    {
        if (_levelSuccess)
            return;
        UpdatePurgeClock();
        _levelSuccess = true;

        // Pins may go on falling after the last throw has ended, or after the ball was lost.
        ClearFailure();
        CancelDeathRollback();

        Advertising.ShowInterstitial("On Lvl Success");
        _gamePlayView?.HideBottomPanel();
        var progress = MakeProgress();
        var (isNewRecord, firstPass) = Judge(progress);
        LevelSuccessReward(progress, firstPass);
        SignalMgr.Instance.Raise(EGameEvent.LevelSuccess);
        AudioManager.Play(levelSuccessSound);
        GameLog.Log("Level success");
        Run(Celebrate(progress, isNewRecord, firstPass));
    }

    public void LevelFailed(bool died)
    {
        if (_levelFailed)
            return;
        (_levelFailed, Died) = (true, died);
        Music?.GlidePitch(FailedMusicPitch, PitchGlideSeconds);
        AudioManager.Play(levelFailSound);
        Advertising.ShowInterstitial("On Lvl Fail");
        operationUI.Hide();
        _gamePlayView?.ShowFailedPanel(died);
        _gamePlayView?.HideBottomPanel();
        PausedPurgeTimer();
        PostProcessControl.Instance?.FailEffect();
        GameLog.Log("Level failed");
    }

    /// <summary>Offers more throws for an advert.</summary>
    public void ShowReward() => Advertising.ShowRewarded("Reward1", ReplenishEnergy);

    /// <summary>Offers a free rollback for an advert.</summary>
    public void ShowFailReward() => Advertising.ShowRewarded("Reward2", ForceRollback);

    public void showInterscial() => Advertising.ShowInterstitial("Ad is Showing");

    void ClearFailure()
    {
        if (!_levelFailed)
            return;
        _levelFailed = false;
        Music?.GlidePitch(1, PitchGlideSeconds);
        _gamePlayView?.HideFailedPanel();
        _gamePlayView?.ShowBottomPanel();
        PostProcessControl.Instance?.ResetEffect();
    }

    LevelProgress MakeProgress() => new()
    {
        levelName = Context?.LevelSceneName ?? "",
        ThrowCount = IsClassicMode ? _moveCount : 0,
        RollbackCount = IsClassicMode ? _usedRollbackCnt : 0,
        time = PurgeElapsedTime,
        treasureModePass = CurTreasureMode,
        findTreasures = CurTreasureMode ? TreasureCount : 0,
    };

    /// <summary>How the result compares with the saved one, before it is merged in.</summary>
    (bool IsNewRecord, bool FirstPass) Judge(LevelProgress progress)
    {
        if (Context is not { } context)
            return (false, false);
        var previous = context.GetLevelProgress(context.CurLevel);
        var firstPass = CurPlayMode switch
        {
            EPlayMode.Classic => progress.IsPassed && previous is not { IsPassed: true },
            EPlayMode.TreasureHunt => previous is not { treasureModePass: true },
            _ => false,
        };
        return (context.GameProgressData.IsNewRecord(CurPlayMode, progress), firstPass);
    }

    /// <summary>Pays the level's coins and saves its result.</summary>
    void LevelSuccessReward(LevelProgress progress, bool firstPass)
    {
        var coins = Constants;
        TotalRewardCoin = CurPlayMode switch
        {
            EPlayMode.TreasureHunt =>
                (firstPass ? coins.treasureModePassReward : 0) + coins.treasureModeTreasureReward * TreasureCount,
            EPlayMode.Purge => coins.catchChickenReward * PurgeTotalCount,
            _ => coins.levelModePassReward + coins.strikeReward * _totalStrikeCount + coins.moveRemainReward * _throwCountLeft,
        };
        var player = Module<PlayerData>.Required;
        if (Context is not { } context)
        {
            player.RewardCoin(TotalRewardCoin);
            return;
        }

        // The two files cannot be written as one, so the coins go first, with the result that earns them. A game stopped
        // before the progress is saved records that result at its next start, and pays nothing again.
        player.PayResult(new PaidResult { mode = CurPlayMode, progress = progress }, TotalRewardCoin);
        if (context.FinishCurrentLevel(progress))
            player.ForgetPaidResult();
    }

    IEnumerable<Wait> Celebrate(LevelProgress progress, bool isNewRecord, bool firstPass)
    {
        var camera = CameraControl.Instance;
        operationUI.Hide();
        if (camera.IsInPreviewState)
            camera.SwitchState(CloseUpSeconds);
        yield return Wait.For(playerBall.SuccessFlyUpAnim());

        if (!camera.IsInPreviewState)
            camera.SwitchState(PullBackSeconds);
        camera.previewState.SetToEnterState(initAngle: false);
        _gamePlayView?.ShowNextButton();
        _gamePlayView?.ShowStatisticInfo(progress, isNewRecord, firstPass);
    }
}
