using Tumblecat.Content;

namespace Tumblecat.Dev.Soak;

/// <summary>Random play for a span of game time, in several sittings over one player's folder.</summary>
public sealed class SoakRun(int seed, float minutes)
{
    static readonly Vector2 SittingSeconds = new(60, 900);

    readonly Dice dice = new(seed);
    readonly Ledger ledger = new();
    double secondsPlayed;

    /// <summary>Tells of each thing that the player does.</summary>
    public event Action<string>? Noted;

    public Tally Tally { get; } = new();

    /// <returns>What went wrong, if anything did.</returns>
    public string? Play()
    {
        var folder = Directory.CreateTempSubdirectory("tumblecat-soak-");
        try
        {
            while (secondsPlayed < minutes * 60)
                Sit(folder.FullName, Math.Min(dice.Between(SittingSeconds), minutes * 60 - secondsPlayed));
            return null;
        }
        catch (Exception exception)
        {
            return $"After {secondsPlayed:F0} s: {(exception is FaultException ? exception.Message : exception)}";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts the game, plays, and quits in the middle of whatever is going on.</summary>
    void Sit(string folder, double seconds)
    {
        var game = new Driver(new Host { UserFolder = folder, Seed = dice.Whole(0, int.MaxValue) });
        try
        {
            Catalog.Register();
            // Most players have been here before, so that every level and mode is open to them and they can go shopping.
            var isOldHand = Tally.Sittings++ == 0 && dice.Chance(0.8f);
            if (isOldHand)
                Driver.SavePasses(ELevel.Level_25, throws: 30);
            game.BootToLobby();
            if (isOldHand)
                Driver.Player.RewardCoin(dice.Whole(0, 3000));

            game.FramePassed += new Watchdog(game, ledger).Check;
            var monkey = new Monkey(game, dice, Tally);
            while (Clock.UnscaledNow < seconds)
                monkey.Act(deed => Noted?.Invoke($"{secondsPlayed + Clock.UnscaledNow,7:F1} s  {Watchdog.Whereabouts}: {deed}"));
            ledger.Update();
        }
        finally
        {
            secondsPlayed += Clock.UnscaledNow;
            game.Dispose();
        }
        if (game.Errors.Any())
            throw new FaultException($"on quitting: {game.Errors.First()}");
    }
}
