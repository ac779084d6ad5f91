using Tumblecat.Dev.Bot.Planning;
using Tumblecat.Dev.Bot.Steps;

namespace Tumblecat.Dev.Bot;

/// <summary>Plays a level that has just been entered. It reads the game and its preview, but acts by mouse alone.</summary>
/// <param name="shake">The chance behind a shaky hand; null for a steady one.</param>
public sealed partial class Bowler(Driver game, Route route, Dice? shake = null)
{
    const int MostFruitlessThrows = 20, MostSidesteps = 2;

    /// <summary>How often, and how long each time, the bot waits for a way to open before it tries from elsewhere.</summary>
    const int MostPauses = 4;

    const float PauseSeconds = 0.9f, Patience = 60, LongestFuse = 15;
    const float SteadyCaution = 0.3f, ShakyCaution = 0.75f;

    readonly Itinerary itinerary = new(route.Lay(), new Witness());
    readonly Hazards hazards = new();
    int sidesteps;

    Witness Witness => itinerary.Witness;

    /// <summary>Tells of each throw and of what came of it.</summary>
    public event Action<string>? Noted;

    /// <summary>Raised while a throw is held, ready to be let go.</summary>
    public event Action? Aimed;

    /// <summary>The kinds of piece that the ball has touched or slipped past, or that a throw has changed.</summary>
    public IEnumerable<string> Mechanisms => Witness.Seen;

    static LevelManager Level => LevelManager.Instance;
    static Vector3 Ball => Level.BallInstance.Transform.Position;

    /// <exception cref="GaveUpException">The level was lost, or the bot is at its wits' end.</exception>
    public void Win()
    {
        game.FramePassed += Watch;
        Log.Written += Witness.Read;
        SignalMgr.Instance.Subscribe(EGameEvent.BallRestored, Witness.Forget);
        try
        {
            PlayOn();
        }
        finally
        {
            game.FramePassed -= Watch;
            Log.Written -= Witness.Read;
            SignalMgr.Instance.Unsubscribe(EGameEvent.BallRestored, Witness.Forget);
        }
    }

    static string Text(Vector3 point) => FormattableString.Invariant($"({point.X:F1}, {point.Y:F1}, {point.Z:F1})");

    void Watch()
    {
        hazards.Observe();
        if (Level.BallInstance is not { IsRunning: true, Died: false } ball)
            return;
        Witness.Look(ball);
        Witness.Seen.UnionWith(hazards.KindsThatThreaten(Ball));
        if (ball.Throwing)
            itinerary.Advance(isAtRest: false);
    }

    void PlayOn()
    {
        var (bestScore, throwsThen) = (int.MinValue, 0);
        while (!Level.IsLevelSuccess)
        {
            if (itinerary.Score > bestScore)
                (bestScore, throwsThen, sidesteps) = (itinerary.Score, Level.MoveIndex, 0);
            if (Level.MoveIndex - throwsThen >= MostFruitlessThrows)
                throw GiveUp($"{MostFruitlessThrows} throws without progress");
            TakeStep();
        }
    }

    void TakeStep()
    {
        if (itinerary.Current is Script script)
        {
            if (!script.IsDone)
                script.Run(game);
            Noted?.Invoke($"{script.Name} over at {Text(Ball)}");
            itinerary.TickOff(script);
            return;
        }

        game.Until(() => hazards.AreKnown);
        AwaitTurn();
        itinerary.Advance(isAtRest: true);
        if (Level.IsLevelSuccess || itinerary.Current is Script)
            return;
        if (itinerary.Current is Waypoint { IsOpen: false } shut && game.TryUntil(() => shut.IsDone || shut.IsOpen, LongestFuse))
            return;
        if (itinerary.LookAhead() is { } outlook)
            ThrowFor(outlook);
        else if (itinerary.Current is GivenThrow given)
            Make(given.Shot, given, outlook: null, forecast: null);
        else if (!game.TryUntil(() => Level.IsLevelSuccess, patience: 10))
            throw GiveUp("the route has ended, but not the level");
    }

