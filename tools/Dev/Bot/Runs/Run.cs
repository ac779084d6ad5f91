using System.Diagnostics;
using Tumblecat.Content;

namespace Tumblecat.Dev.Bot.Runs;

/// <summary>One level in one mode, played by the bot as a new player.</summary>
/// <param name="Seed">Of the game's own chance, and of the hand if that is shaky.</param>
public sealed record Run(ELevel Level, EPlayMode Mode, int Seed = 0, bool IsShaky = false)
{
    public static IReadOnlyList<EPlayMode> Modes => [EPlayMode.Classic, EPlayMode.Purge, EPlayMode.TreasureHunt];

    /// <summary>Plays it in a game of its own.</summary>
    public RunReport Play()
    {
        using var game = new Driver(seed: Seed);
        Catalog.Register();
        return Play(game);
    }

    /// <summary>Plays it in a game that has not been booted yet.</summary>
    /// <param name="aimed">Is called while each throw is held.</param>
    public RunReport Play(Driver game, Action? aimed = null) => Play(game, aimed: aimed, enter: () =>
    {
        game.BootToLobby();
        game.EnterLevel(Level, Mode);
    });

    /// <summary>Plays it in a game that is taken into the level some other way.</summary>
    public RunReport Play(Driver game, Action enter, Action? aimed)
    {
        const float StatisticsSeconds = 15;
        var (watch, trace) = (Stopwatch.StartNew(), new List<string>());
        Bowler? bowler = null;
        string? fault = null;
        try
        {
            enter();
            bowler = new Bowler(game, Route.Of(Level), IsShaky ? new Dice(Seed * 100 + (int)Level) : null);
            bowler.Noted += trace.Add;
            bowler.Aimed += aimed;
            bowler.Win();
            game.Until(() => game.CanClick("Next") || game.CanClick("Again"), StatisticsSeconds, "the statistics");
        }
        catch (Exception exception)
        {
            fault = exception is GaveUpException or TimeoutException ? exception.Message : exception.ToString();
        }

        var level = LevelManager.Existing;
        return new RunReport(this, game.Loop.Failure ?? game.Errors.Select(line => line.ToString()).FirstOrDefault() ?? fault)
        {
            Throws = level?.MoveIndex ?? 0,
            ThrowsLeft = Mode == EPlayMode.Classic ? level?.ThrowCountLeft : null,
            Rollbacks = level?.UsedRollbackCnt ?? 0,
            Coins = level?.TotalRewardCoin ?? 0,
            Seconds = watch.Elapsed.TotalSeconds,
            Mechanisms = [.. bowler?.Mechanisms ?? []],
            Trace = trace,
        };
    }

    public override string ToString() => $"{(int)Level,2} {Mode,-12}{(IsShaky ? $" seed {Seed,-2}" : "")}";
}
