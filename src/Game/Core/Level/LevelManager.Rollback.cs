namespace MyGame;

public sealed partial class LevelManager
{
    /// <summary>How long the player watches the ball's end before the mask covers it.</summary>
    const float MournSeconds = 2;

    int _totalRollbackCnt, _rollbackCountLeft, _usedRollbackCnt;
    bool _maskRollback;
    Sequence? _maskCall;

    /// <summary>The most rollbacks that have been held at once.</summary>
    public int TotalRollbackCnt => _totalRollbackCnt;

    public int RollbackCountLeft
    {
        get => _rollbackCountLeft;
        set => (_rollbackCountLeft, _totalRollbackCnt) = (value, Math.Max(_totalRollbackCnt, value));
    }

    public int UsedRollbackCnt => _usedRollbackCnt;

    /// <summary>What one more rollback costs in coins.</summary>
    public int RevertCost => Constants.revertCostBase + _usedRollbackCnt * Constants.revertCostAdd;

    /// <summary>The ball has died and has not been brought back yet.</summary>
    public bool IsBallDied { get; private set; }

    public void CollectRollbackItem(int rollbackReward)
    {
        RollbackCountLeft += rollbackReward;
        _gamePlayView?.RewardRollbackCount(rollbackReward, _rollbackCountLeft, _totalRollbackCnt);
    }

    /// <summary>Takes the last throw back or, after a death, brings the ball back. Either ends a failure.</summary>
    public void Rollback(bool consumeRollback)
    {
        // The last pins may have won the level while an advert for a rollback was playing.
        if (_levelSuccess)
            return;
        if (consumeRollback && _rollbackCountLeft <= 0)
        {
            GameLog.LogError("cant go back to last step");
            return;
        }
        ClearFailure();
        CancelDeathRollback();
        ResumePurgeClock();

        var hasThrow = _throwCount >= 1;
        if (hasThrow)
            CountRollback(consumeRollback);
        if (hasThrow || IsBallDied)
            RevertLevel();
        PointAtCurrentTreasure();
        _usedRollbackCnt++;
    }

    /// <summary>A rollback that is paid for in some other way.</summary>
    public void ForceRollback() => Rollback(consumeRollback: false);

    void CountRollback(bool consumeRollback)
    {
        if (consumeRollback)
            _rollbackCountLeft--;

        // A ball lost at rest is put back where it lay: the throw that took it there still counts, and stays paid for.
        var diedAtRest = IsBallDied && Module<LevelRevertSystem>.Instance is { LastStopState: true };
        if (!diedAtRest)
            TakeThrowBack();

        // After a death the price is shown once the mask has lifted.
        if (consumeRollback && !IsBallDied)
            _gamePlayView?.ConsumeUndoCount(_rollbackCountLeft, _totalRollbackCnt);
    }

    void TakeThrowBack()
    {
        _throwCount--;
        if (!IsClassicMode)
            return;
        AddThrows(1);
        _gamePlayView?.RefreshThrowCount();
    }

    void RevertLevel()
    {
        var playerRevert = !IsBallDied;
        IsBallDied = false;
        Module<LevelRevertSystem>.Instance?.Revert(playerRevert);
    }

    void OnPlayerDied()
    {
        if (IsLevelFinish)
            return;

        // After the last throw has come to rest, the level is lost for want of throws whatever befalls the ball. The
        // verdict on the rest says so, and a rollback then takes the throw back, exactly as if the ball had lived.
        if (_restUnjudged && IsOutOfThrows)
            return;
        MournBall();
    }

    /// <summary>Brings the ball back behind the mask after a while, or fails the level when no rollback is left.</summary>
    void MournBall()
    {
        IsBallDied = true;
        if (_rollbackCountLeft < 1)
        {
            LevelFailed(died: true);
            return;
        }
        PausedPurgeTimer();
        _maskRollback = true;
        _maskCall = After(MournSeconds, maskView.Show);
    }

    /// <summary>A death that has been dealt with in the meantime must not cost a second throw.</summary>
    void CancelDeathRollback()
    {
        _maskRollback = false;
        _maskCall?.Stop();
    }

    void OnMaskViewShow()
    {
        if (_maskRollback)
            Rollback(consumeRollback: true);
    }

    void OnMaskHide()
    {
        _gamePlayView?.ConsumeUndoCount(_rollbackCountLeft, _totalRollbackCnt);
        SignalMgr.Instance.Raise(EGameEvent.MaskHided);
    }
}
