using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>A farm on a hill: roosters are out on one flank, a pig holds the top, and targets stand on the other.</summary>
public sealed class Level08 : LevelDesign
{
    const float Flank = 42, BrowRadius = 5, PigBeat = 1.3f;

    public override Theme Theme => Theme.OrchardCoast;
    public override int Treasures => 4;

    Theme Stubble => Theme with
    {
        Ground = (Color.Hex(0xF0D070), Color.Hex(0xE6C160)),
        Props = [CoastDecor.HayBale, CoastDecor.Pumpkin, CoastDecor.Sunflower],
    };

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 12;
        var yard = level.Origin.Turn(90).Tilt(Flank).Island("""
             ....=N=....
            ^....===.....
            ..b..===..c..*
            .....===......
            .....===...d..
            ..p..===.a....
            .....===....1.
            *....=T=..e..
             ....===.....
              ^..=S=..^.
                .===..
            """);
        yard.Ground.Foliage = 0.4f;
        level.Start(yard['S']);

        // The first throw lets the third rooster out.
        var pen = yard['p'].Turn(90).RoosterPen(opensAt: yard['T'].Mark("yard"), [yard['a'], yard['c']], triggerWidth: 14);
        var pacer = yard['b'].Rooster(yard['b'].Right(4));
        var ditherer = yard['d'].Rooster(yard['e'], yard['a']).Dithering();
        var flock = level.Goal(yard['N'].Behind(3).RoosterGoal(pen.chicken, pacer, ditherer));

        var top = Brow(yard.Edge('N')).Island("""
              .......=N=....
             ..s.....===...^.
            .........===.....
            .........===..a..
            ..b......=O=...f.
            ......F..===.....
            .........===.....
             .2......===.....
              ^..k...===..j..
               ......===....
            """);
        top.Ground.Foliage = 0;
        top['b'].Turn(-90).Barn();
        top['s'].Silo();
        level.Goal(top['F'].LockedFlag(until: flock));
        top['f'].Right(1.2f).Turn(90).Fence(5);
        // The pig holds the flag: it trots to and fro across it, and the cat has to get past or bump it aside.
        var flag = top['F'];
        flag.Left(PigBeat).Pig(flag.Right(PigBeat), flag.Left(PigBeat));
        top['O'].Gem();
        top['j'].RoosterRun([top['j'].Left(2), top['k']], interval: 4);
        top['k'].Turn(90).Coop();

        var field = Brow(top.Edge('N')).In(Stubble).Island("""
                ..*....
              ^..~~~~~.4.
             ....~~~~~....
            .3...~~~~~...^
            ......=W=.....
            ..t...===..u..
            ......===.....
            *..p..===..q.*
             ..c..===.....
              ....===....
            """);
        field.Ground.Foliage = 0;
        field['p'].Pig(field['q']);
        // The other goes round and round a ring of its own by the pond.
        var ring = field['q'].Ahead(4);
        ring.Ahead(1).Pig().Circling(ring.Round(1));

        // Two targets burst at a touch. The heavy one has to go into the pond.
        var heavy = field['W'].Ahead(0.1f).Target(bursts: false);
        field['W'].Ahead(1.5f).Mark("pond");
        level.Goal(field['W'].TargetGoal(heavy, field['u'].Target(), field['t'].Target()));

        level.Purge(
            yard['e'].Rooster(),
            top['a'].Ahead(1).WanderingRooster(radius: 1),
            top['F'].Ahead(2.5f).Rooster(),
            field['c'].Rooster(),
            field['3'].Ahead(1).Right(1).Rooster());
        yard['1'].Treasure();
        top['2'].Treasure();
        field['3'].Treasure();
        field['4'].Treasure();
        level.OverviewFrom = new Vector3(0.1f, 0.9f, -0.85f);
    }

    /// <summary>Rounds the hill off from one field to the next.</summary>
    static Spot Brow(Spot rim)
    {
        var brow = rim.Lane().Verges(4).BendOver(BrowRadius, Flank);
        brow.At(1).Energy();
        brow.At(2.5f).Energy();
        return brow.Edge;
    }
}
