/*
 * Judges a throw by where it ends, not by what it passes: the preview must finish at rest inside
 * the radius, and the real ball must be at rest before the inherited distance check counts.
 */
using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Bot.Steps;

/// <summary>A place near which the ball has to come to rest.</summary>
sealed class RestPoint(Place place, float radius) : Waypoint(place, radius)
{
    const float MeritOfTheMiddle = 4;

    internal override bool LeadsOn => false;

    internal override int? ReachedIn(Flight flight, int from) =>
        flight.Ending == Ending.Rests && Vector3.Distance(flight.End, Place.Position) < Radius ? flight.Points.Count - 1 : null;

    internal override bool IsMetAt(Vector3 ball, bool isAtRest, Witness witness) =>
        isAtRest && base.IsMetAt(ball, isAtRest, witness);

    /// <summary>
    /// Falls evenly from 4 in the exact middle to 0 at the radius.
    /// </summary>
    internal override float Merit(Flight flight, int step) =>
        MeritOfTheMiddle * (1 - Vector3.Distance(flight.End, Place.Position) / Radius);
}
