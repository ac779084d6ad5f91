namespace MyGame;

/// <summary>The saved results of all levels, and the rules by which a new result improves on them.</summary>
public class GameProgress : ICloneable
{
    const float ShortestPurgeSeconds = 1;

    public List<LevelProgress> LevelProgressList = [];

    public LevelProgress? GetLevelProgress(string levelName) => LevelProgressList.Find(level => level.levelName == levelName);

    /// <summary>Merges in a finished level. Once the level has a record, only the mode's own figures can change.</summary>
    public void UpdateLevelProgress(EPlayMode mode, LevelProgress newProgress)
    {
        if (GetLevelProgress(newProgress.levelName) is not { } old)
        {
            LevelProgressList.Add(newProgress);
            return;
        }

        switch (mode)
        {
            case EPlayMode.TreasureHunt:
                old.findTreasures = Math.Max(old.findTreasures, newProgress.findTreasures);
                old.treasureModePass |= newProgress.treasureModePass;
                break;
            case EPlayMode.Purge when old.time < ShortestPurgeSeconds || IsNewRecord(mode, newProgress):
                old.time = newProgress.time;
                break;
            case EPlayMode.Classic when !old.IsPassed || IsNewRecord(mode, newProgress):
                (old.ThrowCount, old.RollbackCount) = (newProgress.ThrowCount, newProgress.RollbackCount);
                break;
        }
    }

    /// <summary>Whether a result beats a saved one. A first result beats nothing, and nor does a tie.</summary>
    public bool IsNewRecord(EPlayMode mode, LevelProgress levelProgress) =>
        GetLevelProgress(levelProgress.levelName) is { } old && mode switch
        {
            EPlayMode.Purge => levelProgress.time > ShortestPurgeSeconds && levelProgress.time < old.time,
            EPlayMode.Classic => levelProgress.IsPassed && levelProgress.ThrowCount < old.ThrowCount,
            _ => false,
        };

    public void UpdateTreasureFindCount(string levelName, int findCount)
    {
        if (GetLevelProgress(levelName) is { treasureModePass: false } level)
            level.findTreasures = Math.Max(level.findTreasures, findCount);
    }

    /// <summary>Gives a level an empty record, and says whether it had none.</summary>
    public bool UnlockLevel(string levelName)
    {
        if (GetLevelProgress(levelName) is not null)
            return false;
        LevelProgressList.Add(new LevelProgress { levelName = levelName });
        return true;
    }

    /// <summary>A shallow copy, which shares the list.</summary>
    public virtual object Clone() => MemberwiseClone();

    public override string ToString() => string.Concat(LevelProgressList);
}
