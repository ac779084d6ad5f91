using Tumblecat.Dev.Bot.Planning;
using Tumblecat.Dev.Bot.Steps;

namespace Tumblecat.Dev.Bot;

/// <summary>How far the bot has got along a route, and what it should therefore throw for next.</summary>
/// <param name="witness">Tells what has carried the ball.</param>
sealed class Itinerary(List<Step> steps, Witness witness)
{
    const int MostWaypointsInAThrow = 4;

    /// <summary>The number of steps that are behind the ball.</summary>
    public int Position { get; set; }

    public Witness Witness => witness;

    public Step? Current => steps.ElementAtOrDefault(Position);

    /// <summary>Rises with everything that is achieved.</summary>
    public int Score => Position + Level.levelConditions.Count(goal => goal.IsConditionAchieved) - Targets.OfHunt(Level).Count;

    static LevelManager Level => LevelManager.Instance;
    static Vector3 Ball => Level.BallInstance.Transform.Position;

    /// <summary>Ticks off what the ball has done.</summary>
    public void Advance(bool isAtRest)
    {
        while (Current is { IsDone: true } || (Current is Waypoint waypoint && waypoint.IsMetAt(Ball, isAtRest, witness)))
            Position++;
    }

    /// <summary>False for the roosters and treasures that are taken on the side.</summary>
    public bool Holds(Step step) => steps.Contains(step);

    public void TickOff(Step step) => Position = Math.Max(Position, steps.IndexOf(step) + 1);

    /// <summary>Null where the route gives the throw itself, or has run out.</summary>
    public Outlook? LookAhead()
    {
        var map = new GroundMap();
        var ahead = steps.Skip(Position).Where(step => !step.IsDone)
            .TakeWhile(step => step is Waypoint).Cast<Waypoint>().ToList();
        var prey = Targets.OfHunt(Level).OrderBy(target => map.Distance(Ball, target.Place)).ToList();
        var nearby = prey.FindAll(target => map.Distance(Ball, target.Place) < GroundMap.Leap);
        if (nearby.Count > 0 || (Current is null && prey.Count > 0))
            return Hunt(nearby.Count > 0 ? nearby : prey, ahead.FirstOrDefault()?.Place, map);
        if (ahead.Count == 0)
            return null;

        // In a hunt one throw takes one waypoint, or it might carry the ball past ground that has not been searched.
        var (count, most) = (1, Math.Min(prey.Count > 0 ? 1 : MostWaypointsInAThrow, ahead.Count));
        while (count < most && ahead[count - 1].LeadsOn && ahead[count] is { Cue: null, IsOpen: true } and not Shove)
            count++;
        return new Outlook(ahead[..count], ahead.ElementAtOrDefault(count)?.Place, map);
    }

    static Outlook Hunt(List<Waypoint> prey, Place? wayOn, GroundMap map)
    {
        var second = prey.Skip(1).MinBy(target => map.Distance(prey[0].Place.Position, target.Place));
        return new Outlook([prey[0]], second?.Place ?? wayOn, map);
    }
}
