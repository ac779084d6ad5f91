using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Through the glass and ice of a palace, over thin ice and down a frozen fall: only speed gets the cat on.</summary>
public sealed class Level17 : LevelDesign
{
    /// <summary>Thin ice does not come back, so the far bank lies low enough to be leapt to without it.</summary>
    const float ThinIce = 3, Drop = 0.8f;

    public override Theme Theme => Theme.Frost;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 7;
        level.PlayElevation = 32;

        // Glass gives way to a touch; the ice in the side gate only to a hard throw.
        var court = level.Origin.Island("""
              .........
             .....p.....
            t...........t
            #1..........#
            #...=======.=
            #...=F======E
            #.a.=======.=
            #...===...*.#
            t###=G=#####t
             .h.===...2.
             ^..===..^..
              *.=S=...
               .===.
            """);
        level.Start(court['S']);
        court['p'].TurnAround().Building(FrostLandmarks.Palace, radius: 2.2f);
        foreach (var corner in court.All('t'))
            corner.Building(FrostLandmarks.Turret, radius: 0.75f);
        court['G'].Glass(width: 2.7f);
        level.Goal(court['F'].Flag());
        court['E'].Turn(90).IceWall();
        court['F'].Tip("tip_ice");

        var causeway = court.Edge('E').Lane().Kerbs().Straight(4);
        causeway.Edge.CollapsingPlatform(length: ThinIce);
        causeway.At(1).Mark("causeway").EnergyRow(count: 3);
        var spring = causeway.Gap(ThinIce, -Drop).Edge.Island("""
               ...w....
             ^.........*.
            ~~.3.========
            ~~~..=F=====E
            ~~~b.========
             ~~..===..^.
              ...===..
            """);
        spring['F'].Behind(1).Mark("spring");
        spring['w'].Snowbank(7);
        level.Goal(spring['F'].Flag());

        var fall = spring.Edge('E').Lane().Kerbs().Verges(2).BendOver(radius: 2.5f).Straight(4).BendUp(radius: 3);
        foreach (var stretch in fall.Grounds)
            stretch.Foliage = 0.4f;

        // From behind or before the cat, the fall or the pool would be in the way; from the side neither is.
        spring['E'].Turn(180).ViewArea(width: 3, length: 3, leeway: 15);
        foreach (var distance in (float[])[4.4f, 6, 7.6f])
            fall.At(distance).Glass(height: 1.6f);
        fall.At(6.8f).Gem();
        var pool = fall.Edge.Island("""
               ...w....
             ^.........*.
            ~~...========
            ~~.4.=======E
            ~~~..========
            ~~~~.===.c..
             ~~~.===..^
              ...===..
            """);
        pool['E'].Left(4).Mark("pool").Turn(90).ViewArea(width: 5, length: 7);
        pool['w'].Snowbank(7);

        // Breaking the wall costs a third of the speed, and the thin ice comes straight after it.
        var dam = pool.Edge('E').Lane().Kerbs().Straight(3);
        dam.At(1).IceWall();
        dam.At(2.2f).Mark("dam");
        dam.Edge.CollapsingPlatform(length: ThinIce);
        var skittles = dam.Gap(ThinIce, -Drop).Edge.Island("""
                ...w...
               .t.===.t.
             .....=R=....
            ......===..^.
            ......===..d.
            .p....=G=....
            ......===..*
             .....===.
            """);
        skittles['G'].Mark("skittles").Glass();
        skittles['w'].Snowbank(5);
        foreach (var corner in skittles.All('t'))
            corner.Building(FrostLandmarks.Turret, radius: 0.75f);
        level.Goal(skittles['R'].PinRack());

        // The way back, for whatever has been missed.
        skittles['p'].Mark("way back").Cannon(to: court['h']);
        court['h'].Cushion(2, 2);

        level.Purge(court['a'].Rooster(), spring['b'].Rooster(), pool['c'].Rooster(), skittles['d'].Rooster());
        court['1'].Treasure();
        court['2'].Treasure();
        spring['3'].Treasure();
        pool['4'].Treasure();
        level.OverviewFrom = new Vector3(0.15f, 0.5f, -0.9f);
    }
}
