using Tumblecat.Dev.Bot;
using Tumblecat.Dev.Bot.Planning;

namespace Tumblecat.Dev.Walking;

/// <summary>The throws that take the walk on: at random, or at the level's pieces.</summary>
sealed partial class Walk
{
    public Shot Wander()
    {
        var canLob = CanLob();
        return new Shot(Flat(Dice.OnSphere()), Dice.Between(0.3f, 1), canLob && Dice.Chance(0.3f) ? Dice.Next() : 0);
    }

    /// <summary>A throw at random or at a piece that the preview sees come to rest, so that the walk gets somewhere.</summary>
    public Shot Onward()
    {
        const int Tries = 8;
        var flight = new Flight();
        var shot = Wander();
        for (var i = 0; i < Tries; i++)
        {
            shot = Dice.Chance(0.5f) ? Wander() : Aimed();
            flight.Follow(shot);
            if (flight.Ending == Ending.Rests && Vector3.Distance(flight.End, Ball) > 1)
                return shot;
        }
        return shot;
    }

    /// <summary>At one of the level's pieces, which brings the ball to rest against walls, poles, blocks and fences.</summary>
    public Shot Aimed()
    {
        var pieces = Pieces.ToList();
        if (pieces.Count == 0)
            return Wander();
        return Shot.Toward(Dice.Pick(pieces).Transform.Position, Dice.Between(0.3f, 1), CanLob() ? Dice.Between(0, 0.6f) : 0);
    }

    /// <summary>Whether the angle slider is there to be moved.</summary>
    public bool CanLob() => Game.CanClick(Driver.Aiming.angleSlider.SceneObject.Name);

    /// <summary>What the level is made of, but for the ball.</summary>
    public static IEnumerable<Collider> Pieces => Route.LevelRoot.FindAllBelow<Collider>().Where(piece => !piece.IsPlayer);

    /// <summary>A direction along the ground under the ball.</summary>
    public static Vector3 Flat(Vector3 direction) =>
        direction.OnPlane(Driver.Aiming.Indicator.dragDot.PlaneNormal) is { } flat && flat.Length() > 0.01f
            ? flat.Normalized
            : Driver.Aiming.Indicator.Transform.Up;
}
