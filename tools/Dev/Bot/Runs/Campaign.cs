using Tumblecat.Content.Levels;

namespace Tumblecat.Dev.Bot.Runs;

/// <summary>
/// A new player's way through the whole game by mouse: every level from the map, then the modes that this opens.
/// </summary>
public sealed class Campaign(Driver game)
{
    /// <summary>The cats that the player has earned by passing levels.</summary>
    public static IEnumerable<string> EarnedCats =>
        CatsToEarn.Where(cat => Driver.Player.HaveCharacter(cat.id)).Select(cat => cat.name);

    public static IEnumerable<BallConfigData> CatsToEarn =>
        Driver.Tables.GetRows<BallConfigData>().Where(cat => cat.GetMethod() == EGetMethod.UnlockLevel);

    public static IEnumerable<Run> Runs =>
    [
        .. LevelTable.Designed.Select(level => new Run(level, EPlayMode.Classic)),
        new Run(LevelTable.Designed.Last(), EPlayMode.Purge),
        new Run(LevelTable.Designed.Last(), EPlayMode.TreasureHunt),
    ];

    /// <summary>The reports, up to that of the first run that is lost.</summary>
    public IEnumerable<RunReport> Play()
    {
        game.BootToLobby();
        foreach (var run in Runs)
        {
            var report = run.Play(game, enter: () => ChooseOnMap(run), aimed: null);
            yield return report;
            if (!report.IsWon)
                yield break;
            game.Until(() => game.CanClick("Next"));
            game.Click("Next");
        }
        game.OpenMap();
    }

    void ChooseOnMap(Run run)
    {
        const float NewsSeconds = 3;
        game.OpenMap();
        while (game.TryUntil(() => Views.All.Any(panel => panel is Popup { State: PanelState.Shown }), NewsSeconds))
            game.Tap(Key.Escape);
        game.PlayFromMap(run.Level, run.Mode);
        if (Driver.Levels.CurPlayMode != run.Mode)
            throw new GaveUpException($"{run.Mode} has not opened");
    }
}
