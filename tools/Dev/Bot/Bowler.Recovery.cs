using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot;

public sealed partial class Bowler
{
    const float LongestThrowSeconds = 45, SlowestEffectSeconds = 4;

    /// <summary>A throw that ends this far from where it was meant to has gone astray.</summary>
    const float Astray = 4;

    /// <summary>Rollbacks that are kept for deaths while throws are not yet scarce.</summary>
    const int SpareRollbacks = 2, ScarceThrows = 3;

    readonly List<Attempt> letDowns = [];

    public static bool IsARackFalling => Route.LevelRoot.FindAllBelow<BowlingPinGroup>().Exists(rack => rack.CurrentProgress > 0);

    List<Shot> LetDownsFromHere() =>
        [.. letDowns.Where(past => Vector3.Distance(past.From, Ball) < 0.5f).Select(past => past.Shot)];

    /// <summary>Waits until a throw can be made in a level that has settled, or the level is won.</summary>
    void AwaitTurn()
    {
        const float LastPinsSeconds = 4;
        game.FollowTutorial(patience: Patience);
        game.Until(() => Level.IsLevelFinish || (!Level.IsBallDied && Driver.CanAim), Patience, "the next turn");
        game.TryUntil(() => Level.IsLevelSuccess || !IsARackFalling, patience: 10);
        if (Level.IsLevelFailed && !game.TryUntil(() => Level.IsLevelSuccess, LastPinsSeconds))
            throw GiveUp(Level.Died ? "died with no rollback left" : "out of throws");
        if (!Level.IsLevelSuccess && !Driver.CanAim)
            AwaitTurn();
    }

    /// <returns>Whether the ball has died.</returns>
    bool AwaitOutcome()
    {
        if (!Level.BallInstance.Throwing && Driver.CanAim)
            throw GiveUp("the game refused a throw");
        while (!IsOver())
        {
            if (!game.TryUntil(() => IsOver() || Driver.IsTutorialPaused, LongestThrowSeconds))
                throw GiveUp("the ball never comes to rest");
            game.HeedTutorial();
        }
        return Level.IsBallDied;

        static bool IsOver() => Level.IsLevelFinish || Level.IsBallDied || !Level.BallInstance.Throwing;
    }

    void Review(Attempt attempt, bool hasDied)
    {
        if (hasDied)
        {
            // The game takes a fatal throw back by itself.
            Regret(attempt);
            AwaitTurn();
            return;
        }
        if (itinerary.Current is Steps.Script)
            return;
        AwaitTurn();
        game.TryUntil(() => HasPaidOff(attempt), SlowestEffectSeconds);
        AwaitTurn();
        if (Level.IsLevelSuccess || attempt.Forecast is not { } forecast || !HasFallenShort(attempt, forecast))
            return;

        var isThrowDear = Level.CurPlayMode == EPlayMode.Classic
            && (Level.ThrowCountLeft <= ScarceThrows || Level.RollbackCountLeft > SpareRollbacks) && !HasGainedGround(attempt);
        if (Level.RollbackCountLeft > 0 && (isThrowDear || IsCutOffFrom(forecast.End)) && game.CanClick("Rollback"))
        {
            Noted?.Invoke("that fell short; rolling back");
            game.Click("Rollback");
            Regret(attempt);
        }
    }

    /// <summary>What a throw has set off, such as a fuse, may take a moment.</summary>
    bool HasPaidOff(Attempt attempt)
    {
        itinerary.Advance(isAtRest: true);
        return Level.IsLevelSuccess || attempt.Forecast is not { Reached: > 0 } || itinerary.Score > attempt.Score;
    }

    bool HasFallenShort(Attempt attempt, Verdict forecast) => itinerary.Score == attempt.Score
        ? forecast.Reached > 0 || Vector3.Distance(Ball, forecast.End) > Astray
        : forecast.Ending == Ending.Rests && itinerary.Score - attempt.Score <= forecast.Reached && IsCutOffFrom(forecast.End);

    bool HasGainedGround(Attempt attempt) => itinerary.Score == attempt.Score
        && attempt.Outlook is { } outlook && outlook.Renewed().Standstill < outlook.Standstill - Astray;

    static bool IsCutOffFrom(Vector3 point) => Vector3.Distance(Ball, point) > Astray
        && new GroundMap().Distance(point, Place.Within(Level.BallInstance)) >= GroundMap.Leap;

    void CallOff(Attempt attempt)
    {
        const int MostLetDowns = 30;
        game.CancelAim();
        Regret(attempt);
        if (letDowns.Count > MostLetDowns)
            throw GiveUp("the traps leave no gap");
    }

    void Regret(Attempt attempt)
    {
        itinerary.Position = attempt.Position;
        letDowns.Add(attempt);
    }

    /// <summary>A throw as it was meant, and how things stood before it.</summary>
    sealed record Attempt(Shot Shot, Vector3 From, int Position, int Score, Outlook? Outlook, Verdict? Forecast);
}
