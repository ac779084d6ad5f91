/*
 * Lays one road on which a trip line before each gap sets off the piece that fills it. Exhibits
 * holds the pieces as data: a name, the length of the gap, and a builder that gets the spot where
 * the gap begins and the event of the line before it. Describe walks that table in order and lays
 * road, line, piece and gap for each entry, then ends the road with a flag.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Scenes;

/// <summary>A road through everything that moves, turns or changes gravity, with a line to cross before each.</summary>
public sealed class ActuatorYard : LevelYard
{
    public override string Name => "actuator-yard";

    /// <summary>Each exhibit fills the gap that begins at its spot, and is wired to the line before it.</summary>
    public static (string Name, float Gap, Action<Spot, WiredEvent> Build)[] Exhibits =>
    [
        ("gates", 3, (spot, line) =>
        {
            // The platform's middle lies 1.5 ahead, half of the gap of 3, so that it spans the
            // gap. The gates are 2.2 wide and sit 1.1 to either side, which makes them meet in the
            // middle.
            var yard = spot.Ahead(1.5f).Platform(5, 3).Middle;
            line.Add(yard.Left(1.1f).SwingGate(2.2f).DoRotate);
            line.Add(yard.Right(1.1f).SwingGate(2.2f, hingedLeft: false).DoRotate);
        }),
        ("hidden-bridge", 6, (spot, line) => line.Add(spot.HiddenBridge(6).DispatchEvent)),
        ("glowing-bridge", 5, (spot, line) => line.Add(spot.GlowingBridge(5, glowing: false).EnableEmission)),
        ("lift", 4, (spot, line) => line.Add(spot.Ahead(2).Below(3).Lift(spot.Ahead(2)).Drive.DoMove)),
        ("tram", 4, (spot, line) =>
            line.Add(spot.Ahead(4).Left(8).Tram([spot.Ahead(1).Left(4).Above(1), spot.Ahead(2)]).Drive.DoMove)),
        ("swing-bridge", 7, (spot, line) => line.Add(spot.Ahead(3.5f).SwingBridge().Drive.DoRotate)),
        ("shuttle", 11, (spot, line) => line.Add(spot.Ahead(2).Shuttle(spot.Ahead(9), running: false).Drive.Active)),
        ("turntable", 5, (spot, line) => line.Add(spot.Ahead(2.5f).Turntable(running: false).Drive.Activate)),
        ("ring-tile", 5, (spot, line) =>
        {
            var tile = spot.Ahead(2.5f).RingTile(start: HorizonRotateTile.ETileState.State2);
            tile.Deck.Left(1.3f).Turn(90).Wall(3);
            tile.Deck.Right(1.3f).Turn(90).Wall(3);
            line.Add(tile.Drive.RotateLeft);
        }),
        ("flip-tile", 3, (spot, line) =>
        {
            var tile = spot.Ahead(1.5f).FlipTile();
            spot.Level.Goal(spot.TileGoal(tile));
            line.Add(tile.Drive.RotateVertical);
        }),
        ("charms", 7, (spot, line) =>
        {
            var lawn = spot.Ahead(3.5f).Lawn(7, 7);
            lawn.Middle.Left(1.5f).GravityCharm(0.35f);
            lawn.Middle.Right(1.5f).GravityCharm(1);
            line.Add(lawn.Ground.Strength().DoModifyGravity, 0.35f * Ground.Pull);
        }),
        ("slanted-pull", 7, (spot, line) =>
            line.Add(spot.Ahead(3.5f).Lawn(9, 7).Middle.Right(2).Turn(90).SlantedPull().DispatchEvent)),
    ];

    public override void Describe(LevelBuilder level)
    {
        var lane = level.Start().Kerbs().Straight(2);
        foreach (var (index, (_, gap, build)) in Exhibits.Index())
        {
            // Two half turns fold the road into three legs of four exhibits, before "tram" and
            // before "ring-tile". They go by index, so an entry put in earlier moves the turns to
            // other exhibits.
            if (index == 4)
                lane.TurnRight(radius: 7, degrees: 180);
            else if (index == 8)
                lane.TurnLeft(radius: 7, degrees: 180);
            build(lane.Straight(5).Edge, lane.At(lane.Length - 4).TripLine());
            lane.Gap(gap);
        }
        level.Goal(lane.Straight(5).End.Flag());
    }
}
