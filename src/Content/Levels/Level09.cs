using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>A racecourse: pads give speed, mirrors and corners keep it, and the leap after the loop needs it.</summary>
public sealed class Level09 : LevelDesign
{
    public override Theme Theme => Theme.OrchardCoast;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 11;
        var paddock = level.Origin.Island("""
                  .....
               ..^..m..*
             ^...........
            ....===========
            .1..=M======F=E
            ....===========
             *b.===.......
              ..=P=..a...
             ^..===.....
              ..=S=...*
               .===..
            """);
        paddock.Ground.Foliage = 0;
        level.Start(paddock['S']);
        paddock['P'].SpeedPad(speed: 11);
        paddock['M'].Mirror(toward: paddock['F']);
        paddock['m'].Windmill();
        level.Goal(paddock['F'].Flag());

        // The pad's speed, kept all the way round, carries the cat over the gap.
        var track = paddock.Edge('E').Lane().Kerbs().Straight(7);
        track.At(4).Mark("run-up").SpeedPad(speed: 24, width: 2.4f);
        var foot = track.Length;
        track.Loop(radius: 4.5f, right: 4);
        track.At((foot + track.Length) / 2).Gem();
        track.Straight(4).Gap(3.5f, rise: -1);

        var landing = track.Edge.Island("""
                 ...*..
                .===....2.
            ======L=====..
            X==========R=w.
            =============.
               ..===...b.^
                 ===
            """);
        landing.Ground.Foliage = 0;
        landing['w'].Turn(90).Fence(3);
        landing['L'].Mark("landing").Cushion(width: 3, length: 3);
        level.Goal(landing['R'].Right(1).Turn(90).PinRack());

        var bend = landing.Edge('X').Lane().Kerbs().Straight(5).TurnLeft(radius: 5).Straight(7);
        bend.At(3).SpeedPad(speed: 12, width: 2.4f);
        for (var distance = 7; distance < 15; distance += 2)
            bend.At(distance).Energy();

        // Three mirrors lead round the pond, and the wall's foot takes the speed upward.
        var pond = bend.Edge.Island("""
               .....*
              .j....3...
             ...~~.=====
            ^...~~.=C==N
            .c.....=====
            .......===~~
            ..=A====B=~~
            ..========~
             .===~~~~~
             .=P=~~~~
             .===.~~
            """);
        pond.Ground.Foliage = 0;
        pond['P'].Mark("pond").SpeedPad(speed: 14);
        pond['A'].Mirror(toward: pond['B']);
        pond['B'].Turn(90).Mirror(toward: pond['C']);
        pond['C'].Mirror(toward: pond['N']);
        var wall = pond.Edge('N').Tilt(90).Island("""
              .=Z=..*.....
             ..=============.
            .v.====M====R===w
             ..=============.
              .4..===..d...
                 .=W=..
                  ===
            """);
        pond.Edge('N').GravitySwitch(wall['W'].Mark("wall"));
        wall['M'].Mirror(toward: wall['R']);
        wall['w'].Turn(90).Fence(3);
        wall['v'].Turn(90).Fence(3);
        wall.Ground.Foliage = 0;
        var rack = level.Goal(wall['R'].Turn(90).PinRack());

        // Behind the mirror's back the lane climbs on, over the top of the wall to a terrace with the last flag.
        var brim = wall.Edge('Z').Lane().Kerbs().Straight(1).BendOver(radius: 2.5f);
        var terrace = brim.Edge.Island("""
              ^.......
             .F.....^.
             ...=====w
             ....===..
              ..===..
               .===.
            """);
        terrace.Ground.Foliage = 0;
        terrace['w'].Turn(90).Fence(3);
        level.Goal(terrace['F'].Mark("terrace").LockedFlag(until: rack));

        // A way back to the start, for a hunter who has left something behind.
        pond['j'].BouncePad(to: paddock['a']);
        paddock['a'].Cushion();

        level.Purge(paddock['b'].Rooster(), landing['b'].Rooster(), pond['c'].Rooster(), wall['d'].Rooster());
        paddock['1'].Treasure();
        landing['2'].Treasure();
        pond['3'].Treasure();
        wall['4'].Treasure();
        level.OverviewFrom = new Vector3(-0.05f, 0.55f, -0.9f);
    }
}