    void ThrowFor(Outlook outlook)
    {
        for (var pauses = 0; ; pauses++)
        {
            var step = outlook.Waypoints[0];
            if (step.Cue is { } cue)
            {
                AwaitCue(cue);
                outlook = outlook.Renewed();
            }
            var planner = new Planner(outlook, hazards, LetDownsFromHere(), shake is null ? SteadyCaution : ShakyCaution);
            var best = planner.Choose();
            if (planner.IsWorthMaking(best) || pauses == MostPauses)
            {
                if (!planner.IsWorthMaking(best))
                    best = sidesteps++ < MostSidesteps
                        ? planner.ChooseSidestep()
                        : throw GiveUp($"no throw gets nearer to {step.Name}");
                Make(best.Shot, step, outlook, best);
                return;
            }

            Noted?.Invoke($"no throw from {Text(Ball)} gets nearer to {step.Name} at {Text(step.Place.Position)}; waiting");
            game.Seconds(PauseSeconds);
            if (step.IsDone || !Driver.CanAim)
                return;
            outlook = outlook.Renewed();
        }
    }

    /// <summary>Waits for the beginning of a spell in which the cue holds, unless it goes on holding.</summary>
    void AwaitCue(Func<bool> cue)
    {
        const float LongestSpell = 12;
        game.TryUntil(() => !cue(), LongestSpell);
        game.Until(cue, Patience, "the route's cue");
    }

    /// <summary>Holds the aim until the route's cue holds, or else until the traps on the way will let the ball by.</summary>
    bool AwaitTheMoment(Shot shot, Step step)
    {
        const float LongestRhythm = 20;
        if (step.Cue is { } cue)
        {
            if (step is GivenThrow || !cue())
                AwaitCue(cue);
            return true;
        }
        hazards.TakeStock();
        var flight = new Flight(hazards);
        flight.Follow(shot);
        return game.TryUntil(hazards.GapFor(flight.Points, game.FrameTime), LongestRhythm) || step is GivenThrow;
    }

    void Make(Shot meant, Step step, Outlook? outlook, Verdict? forecast)
    {
        var attempt = new Attempt(meant, Ball, itinerary.Position, itinerary.Score, outlook, forecast);
        var shot = shake is null ? meant : meant.Shaken(shake.Between(-1, 1), shake.Between(-1, 1));
        game.Aim(shot.Direction, shot.Strength, shot.Up);
        if (!AwaitTheMoment(meant, step))
        {
            Noted?.Invoke($"the traps leave no gap for a throw from {Text(Ball)} along {Text(meant.Direction)}");
            CallOff(attempt);
            return;
        }
        Aimed?.Invoke();
        game.Release();
        if (step is GivenThrow)
            itinerary.TickOff(step);

        var hasDied = AwaitOutcome();
        var foreseen = forecast is { } seen ? $" (foreseen: {seen.Ending} at {Text(seen.End)}, takes {seen.Reached})" : "";
        Noted?.Invoke(FormattableString.Invariant(
            $"throw {Level.MoveIndex} for {step.Name}: {Text(attempt.From)} along {Text(shot.Direction)} at {shot.Strength:F2}")
            + $"{(shot.Up > 0 ? $" up {shot.Up:F2}" : "")} -> {(hasDied ? "DIES at " : "")}{Text(Ball)}{foreseen}"
            + $"; {Level.ThrowCountLeft} throws, {Level.RollbackCountLeft} rollbacks left");

        // Brushing a waypoint in the chase does not lead the route on, unless it has carried the ball off.
        if (!itinerary.Holds(step) && !IsCutOffFrom(attempt.From))
            itinerary.Position = attempt.Position;
        Review(attempt, hasDied);
    }

    GaveUpException GiveUp(string why) => new($"{why}, at {Text(Ball)}, before {itinerary.Current?.Name ?? "the end"}");
}
