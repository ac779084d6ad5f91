/*
 * Builds a route that climbs and winds down again: a slide from the knoll into the village, a
 * glider from the village's edge to a summit island, and a long slide round the fir onto a giant
 * cube. The summit is placed from the berth by way of the station, but the coil is measured from
 * the fir, so moving one without the other pulls the slide out of line. A button brings the sledge
 * that bridges the last gap, and a trigger at the slide unlocks the flag below.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>A village under a great fir, a cable car to its top, and a slide that winds down onto a present.</summary>
public sealed class Level19 : LevelDesign
{
    const float CoilRadius = 6, CoilDrop = 0.95f;

    public override Theme Theme => Theme.Frost;
    public override int Treasures => 4;

    Theme Wrapping => Theme with
    {
        Ground = (Color.Hex(0xE2688E), Color.Hex(0xD9557E)),
        Soil = (Color.Hex(0xE2688E), Color.Hex(0xD9557E)),
        Lane = (Palette.Cream, Palette.Lane),
        Sprigs = [FrostDecor.Drift],
    };

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 12;
        level.PlayElevation = 26;
        var knoll = level.At(-20, 3, -6).Turn(90).Island("""
              .=M=.
             ..===.^
            ^..===...
            ...=S=.*.
             ..===..
              .....
            """);
        var village = level.At(0, 0, -9.5f).Island("""
                 .......
               .....3...h..
              .............^.
             ..Y==========...
             ...=F=========...
            .h..===.....=F=...
            ....==.......=======
            .a..==...t...======E
            ....==.......=======
            .*..===.....===..*.
             ...===========.b.
             ..X========F=...^
              ....=======...
               .2.......h..
                 .......
            """);
        level.Start(knoll['S']);
        village.Ground.Foliage = 0.5f;
        var fir = village['t'];
        fir.GreatFir();
        foreach (var plot in village.All('h'))
            plot.Facing(fir).Building(FrostLandmarks.Chalet, radius: 1.1f);

        // A short slide first. The flags round the fir count as one goal.
        knoll['M'].Slide(knoll['M'].Ahead(5).Below(0.8f).Right(2), village['X'].Turn(90));
        village['X'].Turn(90).Ahead(1.5f).EnergyRow();
        village['3'].Behind(1.5f).Gem();
        level.Goal(fir.Behind(4).CombinedGoal([.. village.All('F').Select(spot => spot.Flag())]));

        var berth = village.Edge('E').Ahead(2).Mark("berth");
        village['E'].Left(1.5f).Mark("dock").Turn(-90).ViewArea(width: 3, length: 4, leeway: 20);
        // The summit island, the gap and the porch are all placed from this spot, so its 13 above
        // the berth sets their height. The coil below counts down from the same 13.
        var station = berth.Above(13).Left(8).Mark("station");
        berth.Glider([berth.Ahead(3).Above(2), station.Ahead(3).Below(2), station], speed: 4).Ferry().Mark("car");
        var top = station.Behind(2).TurnAround().Island("""
              .=N=.
             ..===.^
            .4.===...
            ...===.B.
            .c.=G=...
             ..===.*
            """);
        top['G'].ViewArea(width: 5, length: 3);
        level.Goal(top['G'].Mark("top").Flag());

        // The last stretch to the slide lies off in the sky until the button calls it.
        var gap = top.Edge('N').Ahead(3).Mark("gap");
        // The path ends at the gap, which is 3 from the summit's edge and 3 from the porch, so a
        // deck 6 long just fills the space between them.
        var sledge = gap.Right(7).Ahead(7).Above(2).Tram([gap.Right(8).Ahead(2).Above(1), gap.Right(4), gap], length: 6);
        var called = top['B'].Button().OnTrigger;
        // One press both starts the sledge and turns the camera to follow it, since the sledge
        // sets out from well off to the side.
        called.Add(sledge.Drive.DoMove);
        called.Add(sledge.Deck.Facing(gap).FollowShot(sledge.Drive.SceneObject, seconds: 2.5f).TriggerShotrig);
        var porch = gap.Ahead(3).Lane().Kerbs().Straight(2);

        var present = level.At(-16, 1, 11).In(Wrapping).Cube(8);
        present.Foliage = 0;
        // A length of 30 is far more than one face of a cube of 8, so each strip carries on over
        // the edges. The second, at right angles, crosses it under the bow.
        present.Top.Pave(30, width: 2);
        present.Top.Turn(90).Pave(30, width: 2);
        present.Top.Building(FrostLandmarks.Bow, radius: 1.1f);
        // Eight points, 45 degrees apart and 6 from the fir, each 0.95 lower than the last: the
        // first is at 12.05 and the eighth at 5.4, after which the slide leaves for the present.
        var coil = Enumerable.Range(1, 8).Select(i => fir.Turn(-30 - 45 * i).Ahead(CoilRadius).Above(13 - i * CoilDrop));
        // Shifted 2.3 to the side to pass the bow, whose radius is 1.1. The slide ends 2 behind
        // this spot and the flag stands 1.5 ahead of it, which leaves a run of 3.5.
        var runOut = present.Top.Turn(-90).Left(2.3f);
        porch.At(1).Slide([.. coil, runOut.Behind(2)]);

        // A bold leap can reach the present too, so its flag opens only to a cat that takes the slide.
        var finish = level.Goal(runOut.Ahead(1.5f).LockedFlag());
        // The slide starts at 1 along the porch, so a trigger at 1.2 catches the cat as it enters.
        porch.At(1.2f).Trigger(2, 0.3f, once: false).TriggerEnterEvent.Add(finish.UnlockFlag);
        var wayRound = present.Left.Facing(present.Back);
        wayRound.ViewArea(width: 6, length: 6);
        wayRound.Ahead(1).EnergyRow();
        level.Goal(present.Back.Turn(-90).PinRack());
        // Leads from the present back to the road at 'Y' in the village, so that goals and
        // treasures missed there can still be reached.
        present.Right.Turn(90).Slide(speed: 6, village['Y'].Left(4).Ahead(1.5f).Above(0.5f), village['Y'].Turn(90));

        level.Purge(village['a'].Rooster(), village['b'].Rooster(), top['c'].Rooster(), present.Front.Rooster());
        present.Bottom.Treasure();
        village['2'].Treasure();
        village['3'].Treasure();
        top['4'].Treasure();
        level.OverviewFrom = new Vector3(0.1f, 0.5f, -0.9f);
    }
}
