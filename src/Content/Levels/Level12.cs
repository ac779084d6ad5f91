using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Down one side of a canyon and up the other, through traps that keep time: first one by one, then in a row.</summary>
public sealed class Level12 : LevelDesign
{
    const float Steepness = 48, Road = 5, TrapWidth = 4.5f;

    /// <summary>The seconds by which each bed of the wave follows the one below it.</summary>
    const float WaveLag = 0.3f;

    public override Theme Theme => Theme.CanyonRuins;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 8;
        var rim = level.Origin.Island("""
            ...==N==...
            .^.=====.1.
            ...=====...
            .a.==S==..*
             *.......^
              .......
            """).Walled();
        level.Start(rim['S']).Tip("tip_traps");

        var descent = rim.Edge('N').Lane(Road).Walls().Verges(1).Straight(2)
            .BendOver(radius: 2.5f, Steepness).Straight(7).BendUp(radius: 3, Steepness);
        descent.At(1).Spikes(TrapWidth);
        descent.At(5.5f).EnergyRow(count: 3);
        descent.At(10).TimedDoor(TrapWidth, shut: 2, open: 3);

        // The flag lies up the dry river bed, where the jaws leave one straight line open, and the gem is not on it.
        var bed = descent.Edge.Island("""
                .......==N==.......
              ~~~..^...=====..2......^..
             ~~~~~..g..=====...j....j....
            ~~~~~~~....=====..............
            ~~~~~~..b..==M==========F=.o..
            ~~~~~~~....=====.....j........
             ~~~~~.....=====..j....h..3..
              ~~~...*..=====........*...
                .......=====.......
            """).Walled();
        bed['M'].Mark("river bed");
        level.Goal(bed['F'].Flag());
        bed['o'].Monument(RuinModels.Obelisk);
        bed['h'].Gem();
        bed['g'].Gem();
        foreach (var spot in bed.All('j'))
            spot.JawTrap();

        var ascent = bed.Edge('N').Lane(Road).Walls().Verges(1)
            .BendUp(radius: 3, Steepness).Straight(9).BendOver(radius: 2.5f, Steepness).Straight(3);
        for (var i = 0; i < 3; i++)
            ascent.At(4 + 2 * i).Spikes(TrapWidth, up: 1.3f, down: 2.7f, delay: i * WaveLag);
        ascent.At(11).Mark("brow").EnergyRow(count: 2);

        // The temple's door gives a short chance and a long one by turns.
        ascent.At(ascent.Length - 0.7f).TimedDoor(TrapWidth, [(1.5f, 1.2f), (1.5f, 3)]);
        var temple = ascent.Edge.Island("""
              ...........
             .............
            ...............
            ..s..=====..s..
            .....==R==.....
            .....=====.....
            .....=====.....
            ..4..==C==..c..
             ....=====....
            """).Walled();
        level.Goal(temple['R'].PinRack());
        temple['C'].Mark("temple");
        foreach (var guard in temple.All('s'))
            guard.Ahead(0.5f).Monument(RuinModels.Sphinx);

        level.Purge(rim['a'].Rooster(), bed['b'].Rooster(), bed['F'].Rooster(), temple['c'].Rooster(temple['C']));
        rim['1'].Treasure();
        bed['2'].Treasure();
        bed['3'].Treasure();
        temple['4'].Treasure();
        level.OverviewFrom = new Vector3(1, 0.6f, -0.42f);
    }
}
