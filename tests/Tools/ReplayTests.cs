using Tumblecat.Content.Levels;
using Tumblecat.Dev.Bot.Runs;

namespace Tumblecat.Tests.Tools;

public sealed class ReplayTests
{
    /// <summary>One test for all the runs, which are spread over processes of their own.</summary>
    [Fact]
    public void TheBotWinsEveryLevelInEveryMode()
    {
        List<Run> runs = [.. from level in LevelTable.Designed from mode in Run.Modes select new Run(level, mode)];

        var lost = Workers.Play(runs, Environment.ProcessorCount).Where(report => !report.IsWon).ToList();

        Assert.True(lost is [], string.Join("\n\n", lost.Select(report => report.Story)));
    }
}
