/*
 * Builds each pad and carrier into a wide lane level of its own, takes it while the throw is aimed
 * and again a set time after the release, then gathers the pictures on two sheets. The table of
 * pieces drives this: a row gives the name used in the files, the wait and the build step. The
 * sheets are made from the files the driver has written, so they have to come last.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Shots;

/// <summary>Every pad and carrier as a throw is aimed at it and as it acts, and all of these on two sheets.</summary>
public sealed class CarrierShots : ShotScript
{
    public override string Name => "carriers";

    /// <summary>Each is built on a spot of a wide lane, and is acting so many seconds after the throw.</summary>
    static (string Name, float Seconds, Action<Spot> Build)[] Pieces =>
    [
        ("bounce", 0.7f, spot => spot.BouncePad(to: spot.Ahead(7))),
        ("cushion", 1, spot => spot.Cushion()),
        ("speed", 0.5f, spot => spot.SpeedPad()),
        ("mirror", 0.6f, spot => spot.Mirror(toward: spot.Right(3))),
        ("conveyor", 0.7f, spot => spot.Turn(90).Conveyor(6, width: 3)),
        ("fan", 0.7f, spot => spot.Left(3).Turn(90).Fan()),
        ("updraft", 0.8f, spot => spot.Updraft()),
        ("beam", 0.8f, spot => spot.GravityBeam(5)),
        ("switch", 0.8f, spot => spot.GravitySwitch(spot.Tilt(90).Lane(5).Straight(8).Beginning, width: 5)),
        ("stairs", 0.8f, spot => spot.Lane().Stairs(5, rise: 2).Straight(4)),
        ("ladder", 0.8f, spot => spot.Ladder(to: spot.Above(3).Lane().Straight(5).Beginning)),
        ("blocked", 0.6f, spot => spot.Ladder(to: spot.Above(3).Lane().Straight(5).Beginning, blocked: true)),
        ("two-way", 0.8f, spot => spot.TwoWayLadder(3)),
        ("glider", 2, spot => spot.Left(3).Above(1).Glider([spot.Right(3).Above(1).Ahead(4)]).Platform(3, 3)),
        ("portal", 0.6f, spot => spot.PortalTo(spot.Ahead(3).Right(3).TurnAround(), keepsSpeed: true)),
        ("shut", 0.6f, spot => spot.PortalTo(spot.Ahead(3).Right(3), open: false)),
        ("slide", 1.1f, spot => spot.Slide(spot.Ahead(6).Above(2).Left(2), spot.Ahead(12))),
        ("cannon", 1.45f, spot => spot.Cannon(to: spot.Ahead(8))),
        ("aimed", 1.5f, spot => spot.AimedCannon()),
    ];

    public override void Play(ShotDriver game)
    {
        game.BootToLobby();
        foreach (var (name, seconds, build) in Pieces)
        {
            game.PlayLevel(level =>
            {
                var lane = level.Start(width: 9).Straight(24);
                build(lane.At(5.5f));
                level.Goal(lane.End.Flag());
            });
            // The aim is held through the first picture, and the seconds of the row only start to
            // count at the release.
            game.Aim(Vector3.Forward, 0.7f);
            game.Take($"{name}-before");
            game.Release();
            game.Seconds(seconds);
            // For a piece that leaves a cannon waiting to be aimed, the second picture shows the
            // lob being aimed.
            if (Driver.CanAimCannon)
                game.AimLob(new Vector3(3, 0.5f, 14));
            game.Take($"{name}-after");
        }
        // Ends a lob that the last row may have left aimed, as nothing inside the loop releases
        // it.
        game.Release();
        foreach (var moment in (string[])["before", "after"])
        {
            // The query is lazy, but it is spread into a list before TakeSheet adds the sheet's
            // own file to Files.
            var pictures = game.Files.Where(file => file.EndsWith($"-{moment}.png", StringComparison.Ordinal));
            game.TakeSheet(moment, [.. pictures], columns: 4);
        }
    }
}
