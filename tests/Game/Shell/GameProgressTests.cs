/*
 * Checks how a new result is merged into a saved one, mode by mode. Each test builds both records
 * and hands them to Merge, which returns whether the result was a record and changes the saved one
 * in place, so the tests read the outcome from their own old object.
 */
namespace Tumblecat.Tests.Game;

public sealed class GameProgressTests
{
    /// <summary>
    /// Zero throws stand for no result. Played 0 therefore never beats 5, and a first result of 9
    /// over 0 is kept without being a record; a tie at 5 is no record either.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 4, true)]
    [InlineData(5, 5, 5, false)]
    [InlineData(5, 0, 5, false)]
    [InlineData(0, 9, 9, false)]
    public void AClassicResultKeepsTheFewestThrowsWithTheirRollbacks(int saved, int played, int kept, bool isRecord)
    {
        var old = new LevelProgress { ThrowCount = saved, time = 20 };
        var result = new LevelProgress { ThrowCount = played, RollbackCount = 7 };

        Assert.Equal(isRecord, Merge(EPlayMode.Classic, old, result));
        Assert.Equal((kept, kept == saved ? 0 : 7, 20f), (old.ThrowCount, old.RollbackCount, old.time));
    }

    /// <summary>
    /// Times under a second are not taken as real: 0.5 does not replace 25, while a saved 0.8 gives
    /// way to it without a record.
    /// </summary>
    [Theory]
    [InlineData(25, 20, 20, true)]
    [InlineData(25, 30, 25, false)]
    [InlineData(25, 0.5f, 25, false)]
    [InlineData(0.8f, 0.5f, 0.5f, false)]
    [InlineData(0, 40, 40, false)]
    public void APurgeKeepsTheBestRealTime(float saved, float played, float kept, bool isRecord)
    {
        var old = new LevelProgress { time = saved, ThrowCount = 5 };

        Assert.Equal(isRecord, Merge(EPlayMode.Purge, old, new LevelProgress { time = played, ThrowCount = 1 }));
        Assert.Equal((kept, 5), (old.time, old.ThrowCount));
    }

    [Fact]
    public void ATreasureHuntNeverLosesAFindOrAPass()
    {
        var old = new LevelProgress { findTreasures = 3, treasureModePass = true };

        // The hunt's four throws must not reach the saved record, or the classic level would count
        // as passed.
        Assert.False(Merge(EPlayMode.TreasureHunt, old, new LevelProgress { findTreasures = 2, ThrowCount = 4 }));
        Assert.Equal((3, true, false), (old.findTreasures, old.treasureModePass, old.IsPassed));
    }

    static bool Merge(EPlayMode mode, LevelProgress old, LevelProgress result)
    {
        var progress = new GameProgress { LevelProgressList = [old] };
        // The question comes before the update, which overwrites the values that it compares.
        var isRecord = progress.IsNewRecord(mode, result);
        progress.UpdateLevelProgress(mode, result);
        return isRecord;
    }
}
