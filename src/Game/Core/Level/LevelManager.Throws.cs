namespace MyGame;

public sealed partial class LevelManager
{
    /// <summary>Lets a goal that the ball has just reached report before the throws left are judged.</summary>
    const float StopCheckDelay = 0.1f;

    const int LongestRewardedStreak = 3;
    const int ReplenishedThrows = 4;

    int _throwCount, _moveCount;
    int _totalThrowCount, _throwCountLeft;
    int _totalStrikeCount, _continueStrikeCnt;
    int _lastStrikeThrow = -1;
    int _currentEnergy;
    bool _currentThrowHitPin, _playerShouldStop;

    /// <summary>The ball has come to rest, and whether the throws left allow another is still to be said.</summary>
    bool _restUnjudged;

    /// <summary>The throws made and not taken back.</summary>
    public int RealThrowIndex => _throwCount;

    /// <summary>The throws made, whether taken back or not.</summary>
    public int MoveIndex => _moveCount;

    /// <summary>The most throws that have been held at once.</summary>
    public int TotalThrowCount => _totalThrowCount;

    public int ThrowCountLeft => _throwCountLeft;

    public int TotalStrikeCount => _totalStrikeCount;

    public int CurrentEnergy => _currentEnergy;

    /// <summary>How many energy pickups make a throw.</summary>
    public int TotalEnergy => 5;

    public bool canShowOperation => !CameraControl.Instance.IsInShotrig;

    bool IsOutOfThrows => !CurPurgeMode && _throwCountLeft <= 0;

    public void CurrentThrowHitBowlingPin() => _currentThrowHitPin = true;

    /// <summary>Takes a rack's result. A strike earns two throws, the next in a row three, and every further one four.</summary>
    /// <param name="throwIndex">The throw in which the rack was first hit.</param>
    public void HitBowlingPin(int throwIndex, int hitCount, int strikeCnt, int scoreCnt, out int continueStrike, out int reward)
    {
        reward = 0;
        if (hitCount >= strikeCnt)
        {
            _continueStrikeCnt = _lastStrikeThrow + 1 < throwIndex ? 1 : _continueStrikeCnt + 1;
            _lastStrikeThrow = throwIndex;
            _totalStrikeCount++;
            reward = Math.Min(_continueStrikeCnt, LongestRewardedStreak) + 1;
            AddThrows(reward);
        }
        continueStrike = _continueStrikeCnt;
    }

    public void CollectEnergy(CollectableEnergy collectableEnergy)
    {
        var collected = _currentEnergy + 1;
        _currentEnergy = collected % TotalEnergy;
        if (collected == TotalEnergy)
        {
            AddThrows(1);
            _gamePlayView?.RefreshThrowCount();
        }
        _gamePlayView?.SetEnergyCount(collected, TotalEnergy);
    }

    /// <summary>Takes back the throw that used up the last one, and adds a few more.</summary>
    public void ReplenishEnergy()
    {
        ForceRollback();
        AddThrows(ReplenishedThrows);
        _gamePlayView?.RefreshThrowCount();
    }

    /// <summary>Spends a throw without making one.</summary>
    public void FakeThrow() => SpendThrow();

    void AddThrows(int count)
    {
        _throwCountLeft += count;
        _totalThrowCount = Math.Max(_totalThrowCount, _throwCountLeft);
    }

    void SpendThrow()
    {
        _throwCountLeft--;
        _gamePlayView?.ConsumeThrowCount(_throwCountLeft);
    }

    void OnPlayerThrow(bool guideShoot)
    {
        _currentThrowHitPin = _playerShouldStop = _restUnjudged = false;
        _throwCount++;
        _moveCount++;
        if (IsClassicMode && !guideShoot)
            SpendThrow();
    }

    void OnPlayerStopped()
    {
        _restUnjudged = true;
        Run(DelayCheckStopLogic());
    }

    IEnumerable<Wait> DelayCheckStopLogic()
    {
        yield return Wait.Seconds(StopCheckDelay);
        if (_levelSuccess)
            yield break;
        if (IsClassicMode && !_currentThrowHitPin)
            ResetContinueStrike();
        if (IsClassicMode && !canShowOperation)
            _playerShouldStop = true;
        else
            PlayerStopLogic();
    }

    void ResetContinueStrike()
    {
        _continueStrikeCnt = 0;
        _gamePlayView?.HideStrikeBuff();
    }

    void PlayerStopLogic()
    {
        _playerShouldStop = _restUnjudged = false;

        // The level may have been won while this waited.
        if (_levelSuccess)
            return;
        if (IsOutOfThrows)
        {
            LevelFailed(died: false);
            return;
        }

        // A death that was left to this verdict counts now that a goal or a strike has brought more throws.
        if (playerBall.Died && !IsBallDied)
            MournBall();

        // A lost ball is offered its next throw when it is brought back.
        if (IsBallDied)
            return;
        operationUI.SetupAndShow(showOperation: true);
        PointAtCurrentTreasure();
    }
}
