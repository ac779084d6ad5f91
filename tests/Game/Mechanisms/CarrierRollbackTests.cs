/*
 * Lists the ladder states that have to survive a rollback, blocked and unblocked, for the
 * inherited table to run.
 */
using Tumblecat.Content.Kit;
using static Tumblecat.Tests.Game.CarrierTest;

namespace Tumblecat.Tests.Game;

public sealed class CarrierRollbackTests : RollbackTable<CarrierRollbackTests>, IMechanismCases<RollbackCase>
{
    public static RollbackCase[] Cases =>
    [
        new("blocked ladder", typeof(Ladder), Seconds: 2, OnField(spot =>
        {
            var ladder = spot.Ladder(Terrace(spot), blocked: true);
            // The trigger lies 2 units before the ladder, so the ball unblocks the top on its way
            // there.
            spot.Behind(2).Volume("Key", 2, 1, 0.5f).Add<TriggerListener>().TriggerEnterEvent.Add(ladder.UnBlockTop);
        })),
        new("ladder that gets blocked", typeof(Ladder), Seconds: 2, OnField(spot =>
        {
            var ladder = spot.Ladder(Terrace(spot));
            spot.Behind(2).Volume("Lock", 2, 1, 0.5f).Add<TriggerListener>().TriggerEnterEvent.Add(ladder.BlockTop);
        })),
    ];
}
