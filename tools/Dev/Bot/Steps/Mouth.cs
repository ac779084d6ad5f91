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

    internal override int? ReachedIn(Flight flight, int from) =>
        IsTaken(flight) ? flight.Points.Count - 1 : base.ReachedIn(flight, from);

    internal override float Merit(Flight flight, int step) => IsTaken(flight) ? 0 : -CostOfRollingOn;

    internal override bool IsMetAt(Vector3 ball, bool isAtRest)
    {
        var hasVanished = lastSeen is { } before && IsInGrasp(before) && Vector3.Distance(before, ball) > Jump;
        lastSeen = Driver.LevelBall.Throwing ? ball : null;
        return hasVanished || (Driver.LevelBall.IsKinematic && IsInGrasp(ball)) || base.IsMetAt(ball, isAtRest);
    }

    bool IsTaken(Flight flight) => flight.IsCutShort && IsInGrasp(flight.End);

    bool IsInGrasp(Vector3 ball) => Vector3.Distance(ball, Place.Position) < Grasp;
}
