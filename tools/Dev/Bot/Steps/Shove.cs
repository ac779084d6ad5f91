using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>A loose body that has to be knocked to a place.</summary>
sealed class Shove(Component body, Place goal, float within) : Waypoint(Place.Within(body), within)
{
    /// <summary>How much more the body's way counts than the ball's.</summary>
    const float Weight = 4;

    const float RunUp = 2;

    internal override bool LeadsOn => false;

    internal override bool IsDone => HasEffect ? base.IsDone : IsHome(body.Transform.Position, Leeway);

    internal override int? ReachedIn(Flight flight, int from) =>
        IsHome(flight.LastPoseOf(body).Position, 0) || (HasEffect && flight.StruckPoints.Exists(point => IsHome(point, 0)))
            ? flight.Points.Count - 1
            : null;

    internal override bool IsMetAt(Vector3 ball, bool isAtRest) => false;

    /// <summary>The ball should also end up behind the body, ready for the next knock.</summary>
    internal override float Shortfall(Flight flight, GroundMap map)
    {
        var lies = flight.LastPoseOf(body).Position;
        var behind = lies + (lies - goal.Position).Normalized * RunUp;
        var detour = map.Distance(flight.End, Place) - Vector3.Distance(flight.End, Place.Position);
        return Weight * map.Distance(lies, goal) + Vector3.Distance(flight.End, behind) + detour;
    }

    bool IsHome(Vector3 position, float leeway) => (position - goal.Position).OnPlane(goal.Up).Length() < Radius + leeway
        && Vector3.Distance(position, goal.Position) < Radius + 1;
}
