using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Tutorials;

namespace Tumblecat.Content.Levels;

/// <summary>First steps: one flag lies straight ahead, and the other has to be looked for round the corner.</summary>
public sealed class Level01 : LevelDesign
{
    public override Theme Theme => Theme.Meadow;

    protected override void Describe(LevelBuilder level)
    {
        var home = level.Origin.Island("""
                .....
              ..^...*..
             .1...w....
             ...===....
            ....=F=======
            .*..========E
            ....=========
            ....===....
            .~~.===..^.
            .~~.===a...
            ..~.===...2
             ...===.*..
             ^..===....
              ..=S=...
               .===..
            """);
        level.Start(home['S']);
        level.Goal(home['F'].Flag());

        // The fence stops a first throw that is far too strong.
        home['w'].Fence(7);

        var bridge = home.Edge('E').Lane().Kerbs().Straight(2).TurnLeft(radius: 4).Slope(4, rise: 0.8f);
        var garden = bridge.Edge.Island("""
               .....
             ..^.w.^..
            .3.......*.
            ....===....
            .l..=F=..r.
            ....===.b..
             *..===...
              ..===..
            """);
        level.Goal(garden['F'].Flag());
        garden['w'].Behind(0.7f).Fence(5);
        garden['l'].Turn(90).Fence(3);
        garden['r'].Turn(90).Fence(3);

        level.Purge(home['a'].Rooster(), bridge.At(4).Rooster(bridge.At(7)), garden['b'].Rooster());

        // The first chest has to be seen glittering from the start, with no tree before it.
        home['1'].Behind(2).Clear(2.5f);
        home['1'].Treasure();
        home['2'].Treasure();
        garden['3'].Treasure();
        level.TeachFirstSteps(target: home['F'], nextGoal: garden['F']);
        level.TeachTreasureHunt(target: home['F'].Left(1.5f));
        level.OverviewFrom = new Vector3(0.8f, 0.7f, -0.55f);
    }
}
