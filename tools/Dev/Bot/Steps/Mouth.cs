using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>The way into something that takes the ball on, where the preview cannot follow.</summary>
sealed class Mouth(Place place, float radius) : Waypoint(place, radius)
{
    /// <summary>From how far a cannon or the rim of a portal may take the ball.</summary>
    const float Grasp = 2.2f;

    /// <summary>Further than a ball rolls in a frame.</summary>
    const float Jump = 1;

    const float CostOfRollingOn = 15;

    Vector3? lastSeen;

    internal override bool EndsPreview => true;

    /// <summary>The portal that this is the way into, if it is one; it is only passed when the game has sent the ball.</summary>
    Portal? Gate => gate.Value;

    readonly Lazy<Portal?> gate = new(() => Route.LevelRoot.FindAllBelow<Portal>(includeInactive: true)
        .Where(portal => Vector3.Distance(portal.Transform.Position, place.Position) < Grasp)
        .MinBy(portal => Vector3.Distance(portal.Transform.Position, place.Position)));

    /// <summary>Flying past a portal's mark, or into its back, does not take the ball anywhere.</summary>
    internal override int? ReachedIn(Flight flight, int from) =>
        IsTaken(flight) ? flight.Points.Count - 1 : Gate is null ? base.ReachedIn(flight, from) : null;

    internal override float Merit(Flight flight, int step) => IsTaken(flight) ? 0 : -CostOfRollingOn;

    internal override bool IsMetAt(Vector3 ball, bool isAtRest, Witness witness)
    {
        if (Gate is { } portal)
            return witness.HasBeenSentThrough(portal);
        var hasVanished = lastSeen is { } before && IsInGrasp(before) && Vector3.Distance(before, ball) > Jump;
        lastSeen = Driver.LevelBall.Throwing ? ball : null;
        return hasVanished || (Driver.LevelBall.IsKinematic && IsInGrasp(ball)) || base.IsMetAt(ball, isAtRest, witness);
    }

    bool IsTaken(Flight flight) => flight.IsCutShort && IsInGrasp(flight.End)
        && (flight.Points.Count < 2 || flight.SpeedAt(flight.Points.Count - 1) >= LeastSpeed);

    bool IsInGrasp(Vector3 ball) => Vector3.Distance(ball, Place.Position) < Grasp;
}
