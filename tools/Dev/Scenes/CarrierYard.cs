/*
 * Lays platforms at fixed places and joins them by the pieces that carry the ball. The way runs
 * from the first lane by ladder to the terrace, by bounce pad to the deck and by cannon to the
 * fort; from the court a portal leads to the attic, and a slide to the porch and the wall with the
 * flag.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Scenes;

/// <summary>One course through the pads and the carriers, each of which leads to the next.</summary>
public sealed class CarrierYard : LevelYard
{
    public override string Name => "carrier-yard";

    public override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 30;
        var lane = level.Start(width: 5).Straight(14).Stairs(5, rise: 2).Straight(5);
        lane.At(4).SpeedPad(speed: 9);
        lane.At(7).Left(3).Turn(90).Fan(reach: 5);
        lane.At(11).Conveyor(4);

        var terrace = level.At(0, 5, 27).Platform(5, 6).Middle;
        lane.Edge.Ladder(to: terrace.Behind(2));
        var deck = level.At(12, 2, 26).Lawn(9, 9).Middle;
        terrace.Ahead(1).BouncePad(to: deck);
        deck.Cushion();
        deck.Right(3).Ahead(3).Mirror();
        deck.Left(2).Ahead(2).Puck();
        deck.Left(3).Behind(3).Updraft(radius: 1.2f);

        var fort = level.At(13, 0, 10).Lawn(7, 7).Middle;
        deck.Right(2).Behind(3).Cannon(to: fort);
        fort.AimedCannon();
        var court = level.At(12, 0, -4).Lawn(9, 7).Middle;
        var attic = level.At(-12, 6, 18).TurnAround().Lane(5).Straight(8);
        court.Right(2).TurnAround().Ahead(2).PortalTo(attic.Beginning, keepsSpeed: true);
        court.Left(3).GravityBeam(5);

        var porch = level.At(-12, 0, -4).TurnAround().Lane(5).Straight(9);
        // The two points between are fixed and step the slide down through heights 6, 4, 2 and 0,
        // so they must be moved along with the attic or the porch.
        attic.End.Slide(level.At(-17, 4, 5).TurnAround(), level.At(-9, 2, 2).TurnAround(), porch.Beginning);
        // The last lane is tilted by 90 degrees, and the gravity switch on the porch's edge leads
        // onto it.
        var wall = porch.Edge.Tilt(90).Lane(5).Straight(7);
        porch.Edge.GravitySwitch(wall.Beginning, width: 5);
        level.Goal(wall.End.Flag());

        level.At(0, 0, -2).Glider([level.At(2, -1, -8), level.At(5.5f, 0, -4)]).Platform(3, 3);
    }
}
