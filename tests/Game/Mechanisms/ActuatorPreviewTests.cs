/*
 * Lists the levels on which the aiming preview is tested against triggered mechanisms; the
 * inherited table takes its cases from here. Some mechanisms stand as built, while those made by
 * Opened are first set off by a short throw, so the preview has to go by their present state.
 * Where a preview can only hold for a while, the case sets FaithfulSeconds.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class ActuatorPreviewTests : PreviewTable<ActuatorPreviewTests>, IMechanismCases<PreviewCase>
{
    public static PreviewCase[] Cases =>
    [
        new("trip line, tip and charm", level =>
        {
            // The tile that the trip line turns stands off to the side at (8, 0, 4), so crossing
            // the line does not change the lane ahead of the ball.
            var lane = level.Start().Straight(30);
            lane.At(3).Tip("coin_not_enough_tip");
            lane.At(4).TripLine().Add(level.At(8, 0, 4).FlipTile().Drive.RotateVertical);
            lane.At(6).GravityCharm(0.5f);
        })
        {
            FaithfulSeconds = 0.4f,
        },
        new("end board", level => level.Start().Straight(5).Edge.Ahead(2).Shuttle(level.At(0, 0, 15), running: false)),
        new("running shuttle", level => level.Start().Straight(5).Edge.Ahead(2).Shuttle(level.At(0, 0, 15)))
        {
            // Its end boards shut as it leaves a dock, later than the watch before the aiming lasts.
            Ignored = ["Barrier", "End board"],
            FaithfulSeconds = 0.3f,
        },
        new("shut gate", level => level.Start().Kerbs().Straight(30).At(6).SwingGate()),
        Opened("opened gate", 0, lane => lane.At(12).SwingGate().DoRotate),
        Opened("built bridge", 4, lane => lane.At(10).HiddenBridge(4).DispatchEvent),
        Opened("raised lift", 4, lane => lane.At(12).Below(3).Lift(lane.At(12)).Drive.DoMove),
        Opened("swung bridge", 7, lane => lane.At(13.5f).SwingBridge().Drive.DoRotate),
        Opened("flipped tile", 3, lane =>
        {
            // The gap of 3 runs from 10 to 13, which puts the tile's centre at 11.5.
            var tile = lane.At(11.5f).FlipTile();
            tile.Deck.Turn(30).Wall(2);
            return tile.Drive.RotateVertical;
        }),
        Opened("moved tram", 4, lane => lane.At(12).Right(5).Tram([lane.At(12)]).Drive.DoMove),
        Opened("vanished deck", 4, lane => lane.At(12).Moving().Raft().Switches().Deactive),
        Opened("lit bridge", 4, lane => lane.At(10).GlowingBridge(4, glowing: false).EnableEmission),
        Opened("started turntable", 5, lane => lane.At(12.5f).Turntable(running: false).Drive.Activate) with
        {
            // The preview knows where the disc lies, not that it turns under the ball.
            FaithfulSeconds = 0.6f,
        },
        Opened("righted pull", 0, lane => lane.At(14).SlantedPull().DispatchEvent),
        Opened("turned ring tile", 5, lane =>
        {
            // Centred in a gap of 5, from 10 to 15. The wall belongs to the deck and turns with
            // it.
            var tile = lane.At(12.5f).RingTile();
            tile.Deck.Wall(4);
            return tile.Drive.RotateLeft;
        }),
    ];

    /// <summary>A short first throw sets off a mechanism ten units along the lane, and the second is aimed through it.</summary>
    static PreviewCase Opened(string name, float gap, Func<Lane, Action> build) => new(name, level =>
    {
        // The gap always begins at 10, so a mechanism that fills it from the middle belongs at 10
        // plus half the gap: a gap of 7 gives 13.5.
        var lane = level.Start().Kerbs().Straight(10).Gap(gap).Straight(20);
        // The builder runs while the level is laid out, but the action it returns waits until the
        // ball crosses the line at 2.5.
        lane.At(2.5f).TripLine().Add(build(lane));
    })
    {
        Before = game => game.Bowl(Vector3.Forward, 0.35f),
        Strength = 1,
    };
}
