/*
 * Supplies the rollback table with a laser at 16 in both states: the ball first crosses a trip
 * line at 4, which turns the laser to the opposite state.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class HazardRollbackTests : RollbackTable<HazardRollbackTests>, IMechanismCases<RollbackCase>
{
    public static RollbackCase[] Cases => [Switched("laser switched off", on: true), Switched("laser switched on", on: false)];

    static RollbackCase Switched(string name, bool on) => new(name, typeof(LaserTrap), 1, level =>
    {
        var lane = level.Start().Straight(30);
        var laser = lane.At(16).LaserGate(on: on);
        lane.At(4).TripLine().Add(on ? laser.DeactiveByUser : (Action)laser.ActiveByUser);
    });
}
