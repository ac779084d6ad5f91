using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>A loose body that has to be knocked to a place.</summary>
/// <param name="findBody">Gives null while there is none to be had.</param>
sealed class Shove(Func<DynamicObject?> findBody, Place goal, float within)
    : Waypoint(new Place($"push to {goal.Name}", () => (findBody() is { } body ? Place.Within(body) : goal).Locate()), within)
{
    /// <summary>How much more the body's way counts than the ball's.</summary>
    const float Weight = 4;

    const float RunUp = 2.2f, CostOfAWastedBomb = 30;

    DynamicObject? body;

    internal override bool LeadsOn => false;

    internal override bool IsDone =>
        HasEffect ? base.IsDone : findBody() is { } found && IsHome(found.Transform.Position, Leeway);

    internal override bool IsOpen => findBody() is not (null or Bomb { burnParticle.IsSwitchedOn: true });

    internal override void Prepare(Flight flight) => flight.Escort(body = findBody());

    internal override int? ReachedIn(Flight flight, int from) =>
        body is not null && HasMoved(flight) && IsHome(flight.LastPoseOf(body).Position, 0) ? flight.Points.Count - 1 : null;

    internal override bool IsMetAt(Vector3 ball, bool isAtRest, Witness witness) => false;

    internal override float Merit(Flight flight, int step) =>
        -Weight * Vector3.Distance(flight.LastPoseOf(body!).Position, goal.Position);

    /// <summary>The ball should also end up behind the body, ready for the next knock. A bomb has to get there in one.</summary>
    internal override float Shortfall(Flight flight, GroundMap map)
    {
        if (body is null)
            return 0;
        var lies = body is Bomb ? body.Transform.Position : flight.LastPoseOf(body).Position;
        var behind = lies + (lies - goal.Position).OnPlane(body.DesiredUpAxis).Normalized * RunUp;
        var detour = map.Distance(flight.End, Place) - Vector3.Distance(flight.End, body.Transform.Position);
        var waste = body is Bomb && HasMoved(flight) ? CostOfAWastedBomb : 0;
        return Weight * map.Distance(lies, goal) + Vector3.Distance(flight.End, behind) + detour + waste;
    }

    bool HasMoved(Flight flight) => Vector3.Distance(flight.LastPoseOf(body!).Position, body!.Transform.Position) > 0.1f;

    bool IsHome(Vector3 position, float leeway) => (position - goal.Position).OnPlane(goal.Up).Length() < Radius + leeway
        && Vector3.Distance(position, goal.Position) < Radius + 1;
}
