/*
 * Lists levels whose mechanisms must return to their earlier state after a rollback. Most rows go
 * through Pressed, which lets the ball hit a button wired to something beside the lane; the others
 * push a crate into a slot or onto a plate. The base class throws, waits for the named recorder to
 * log its record, and rolls back at the start, middle and end of the given seconds.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class SwitchRollbackTests : RollbackTable<SwitchRollbackTests>, IMechanismCases<RollbackCase>
{
    public static RollbackCase[] Cases =>
    [
        Pressed<StoneDoor>("door", 0.4f, (button, site) => button.OnTrigger.Add(site.Door().OpenByUser)),
        Pressed<TriggerButton>("button in its delay", 2, (button, site) =>
        {
            // Rolled back 1 s after the record, the button is still inside this delay; after the
            // full 2 s the door has been told to open.
            button.triggerDelay = 1.5f;
            button.OnTrigger.Add(site.Door().OpenByUser);
        }),
        Pressed<TriggerButton>("button that presses another", 0.2f, (button, site) =>
            button.OnTrigger.Add(site.Button().GotoOnStateRevertable)),
        Pressed<ConstructableStair>("stair", 1.8f, (button, site) =>
            button.OnTrigger.Add(site.FoldedStair(2).Drive.ConstructStair)),
        Pressed<Lantern>("towers", 1, (button, site) =>
        {
            button.OnTrigger.Add(site.BeamTower(source: true).Turn, 90f);
            site.Right(5).BeamTower().Holds(site.Ahead(4).Right(3).Door());
        }),
        new("slot", typeof(PushPosition), 1, level =>
        {
            var lane = level.Start().Kerbs().Straight(30);
            lane.At(4).Crate();
            level.Goal(lane.At(8).SlotGoal(lane.At(8).Slot()));
        })
        {
            // These are object names: a node called Progress is skipped together with all its
            // children.
            Ignored = ["Progress"],
        },
        new("plate and bridge", typeof(DynamaticObjectPosRotRecorder), 3, level =>
        {
            var lane = level.Start().Kerbs().Straight(12);
            lane.At(4).Crate();
            lane.Edge.Drawbridge(lane.At(8).PressurePlate());
        }),
    ];

    /// <summary>
    /// T serves only to name the recorder. The button is 4 along the lane and the site 8 to its
    /// side, clear of the ball.
    /// </summary>
    static RollbackCase Pressed<T>(string name, float seconds, Action<TriggerButton, Spot> wire) => new(
        name, typeof(T), seconds, level => wire(level.Start().Kerbs().Straight(30).At(4).Button(), level.At(8, 0, 4)));
}
