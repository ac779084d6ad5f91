using Tumblecat.Content.Kit;
using Tumblecat.Dev;
using static Tumblecat.Dev.Driver;

namespace Tumblecat.Tests.Game;

/// <summary>A level's end stopped after each of the files that it writes, as a killed game leaves it, and a start after.</summary>
public sealed class StoppedLevelEndTests
{
    const float Strength = 0.5f;

    [Theory]
    [InlineData(EPlayMode.TreasureHunt)]
    [InlineData(EPlayMode.Classic)]
    public void AfterAStopAtAnyMomentThePassAndItsCoinsAreBothKeptOrBothLost(EPlayMode mode)
    {
        var (writes, whole) = WinAndStartAgain(mode, stopAfter: null);
        Assert.True(whole.Passed && whole.Coins > 0, $"An end that was not stopped left {whole}.");

        List<(bool Passed, long Coins)> outcomes = [];
        for (var stopAfter = 0; stopAfter < writes; stopAfter++)
            outcomes.Add(WinAndStartAgain(mode, stopAfter).Outcome);

        Assert.All(outcomes, outcome => Assert.Contains(outcome, new[] { (false, 0L), whole }));
        Assert.Equal([false, true], outcomes.Select(outcome => outcome.Passed).Distinct());
    }

    /// <summary>Wins in a new player's folder, with the disk stopped after so many more files, and starts the game again.</summary>
    static (int Writes, (bool Passed, long Coins) Outcome) WinAndStartAgain(EPlayMode mode, int? stopAfter)
    {
        using var player = new Installation();
        var disk = new FaultyDisk();
        player.Host = player.Host with { BeforeWrite = disk.BeforeWrite };
        player.Play(game =>
        {
            game.PlayLevel(Describe, mode);
            disk.StopAfter(stopAfter);
            game.Bowl(Vector3.Forward, Strength);
            Assert.True(LevelManager.Instance.IsLevelSuccess);
        });
        var writes = disk.Writes;

        disk.StopAfter(null);
        (bool, long) outcome = default;
        player.Play(() =>
        {
            var progress = Levels.GetLevelProgress(LevelYard.Slot);
            var passed = mode == EPlayMode.Classic ? progress is { IsPassed: true } : progress is { treasureModePass: true };
            outcome = (passed, Player.coin);
        });
        return (writes, outcome);
    }

    /// <summary>A straight lane with a flag to win the classic level and a treasure to win the hunt, side by side ahead.</summary>
    static void Describe(LevelBuilder level)
    {
        var ahead = level.Start().Straight(12).At(5);
        level.Goal(ahead.Flag());
        ahead.Treasure();
    }
}
