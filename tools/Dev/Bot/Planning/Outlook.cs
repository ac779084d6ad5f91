using Tumblecat.Dev.Bot.Steps;

namespace Tumblecat.Dev.Bot.Planning;

/// <summary>The waypoints that the next throw is for. It prices a throw by the way that is left afterwards.</summary>
/// <param name="beyond">Where the route goes on, which is only to be got near.</param>
sealed class Outlook(IReadOnlyList<Waypoint> waypoints, Place? beyond, GroundMap map)
{
    // In units of the way.
    const float CostOfAWaypoint = 25, CostOfDying = 70, CostOfNotKnowing = 30;

    public IReadOnlyList<Waypoint> Waypoints => waypoints;

    /// <summary>The price of staying where the ball is.</summary>
    public float Standstill => field = field > 0 ? field : CostFrom(0, new Flight());

    /// <summary>No unbroken ground leads to the first waypoint.</summary>
    public bool NeedsALeap => map.Distance(Driver.LevelBall.Transform.Position, waypoints[0].Place) >= GroundMap.Leap;

    /// <summary>The same, for the level as it stands now.</summary>
    public Outlook Renewed() => new(waypoints, beyond, new GroundMap());

    public Verdict Judge(Shot shot, Flight flight)
    {
        var (reached, step, merit) = (0, 0, 0f);
        while (reached < waypoints.Count && waypoints[reached].ReachedIn(flight, step) is { } at)
            (step, merit, reached) = (at, merit + waypoints[reached].Merit(flight, at), reached + 1);

        var isCarriedOff = reached > 0 && waypoints[reached - 1].EndsPreview;
        var ending = isCarriedOff ? Ending.Unknown : flight.Ending;
        var cost = ending switch
        {
            _ when isCarriedOff => step * Clock.FixedStep - merit,
            Ending.Dies => Standstill + CostOfDying - reached,
            Ending.Unknown => CostFrom(reached, flight) + CostOfNotKnowing - merit,
            _ => CostFrom(reached, flight) - merit,
        };
        return new Verdict(shot, cost, reached, ending, flight.End);
    }

    float CostFrom(int next, Flight flight)
    {
        if (next == waypoints.Count)
            return beyond is null || !waypoints[^1].LeadsOn ? 0 : map.Distance(flight.End, beyond);
        var cost = waypoints[next].Shortfall(flight, map);
        for (var i = next; i < waypoints.Count; i++)
        {
            var following = i + 1 < waypoints.Count ? waypoints[i + 1].Place : waypoints[i].LeadsOn ? beyond : null;
            cost += CostOfAWaypoint + (following is null ? 0 : map.Distance(waypoints[i].Place.Position, following));
        }
        return cost;
    }
}
