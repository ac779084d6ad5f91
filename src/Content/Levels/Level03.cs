using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>A causeway that tempts a throw into the water, to be taken back; then the lane climbs a wall.</summary>
public sealed class Level03 : LevelDesign
{
    public override Theme Theme => Theme.Meadow;

    protected override void Describe(LevelBuilder level)
    {
        // The pond lies square in the way. The dry road goes round it on the right.
        var lake = level.Origin.Island("""
                 ..=N=..
               .^..===...^
              1....=F=====..
             ..*...=======..
             ..~~~~~~~~===..
            ..~~~~~~~~~===~.
            .^~~~~~~~~~=G=~~.
            ..~~~~~~~~~===~~.
            ...~~~~~~~~===~..
             ....~~=======..
             .^....=======.2
              ..*..===.....
               ....=S=..^.
                 ..===..
            """);
        level.Start(lake['S']);
        lake['G'].Gem();
        level.Goal(lake['F'].Flag());

        var ramp = lake.Edge('N').Lane().Kerbs().Straight(3).BendUp(radius: 3.5f).Straight(1);
        ramp.At(2).Gem();
        var wall = ramp.Edge.Island("""
               .......
             ^....w....
            ...=====...^
            .3.==R==....
            ...=====....
            ^...===...*.
             ...===....
              *.===..^
               .===.
            """);
        level.Goal(wall['R'].PinRack());
        wall['w'].Left(1).Fence(5);

        lake['1'].Treasure();
        lake['2'].Treasure();
        wall['3'].Treasure();
        level.OverviewFrom = new Vector3(0.85f, 0.5f, -0.7f);
    }
}
