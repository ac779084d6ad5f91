using System.Text.Json.Serialization;

namespace MyGame;

/// <summary>A level's results in the three play modes. The fields' names are the save file's keys.</summary>
public class LevelProgress
{
    public string levelName = "";

    /// <summary>The throws of the best classic result; 0 until the level is passed.</summary>
    public int ThrowCount;

    public int RollbackCount;

    /// <summary>The best purge, in seconds; less than one counts as none.</summary>
    public float time;

    public int findTreasures;
    public bool treasureModePass;

    [JsonIgnore]
    public bool IsPassed => ThrowCount > 0;

    public override string ToString() =>
        $"level name:{levelName} isPassed:{IsPassed} throwCount:{ThrowCount} rollback:{RollbackCount} " +
        $"time:{GameUtil.GetElapsedTimeString(time)} findTreasures:{findTreasures} treasureModePass:{treasureModePass}";
}
