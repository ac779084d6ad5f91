/*
 * Checks that a rollback restores a mechanism whenever it comes. The level is built and surveyed
 * once, and the same survey and start position serve three rounds, so each round also depends on
 * the one before having been undone completely. SetOff throws the ball and returns as soon as the
 * recorder's line appears in the log.
 */
namespace Tumblecat.Tests.Game;

/// <summary>The test that every mechanism with a record must pass. Each family derives a class that holds its rows.</summary>
public abstract class RollbackTable<TFamily> : MechanismTest where TFamily : IMechanismCases<RollbackCase>
{
    public static TheoryData<string> Names => [.. TFamily.Cases.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TakenBackAtOnceMidwayOrAtItsEndItIsAsItWas(string name)
    {
        var row = TFamily.Cases.Single(row => row.Name == name);
        Play(row.Describe);
        var (survey, start) = (Survey(row), BallAt);
        // For a row of 3 s the rollbacks come 0, 1.5 and 3 s after the record.
        foreach (var share in (ReadOnlySpan<float>)[0, 0.5f, 1])
        {
            SetOff(row);
            Seconds(row.Seconds * share);
            // Shows that the mechanism did something by its end; otherwise an unchanged level
            // would pass for a restored one.
            if (share == 1)
                Assert.NotEmpty(survey.Changes());

            LevelManager.Instance.ForceRollback();
            // Long enough for a timer or movement that outlived the rollback to give itself away.
            Seconds(10);
            var changes = survey.Changes();
            Assert.True(changes is [], $"Taken back after {row.Seconds * share} s:\n{string.Join('\n', changes)}");
            Near.Equal(start, BallAt, 0.05f);
        }
    }

    void SetOff(RollbackCase row)
    {
        // Lines logged before this throw are skipped, or the record of an earlier round would
        // count for this one.
        var (earlier, record) = (Lines.Count, $"record component state {row.Recorder.Name}");
        Throw(row.Direction, row.Strength, row.UpRatio);
        Assert.True(TryUntil(HasRecorded, patience: 10), $"The throw did not set it off; the ball is at {BallAt}.");

        bool HasRecorded() => Lines.Skip(earlier).Any(line => line.Message.EndsWith(record, StringComparison.Ordinal));
    }
}
