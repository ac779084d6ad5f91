using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Tutorials;

namespace Tumblecat.Content.Levels;

/// <summary>Three alleys on falling terraces. Throws are scarce, and strikes and energy earn more.</summary>
public sealed class Level02 : LevelDesign
{
    public override Theme Theme => Theme.Meadow;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 4;

        // The first rack stands dead ahead.
        var lane = level.Start(width: 4).Verges(2).Straight(3).Kerbs().Straight(10);
        var firstRack = level.Goal(lane.End.PinRack());
        lane.At(1).Left(3).Treasure();

        // The second has to be lined up first, by a throw that rides the kerb round the hairpin.
        lane.Verges(0).TurnRight(radius: 5, degrees: 180).Slope(5, rise: -1);
        lane.At(21).Left(1.2f).Treasure();
        var energy = lane.End;
        energy.EnergyRow(count: 5, spacing: 1);
        lane.Verges(1).Straight(8);
        level.Goal(lane.End.PinRack());
        level.TeachStrikes(lane.Beginning, firstRack, nextRack: lane.End, energy.Behind(1));

        // The third stands off to one side, behind a block.
        lane.Verges(0).TurnLeft(radius: 5, degrees: 180).Slope(5, rise: -1);
        lane.At(lane.Length - 12).Right(1.2f).Treasure();
        var green = lane.Edge.Island("""
               ..^....
             ^.........^
             ....w......
            ..=====....1.
            ..==R==..a....
            ..=====...~~..
            ..======..~~~.
            ^.====#==..~~.
            ...==E====....
             *..=E====..^
             ....E====...
              ...=====..
                .====.
            """);
        level.Goal(green['R'].PinRack());
        green['w'].Fence(7);
        green['1'].Treasure();
        foreach (var spot in green.All('E'))
            spot.Energy();

        level.Purge(
            lane.At(8).Left(1).Rooster(lane.At(8).Right(1)),
            lane.At(26).Rooster(),
            lane.At(50).Left(1).Rooster(lane.At(50).Right(1)),
            green['a'].Rooster());
        level.OverviewFrom = new Vector3(0.45f, 0.8f, -0.8f);
    }
}
