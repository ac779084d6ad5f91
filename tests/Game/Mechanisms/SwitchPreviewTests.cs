/*
 * Lists small levels with doors, crates, gates, stairs and bridges for the shared preview test,
 * which aims through each level and then throws the ball along the predicted line. OnLane puts its
 * furniture on a straight lane of 30, while Opened adds an earlier throw at a button, so that the
 * aim leads through what the button has opened. The base class reads Cases, builds the level and
 * does the checking.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class SwitchPreviewTests : PreviewTable<SwitchPreviewTests>, IMechanismCases<PreviewCase>
{
    /// <summary>
    /// Names must differ, because the test finds its row by name with Single.
    /// </summary>
    public static PreviewCase[] Cases =>
    [
        new("button, plate and shut door", level =>
        {
            var lane = level.Start().Kerbs().Straight(30);
            lane.At(3).Button().OnTrigger.Add(level.At(8, 0, 4).Door().OpenByUser);
            level.At(8, 0, 8).Drawbridge(lane.At(6).PressurePlate(backstop: false));
            lane.At(9).Door();
        }),
        OnLane("locked gate", lane => lane.At(6).LockedGate()),
        OnLane("tower", lane => lane.At(6).Right(0.3f).BeamTower(source: true)),
        OnLane("crate", lane => lane.At(4).Crate()),
        OnLane("dropped crate and slot", lane =>
        {
            lane.At(4).CrateDrop();
            lane.At(12).SlotGoal(lane.At(12).Slot());
        }) with { FaithfulSeconds = 0.6f },
        OnLane("target", lane => lane.At(6).TargetGoal(lane.At(6).Target())) with { FaithfulSeconds = 0.35f },
        OnLane("rooster", lane => lane.At(6).RoosterGoal(lane.At(6).Rooster())) with { FaithfulSeconds = 0.5f },
        OnLane("pig", lane => lane.At(6).Pig()) with { FaithfulSeconds = 0.5f },
        OnLane("rooster run", lane => lane.At(8).Left(1).RoosterRun([lane.At(8).Right(1)])) with { FaithfulSeconds = 0.5f },
        OnLane("timed door", lane => lane.At(8).TimedDoor()) with { FaithfulSeconds = 0.5f },
        new("stairs", level => level.Start().Straight(4).Edge.Stairs(2).Lane().Straight(12)),
        new("floating crate", level => level.Start().Straight(4).Water(2).Straight(20).At(5).FloatingCrate())
        {
            Tolerance = 0.25f,
        },
        new("door and crate up a wall", level =>
        {
            var lane = level.Origin.Tilt(90).Lane().Kerbs().Straight(20);
            level.Start(lane.Beginning);
            lane.At(4).Crate();
            lane.At(10).Door();
        })
        {
            // The lane runs up a wall. Shot flattens the direction onto the ball's plane, and the
            // default Forward, square to this wall, would leave nothing of it.
            Direction = Vector3.Up,
        },
        Opened("opened door", 0, lane => lane.At(11).Door().OpenByUser),
        Opened("opened lock", 0, lane => lane.At(11).LockedGate().Unlock),
        Opened("built stair", 3, lane => lane.At(10).FoldedStair(1).Drive.ConstructStair, rise: 1),
        Opened("raised bridge", 4, lane =>
        {
            // The plate lies 6 to the side, out of the ball's way, so the button has to work the
            // bridge through TriggerOn.
            var plate = lane.At(10).Right(6).PressurePlate();
            lane.At(10).Drawbridge(plate);
            return plate.TriggerOn;
        }),
    ];

    static PreviewCase OnLane(string name, Action<Lane> furnish) =>
        new(name, level => furnish(level.Start().Kerbs().Straight(30)));

    /// <summary>A short first throw presses a button, and the second is aimed through what that opens ten units along.</summary>
    static PreviewCase Opened(string name, float gap, Func<Lane, Action> build, float rise = 0) => new(name, level =>
    {
        // With a gap of 3 the second stretch runs from 13 to 33, lifted by the rise, and 10 is the
        // near edge of the gap.
        var lane = level.Start().Kerbs().Straight(10).Gap(gap, rise).Straight(20);
        lane.At(3).Button().OnTrigger.Add(build(lane));
    })
    {
        // This runs before the survey, whose watch gives the mechanism time to finish and takes
        // the opened state as the baseline.
        Before = game => game.Bowl(Vector3.Forward, 0.3f),
    };
}
