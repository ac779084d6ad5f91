/*
 * Describes one road from start to flag, each section growing from the edge of the one before, so
 * the order of the statements is the order of the route. The characters in the island maps name
 * spots that the code below them looks up, and moving one moves what stands there. Goals are added
 * along the way.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Dev.Scenes;

/// <summary>A road through every switch and gate, to a farm with every animal and target.</summary>
public sealed class SwitchYard : LevelYard
{
    public override string Name => "switch-yard";

    public override void Describe(LevelBuilder level)
    {
        var lane = level.Start().Kerbs().Straight(14);
        lane.At(4).Button().OnTrigger.Add(lane.At(8).Door().OpenByUser);
        lane.At(12).TimedDoor();

        var depot = lane.Edge.Island("""
            .....=N=.....
            .....===.....
            ..p..===..s..
            .....===.....
            .....===.....
            ..c..===..d..
            .....===.....
            .....===.....
            .....===.....
            """);
        depot['c'].Crate();
        depot['d'].CrateDrop();
        level.Goal(depot['s'].SlotGoal(depot['s'].Slot()));
        depot.Edge('N').Drawbridge(depot['p'].PressurePlate());

        // Starting 4 beyond the depot's edge leaves the gap for the drawbridge. The water runs
        // from 3 to 7 along this lane, so the crates at 4 and 6 float in it and the button at 9 is
        // past it.
        var ford = depot.Edge('N').Ahead(4).Lane().Straight(3).Verges(1).Water(4).Verges(0).Straight(4);
        ford.At(4).FloatingCrate();
        ford.At(6).FloatingCrate();
        var stair = ford.Edge.FoldedStair(rise: 2);
        ford.At(9).Button().OnTrigger.Add(stair.Drive.ConstructStair);
        DescribeFarm(level, stair.Deck.Lane().Straight(2).Edge.Stairs(rise: 1));
    }

    static void DescribeFarm(LevelBuilder level, Spot entry)
    {
        var farm = entry.Island("""
            .......=N=.......
            ..t....===....u..
            .......===.......
            ....k..===....l..
            .......===.......
            ..v..1.===.2.....
            .......===....w..
            ..b....===.......
            ....a..===..p..~~
            .......===.....~~
            """);
        // The goal is kept because the gate at the exit stays locked until it is met.
        var targets = level.Goal(farm.Middle.TargetGoal(farm['1'].Target(), farm['2'].Target(bursts: false)));
        level.Goal(farm['w'].RoosterGoal(farm['w'].WanderingRooster()));
        farm['k'].RoosterRun([farm['k'].Right(2), farm['l']]);
        farm['l'].Turn(-90).Coop();
        farm['p'].Pig(farm['a']);

        var exit = farm.Edge('N').Lane().Walls().Straight(10);
        exit.At(1).LockedGate(until: targets);
        farm['v'].BeamTower(source: true);
        var relay = farm['t'].BeamTower();
        // The source at v shares a column with the relay at t, and t shares a row with the tower
        // at u, so the beam's way has a right angle at the relay. Hence the quarter turn.
        farm['b'].Button(resetAfter: 2).OnTrigger.Add(relay.Turn, 90f);
        farm['u'].BeamTower().Holds(exit.At(4).Door());
        level.Goal(exit.End.Flag());
        // The second rooster stands behind both the gate at 1 and the door at 4.
        level.Purge(farm['a'].Ahead(2).Rooster(), exit.At(6).Rooster(exit.At(8)), farm.Middle.WanderingRooster());
    }
}
