namespace MyGame;

/// <summary>
/// Keeps what is needed to take throws back: one record for each throw that still counts and, on top of them while
/// the ball is not under way, one stop record of where it rests.
/// </summary>
public sealed class LevelRevertSystem : IDisposable
{
    readonly Stack<LevelState> _levelStateDict = [];
    PlayerBall? _playerBall;

    /// <summary>Made before the level's scene, so a throw has its record by the time any element hears of it.</summary>
    public LevelRevertSystem()
    {
        SignalMgr.Instance.Subscribe<bool>(EGameEvent.PlayerShoot, OnPlayerThrow);
        SignalMgr.Instance.Subscribe(EGameEvent.PlayerBallStopped, OnPlayerStopped);
    }

    /// <summary>No throw is under way: a death now takes none back.</summary>
    public bool LastStopState => Records.TryPeek(out var newest) && newest.IsStop;

    /// <summary>The level is being put back: the triggers that the ball leaves and enters on the way are no news.</summary>
    public bool IsRestoring { get; private set; }

    /// <summary>The records of this run of the level. Those of an earlier run went with its ball.</summary>
    Stack<LevelState> Records
    {
        get
        {
            if (!_playerBall.IsAlive())
            {
                _levelStateDict.Clear();
                _playerBall = LevelStateManager.Ball;
            }
            return _levelStateDict;
        }
    }

    /// <summary>Keeps an element's state for the newest throw, unless that throw holds an earlier state of it.</summary>
    public void RecordComponentState(IRevertable component, RevertStateBase? state)
    {
        GameLog.Log("Revert system record component state " + component.GetType().Name);
        Records.FirstOrDefault(record => !record.IsStop)?.Keep(component, state);
    }

    /// <summary>Notes where the ball rests without having been thrown there, so that a death can bring it back.</summary>
    public void RecordRest() => RecordBall(isStop: true);

    /// <param name="playerRevert">True takes back the last throw. False, after a death, only one that was under way.</param>
    public void Revert(bool playerRevert)
    {
        if (!Records.TryPop(out var record))
            return;

        // An undo passes over the stop record on top: it holds only the ball, which the throw's own record puts back
        // anyway, and a ball brought back twice is heard twice.
        if (playerRevert && record.IsStop && Records.Count > 0)
            record = Records.Pop();

        // The ball rests again where that throw began, which is what the next death or throw must find on top.
        record.IsStop = true;
        Push(record);
        Restore(record);
    }

    public void Dispose()
    {
        _levelStateDict.Clear();
        SignalMgr.Instance.Unsubscribe<bool>(EGameEvent.PlayerShoot, OnPlayerThrow);
        SignalMgr.Instance.Unsubscribe(EGameEvent.PlayerBallStopped, OnPlayerStopped);
    }

    void Restore(LevelState record)
    {
        IsRestoring = true;
        try
        {
            record.Restore(_playerBall!);
        }
        finally
        {
            IsRestoring = false;
        }
    }

    void OnPlayerThrow(bool guideShoot) => RecordBall(isStop: false);

    void OnPlayerStopped()
    {
        RecordRest();
        GameLog.Log("Revert system stop state");
    }

    void RecordBall(bool isStop)
    {
        if (LevelStateManager.Ball is { } ball)
            Push(new LevelState(ball.RecordCurrentState()) { IsStop = isStop });
    }

    /// <summary>A stop record only ever lies on top: whatever comes next takes its place.</summary>
    void Push(LevelState record)
    {
        if (LastStopState)
            Records.Pop();
        Records.Push(record);
    }

    /// <summary>The ball at one moment, and the elements that have changed since, as they were before.</summary>
    sealed class LevelState(ILevelState playerState)
    {
        readonly OrderedDictionary<IRevertable, RevertStateBase?> _levelElementStateDict = [];

        public bool IsStop { get; set; }

        public void Keep(IRevertable element, RevertStateBase? state) => _levelElementStateDict.TryAdd(element, state);

        public void Restore(PlayerBall ball)
        {
            try
            {
                foreach (var (element, state) in _levelElementStateDict)
                {
                    if (element is not IDestroyable { IsDestroyed: true })
                        element.RestoreState(state);
                }
            }
            catch (Exception exception)
            {
                GameLog.LogError($"Restore exception: {exception.Message}\n{exception.StackTrace}");
            }
            _levelElementStateDict.Clear();
            ball.OnRestore(playerState);
        }
    }
}
