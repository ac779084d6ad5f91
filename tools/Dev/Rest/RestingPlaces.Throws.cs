using Tumblecat.Dev.Bot;
using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Rest;

/// <summary>The throws of the walk: on to somewhere new, or into a death.</summary>
public sealed partial class RestingPlaces
{
    Shot Wander()
    {
        var canLob = CanLob();
        return new Shot(Flat(dice.OnSphere()), dice.Between(0.3f, 1), canLob && dice.Chance(0.3f) ? dice.Next() : 0);
    }

    /// <summary>A throw at random or at a piece that the preview sees come to rest, so that the walk gets somewhere.</summary>
    Shot Onward()
    {
        const int Tries = 8;
        var flight = new Flight();
        var shot = Wander();
        for (var i = 0; i < Tries; i++)
        {
            shot = dice.Chance(0.5f) ? Wander() : Aimed();
            flight.Follow(shot);
            if (flight.Ending == Ending.Rests && Vector3.Distance(flight.End, Ball) > 1)
                return shot;
        }
        return shot;
    }

    /// <summary>At one of the level's pieces.</summary>
    Shot Aimed()
    {
        var pieces = Route.LevelRoot.FindAllBelow<Collider>().Where(piece => !piece.IsPlayer).ToList();
        if (pieces.Count == 0)
            return Wander();
        return Shot.Toward(dice.Pick(pieces).Transform.Position, dice.Between(0.3f, 1), CanLob() ? dice.Between(0, 0.6f) : 0);
    }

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
        var turn = dice.Between(0, 360);
        foreach (var (strength, up) in (ReadOnlySpan<(float, float)>)[(1, 0), (0.6f, 0), (1, 0.5f), (0.35f, 0)])
        {
            if (up > 0 && !CanLob())
                continue;
            for (var i = 0; i < Directions; i++)
            {
                var direction = Quaternion.About(Driver.Aiming.Indicator.dragDot.PlaneNormal, turn + i * 360f / Directions)
                    * Flat(Driver.Aiming.Indicator.Transform.Up);
                var shot = new Shot(direction, strength, up);
                flight.Follow(shot);
                if (flight.Ending == Ending.Dies && known && hazards!.AreCrossedBy([flight.End]))
                    trapped ??= (shot, null, true);
                else if (flight.Ending == Ending.Dies)
                    lost ??= (shot, null, false);
                else if (known && crossing is null && hazards!.AreCrossedBy(flight.Points))
                    crossing = (shot, hazards.MeetingWith([.. flight.Points], current!.FrameTime), true);
                if (prefersTrap ? trapped is not null : lost is not null)
                    return prefersTrap ? trapped : lost;
            }
        }
        return prefersTrap ? trapped ?? crossing ?? lost : lost ?? trapped ?? crossing;
    }

    bool CanLob() => current!.CanClick(Driver.Aiming.angleSlider.SceneObject.Name);

    static Vector3 Flat(Vector3 direction) =>
        direction.OnPlane(Driver.Aiming.Indicator.dragDot.PlaneNormal) is { } flat && flat.Length() > 0.01f
            ? flat.Normalized
            : Driver.Aiming.Indicator.Transform.Up;
}
