using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Tutorials;

namespace Tumblecat.Content.Levels;

/// <summary>Three racks on falling terraces. Throws are scarce, and strikes and energy earn more.</summary>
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

        // A strike lets the ball run on down to the next terrace, where it comes to rest in line with the second rack:
        // strike that one too, and the streak pays more.
        lane.Verges(1).Slope(5, rise: -1).Straight(12);
        lane.At(21).Left(1.2f).Treasure();
        var nextRack = lane.End;
        level.Goal(nextRack.PinRack());

        // The third stands off to one side, behind a block, and has to be lined up first, by a throw that rides the kerb
        // round the hairpin and on through the energy.
        lane.Verges(0).TurnRight(radius: 6, degrees: 180);
        var energy = lane.Edge.Ahead(0.5f);
        lane.Slope(5, rise: -1);
        energy.EnergyRow(count: 5, spacing: 1);
        level.TeachStrikes(lane.Beginning, firstRack, nextRack, energy.Behind(1));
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
