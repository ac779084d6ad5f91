namespace Module;

/// <summary>The level table, the level and mode being played, and the saved progress through the levels.</summary>
public class LevelContext : IDisposable
{
    public const string GAME_PROGRESS = "game_progress";

    const ELevel LastLevelBeforePurge = ELevel.Level_10;
    const ELevel LastLevelBeforeTreasureHunt = ELevel.Level_12;

    readonly Dictionary<ELevel, LevelScene> _levelSceneDict = [];
    readonly SaveFile _file = new();
    readonly GameProgress _gameProgressData;
    ELevel _curLevel;

    public LevelContext()
    {
        var table = Library.Load<LevelSceneNameConfig>(nameof(LevelSceneNameConfig))
            ?? throw new FatalException("Load LevelSceneConfig error");
        foreach (var entry in table.LevelSceneConfigs)
        {
            if (!_levelSceneDict.TryAdd(entry.level, entry))
                GameLog.LogError($"Duplicate level scene config{entry.level}");
        }
        _gameProgressData = _file.Load<GameProgress>(GAME_PROGRESS) ?? new GameProgress();
        SignalMgr.Instance.Subscribe(EGameEvent.ReplayLevel, OnReplayLevel);
    }

    public ELevel CurLevel => _curLevel;

    /// <summary>The level that was started last, even after it has been left.</summary>
    public ELevel LastLevel { get; private set; }

    public bool CurrentPlayingLevel => _curLevel != ELevel.None;
    public bool CurrentLevelSuccess { get; private set; }

    /// <summary>The level has been started over since it was chosen.</summary>
    public bool ReplayLevel { get; set; }

    public EPlayMode CurPlayMode { get; set; }
    public GameProgress GameProgressData => _gameProgressData;
    public string LevelSceneName => GetLevelName(_curLevel);
    public string LevelScenePath => GetLevelScene(_curLevel)?.scenePath ?? "";

    public LevelScene? GetLevelScene(ELevel level) => _levelSceneDict.GetValueOrDefault(level);

    public string GetLevelName(ELevel level) => GetLevelScene(level)?.name ?? "";

    public LevelProgress? GetLevelProgress(ELevel level) =>
        GetLevelScene(level) is { } entry ? _gameProgressData.GetLevelProgress(entry.name) : null;

    public bool IsPassed(ELevel level) => GetLevelProgress(level) is { IsPassed: true };

    public bool IsCaptureModeUnlock() => Boot.Instance.unlockPurgeMode || AreAllPassedUpTo(LastLevelBeforePurge);

    public bool IsTreasureModeUnlock() => Boot.Instance.unlockTreasureMode || AreAllPassedUpTo(LastLevelBeforeTreasureHunt);

    public void StartLevel(ELevel level)
    {
        if (GetLevelScene(level) is not { } entry || Stage.FindRecipe(entry.scenePath) is null)
        {
            GameLog.LogError($"Level scene path is not setup {level}");
            return;
        }
        (ReplayLevel, CurrentLevelSuccess) = (false, false);
        _curLevel = LastLevel = level;
        Boot.Instance.StartLevel();
    }

    public void ExitLevel() => _curLevel = ELevel.None;

    /// <summary>Merges the result of the level that has just been won into the progress, and says whether that was saved.</summary>
    public bool FinishCurrentLevel(LevelProgress levelProgress)
    {
        CurrentLevelSuccess = true;
        _gameProgressData.UpdateLevelProgress(CurPlayMode, levelProgress);
        SignalMgr.Instance.Raise(EGameEvent.FinishCurrentLevel, levelProgress);
        return Save();
    }

    /// <summary>
    /// Merges a result that an earlier run paid for but stopped before saving, and says whether that was saved. A result
    /// that is there already changes nothing, since a merge only ever keeps the better figures.
    /// </summary>
    public bool RecordPaidResult(PaidResult paid)
    {
        _gameProgressData.UpdateLevelProgress(paid.mode, paid.progress);
        return Save();
    }

    public void UpdateTreasureModeFindCount(int findCount)
    {
        _gameProgressData.UpdateTreasureFindCount(LevelSceneName, findCount);
        Save();
    }

    public void UnlockLevel(ELevel level)
    {
        if (GetLevelScene(level) is { } entry && _gameProgressData.UnlockLevel(entry.name))
            Save();
    }

    public virtual void Dispose()
    {
        SignalMgr.Instance.Unsubscribe(EGameEvent.ReplayLevel, OnReplayLevel);
        GC.SuppressFinalize(this);
    }

    /// <summary>Chooses the level again that leaving the one before it has just cleared.</summary>
    internal void KeepChosenLevel() => _curLevel = LastLevel;

    bool AreAllPassedUpTo(ELevel last) => Enumerable.Range(1, (int)last).All(number => IsPassed((ELevel)number));

    void OnReplayLevel() => ReplayLevel = true;

    bool Save() => _file.Save(GAME_PROGRESS, _gameProgressData);
}
