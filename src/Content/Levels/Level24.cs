/*
 * The level is a closed chain of lanes: each flight starts from the edge of the one before, tilted
 * a quarter turn, so the four must be built in order. A loop then joins the end of each to the
 * beginning of the next with a gravity switch, the fourth to the first. The court with the start
 * lies beside the first flight, and the keep hangs in the middle of the ring. A button on the
 * fourth flight opens the door and unblocks the keep's ladder.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>
/// Four flights, each with a down of its own, climb and climb and end where they began. Only the whole round frees the
/// ladder that leads from the start to the keep in the middle.
/// </summary>
public sealed class Level24 : LevelDesign
{
    /// <summary>
    /// A flight goes 18 along and 2 up before the next turns a quarter. Seen from the side, the
    /// flights end at (18, 2), (16, 20), (-2, 18) and (0, 0), so the ring closes only while both
    /// kinds of flight keep to these sums.
    /// </summary>
    const int Width = 4, Side = 18;
    const float Rise = 2, StairFoot = 9, CliffFoot = 10;

    /// <summary>From the beginning of any flight to the middle of them all.</summary>
    const float MiddleAhead = (Side - Rise) / 2, MiddleAbove = (Side + Rise) / 2;

    const float KeepSize = 6;

    public override Theme Theme => Theme.NightSky;
    public override int Treasures => 4;

    Theme Marble => Theme with { Rock = Color.Hex(0x8F86CF), Soil = (Color.Hex(0xB9AEEB), Color.Hex(0xA79BDF)) };

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 16;

        // Each flight has a colour of its own, by which the player can tell which way up the world is.
        var first = StairFlight(level.Origin.In(Marble).Turn(90), isOpenInFront: true);
        var second = LadderFlight(Corner(first, 0xE58FD6));
        var third = StairFlight(Corner(second, 0x6FC9D6), isOpenInFront: false);
        var fourth = LadderFlight(Corner(third, 0xF2B880));
        Lane[] flights = [first, second, third, fourth];
        foreach (var (index, flight) in flights.Index())
        {
            var next = flights[(index + 1) % flights.Length];
            flight.Edge.GravitySwitch(next.Beginning, Width);
            next.At(2.5f).ViewReset(Width);
            flight.At(4).Mark($"flight {index + 1}").Left(4.4f).Monument(NightLandmarks.Turret);
        }

        // The first landing has no right kerb from 2 to 9 along it, and 5.5 is the middle of that
        // opening.
        var court = first.At(5.5f).Right(Width / 2f + 6).Turn(-90).Island("""
            ..===..
            ..===..
            o.===.1
            ..===..
            *.=S=.*
             .===.
            """);
        level.Start(court['S']);
        court['o'].Monument(NightLandmarks.Armillary);

        level.Goal(second.At(7.5f).Left(3).Flag());
        level.Goal(third.At(6).CanPyramid());
        first.At(StairFoot - 3).EnergyRow(count: 3);
        third.At(3).Left(2.7f).Gem();

        var keep = first.At(MiddleAhead).Above(MiddleAbove).In(Dyed(Marble, Color.Hex(0xFFDF9E))).Cube(KeepSize);
        keep.Foliage = 0;
        // The ladder's height is 10 - 6 / 2 = 7, the middle of the ring less half the keep.
        var ladder = first.At(MiddleAhead - 1.3f).Left(1.5f).Turn(-90).Mark("keep's ladder")
            .TwoWayLadder(MiddleAbove - KeepSize / 2);
        // It stays blocked until the button calls UnBlockTop, which is what makes the round
        // necessary.
        ladder.blockTop = true;
        level.Goal(keep.Top.PinRack());

        // The door also keeps a ball from going round the short way, downstairs.
        var button = fourth.At(7.5f).Left(3).Mark("button").Button();
        button.OnTrigger.Add(fourth.At(Side - 3.5f).Door(Width - 1.2f).OpenByUser);
        button.OnTrigger.Add(ladder.UnBlockTop);
        button.OnTrigger.Add(first.At(MiddleAhead).Above(4).Turn(-90).HeldShot(seconds: 1.2f, elevation: 10).TriggerShotrig);

        level.Purge(
            second.At(5).Left(1).Rooster(),
            third.At(4).Rooster(third.At(7)),
            fourth.At(7).Right(1).Rooster(),
            keep.Right.Rooster());
        court['1'].Treasure();
        third.At(7).Left(3.5f).Treasure();
        second.At(Side - 3.5f).Treasure();
        keep.Top.Treasure();
        level.OverviewFrom = new Vector3(-0.5f, 0.45f, -0.8f);
    }

    static Spot Corner(Lane flight, int hue) => flight.Edge.Tilt(90).In(Dyed(flight.Edge.Theme, Color.Hex(hue)));

    static Theme Dyed(Theme theme, Color hue)
    {
        var pale = Color.Lerp(hue, Palette.Cream, 0.6f);
        return theme with
        {
            Ground = (hue, hue.Shaded(0.92f)),
            Lane = (pale, pale.Shaded(0.93f)),
            Soil = (hue.Shaded(0.85f), hue.Shaded(0.77f)),
        };
    }

    /// <summary>
    /// The closing Verges(0).Kerbs() sets the lane back for the pieces that follow the landing. The
    /// length must be more than 2, which the first piece takes.
    /// </summary>
    static Lane Landing(Spot corner, float length, bool isOpenInFront = false) =>
        corner.Lane(Width).Kerbs().Straight(2).Kerbs(left: false, right: !isOpenInFront).Verges(left: 4, right: 0)
            .Straight(length - 2).Verges(0).Kerbs().Slab();

    static Lane StairFlight(Spot corner, bool isOpenInFront)
    {
        // Stairs 2 high take 6 along, which leaves 18 - 9 - 6 = 3 for the upper piece.
        const float Run = 3 * Rise;
        var flight = Landing(corner, StairFoot, isOpenInFront);
        flight.Edge.Stairs(Rise, Width);
        return flight.Gap(Run, Rise).Straight(Side - StairFoot - Run).Slab();
    }

    static Lane LadderFlight(Spot corner)
    {
        const float Facing = 0.5f;
        var flight = Landing(corner, CliffFoot);
        // Kept before Gap moves the lane's edge on, since the block and the ladder both start from
        // the landing.
        var foot = flight.Edge;
        flight.Gap(Facing, Rise).Straight(Side - CliffFoot - Facing).Slab();
        foot.Ahead(Facing / 2).Below(1).Block(Width, Rise + 1, Facing);
        foot.Ladder(to: flight.At(CliffFoot + 2));
        return flight;
    }
}
