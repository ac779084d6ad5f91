using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Tutorials;

namespace Tumblecat.Content.Levels;

/// <summary>A flag that tempts a throw into the water, to be taken back; then the lane climbs a wall, where two streams lie
/// across the way to the rack.</summary>
public sealed class Level03 : LevelDesign
{
    public override Theme Theme => Theme.Meadow;

    protected override void Describe(LevelBuilder level)
    {
        // The river lies square in the way. The bridge is off to the right.
        var lake = level.Origin.Island("""
                 ..=N=..
               .^..===...^
              1....=F=====..
             ..*.b.=======..
            ..~~~~~....===..
            ~~~~~~~~~~~~~~~~~
            ~~~~~~~~~~~~~~~~~~
            ~~~~~~~~~~~~~~~~~~
            ...~~~~~~~~~~~~~~
             ....~~=====B=...
             .^.a..=======.2
              ..*..===.....
               ....=S=..^.
                 ..===..
            """);
        level.Start(lake['S']);
        var bridge = lake['B'].Ahead(0.5f);
        var glow = bridge.GlowingBridge(length: 4, width: 3, glowing: false);
        bridge.Ahead(2).Gem();
        level.Goal(lake['F'].Flag());

        var ramp = lake.Edge('N').Lane().Kerbs().Straight(3).BendUp(radius: 3.5f).Straight(1);
        ramp.At(2).Gem();

        // Up on the wall a stream runs across, and then another: the rack is reached round both.
        var wall = ramp.Edge.Island("""
               ...........
             ^.........^.w.^
            .............===.
            .3..........==R==.
            ....c.......=====.
            .............===..
            ~~~~~~~~~~~~.===..
            ~~~~~~~~~~~~.===..
            ~~~~~~~~~~~~.===..
            ~~~~~~~~~~~~.===.*
            ..................
            ..===.............
            ^.===.~~~~~~~~~~~~
            *.===.~~~~~~~~~~~~
            ..===....^.......
             .===...........
             .===...*.
            """);
        level.Goal(wall['R'].PinRack());
        wall['w'].Fence(5);

        level.Purge(lake['a'].Rooster(), lake['b'].Rooster(lake['F'].Behind(1)), wall['c'].Rooster());
        lake['1'].Treasure();
        lake['2'].Treasure();
        wall['3'].Treasure();
        level.TeachRollback(lake['S'].Facing(lake['a']), lake['F'], glow, beforeWall: ramp.At(0.5f));
        level.OverviewFrom = new Vector3(0.85f, 0.5f, -0.7f);
    }
}
