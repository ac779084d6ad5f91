using Tumblecat.Dev.Bot.Planning;
using Tumblecat.Dev.Walking;

namespace Tumblecat.Dev.Rest;

/// <summary>The throws into a death.</summary>
public sealed partial class RestingPlaces
{
    /// <summary>
    /// A throw from a ring that the preview sees end in water, beyond the level's bounds or in a trap that always cuts
    /// there, or else one whose path crosses a trap that cuts by turns, with the moment to let go so that the two meet.
    /// Every other place prefers a trap, so that where both are in reach each kind of death is tried.
    /// </summary>
    (Shot Shot, Func<bool>? Moment, bool IsTrap)? Deadly()
    {
        const int Directions = 12;
        var known = hazards is { AreKnown: true };
        if (known)
            hazards!.TakeStock();
        var prefersTrap = known && Places % 2 == 0;
        var flight = new Flight(known ? hazards : null);
        (Shot Shot, Func<bool>? Moment, bool IsTrap)? lost = null, trapped = null, crossing = null;
        var turn = walk.Dice.Between(0, 360);
        foreach (var (strength, up) in (ReadOnlySpan<(float, float)>)[(1, 0), (0.6f, 0), (1, 0.5f), (0.35f, 0)])
        {
            if (up > 0 && !walk.CanLob())
                continue;
            for (var i = 0; i < Directions; i++)
            {
                var direction = Quaternion.About(Driver.Aiming.Indicator.dragDot.PlaneNormal, turn + i * 360f / Directions)
                    * Walk.Flat(Driver.Aiming.Indicator.Transform.Up);
                var shot = new Shot(direction, strength, up);
                flight.Follow(shot);
                if (flight.Ending == Ending.Dies && known && hazards!.AreCrossedBy([flight.End]))
                    trapped ??= (shot, null, true);
                else if (flight.Ending == Ending.Dies)
                    lost ??= (shot, null, false);
                else if (known && crossing is null && hazards!.AreCrossedBy(flight.Points))
                    crossing = (shot, hazards.MeetingWith([.. flight.Points], walk.Game.FrameTime), true);
                if (prefersTrap ? trapped is not null : lost is not null)
                    return prefersTrap ? trapped : lost;
            }
        }
        return prefersTrap ? trapped ?? crossing ?? lost : lost ?? trapped ?? crossing;
    }
}
