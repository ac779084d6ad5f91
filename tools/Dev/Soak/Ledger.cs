namespace Tumblecat.Dev.Soak;

/// <summary>All that the player has earned so far, none of which may ever be taken away, by a restart or otherwise.</summary>
public sealed class Ledger
{
    Dictionary<string, float> earned = [];
    PlayerData? sitting;
    long coins;

    /// <exception cref="FaultException">The running game knows of less.</exception>
    public void Update()
    {
        var now = Earnings().ToDictionary();
        foreach (var (what, amount) in earned)
        {
            if (!now.TryGetValue(what, out var left) || left < amount)
                throw new FaultException($"progress was lost: {what}");
        }
        if (sitting is not null && sitting != Driver.Player && coins != Driver.Player.coin)
            throw new FaultException($"{coins} coins came back from a restart as {Driver.Player.coin}");
        (earned, sitting, coins) = (now, Driver.Player, Driver.Player.coin);
    }

    /// <summary>Each as a number that is higher when it is better.</summary>
    static IEnumerable<(string, float)> Earnings()
    {
        foreach (var level in Driver.Levels.GameProgressData.LevelProgressList)
        {
            yield return ($"the treasures of {level.levelName}", level.findTreasures);
            yield return ($"the treasure hunt of {level.levelName}", level.treasureModePass ? 1 : 0);
            if (level.IsPassed)
                yield return ($"the best throws of {level.levelName}", -level.ThrowCount);
            if (level.time >= 1)
                yield return ($"the best time of {level.levelName}", -level.time);
        }
        foreach (var row in Driver.Tables.GetRows<BallConfigData>())
            yield return ($"the cat {row.name}", Driver.Player.GetCharacter(row.id)?.level ?? -1);
        foreach (var row in Driver.Tables.GetRows<TrailConfigData>())
            yield return ($"the trail {row.name}", Driver.Player.GetTrailData(row.id)?.level ?? -1);
    }
}
