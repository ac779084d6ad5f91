/*
 * Builds one road of four islands joined by three walled lanes, with a seal of crystals on each
 * lane and a bomb hatch on the island before it. Each lane starts at a lettered edge of one
 * island, and the next island starts at that lane's end, so the order of the steps is the order of
 * play. The first three maps put the hatch in line with the exit, which gives the bomb a straight
 * run at the lane.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>A dig round an old fish. Crystals seal the road, so a bomb goes first: straight, round a bend, up a wall.</summary>
public sealed class Level13 : LevelDesign
{
    public override Theme Theme => Theme.CanyonRuins;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 10;
        var camp = level.Origin.Turn(90).Island("""
             ...=N=...
            .a..=H=..^.
            ....===....
            .1..===..*.
             ^..=S=...
               .....
            """).Walled();
        level.Start(camp['S']).Tip("tip_bomb");
        camp['H'].BombHatch();

        var cutting = camp.Edge('N').Lane().Walls().Verges(1).Straight(7);
        // Distances count from the lane's start, so the crystals at 6 stand one short of the end
        // of a lane 7 long.
        cutting.At(1.5f).EnergyRow(count: 3);
        cutting.At(6).Mark("first seal").Crystals();

        var dig = cutting.Edge.Island("""
               .......
              ..f...2..
             ^..........*
             .............
             ...==========
             .b.=====H===E
             ...==========
              ..===.......
              *.===..g...
               .===....
            """).Walled();
        level.Goal(dig['f'].Behind(0.3f).Flag());
        dig['H'].Mark("dig hatch").BombHatch();
        dig['g'].Gem();

        var bend = dig.Edge('E').Lane().Walls().Verges(1).Straight(1).TurnRight(radius: 5).Straight(1);
        bend.At(3).Energy();
        // The quarter turn covers 5 * π / 2, about 7.9, after a straight of 1. So 7 still lies
        // within the curve, and the bomb has to follow the bend to reach the seal.
        bend.At(7).Mark("second seal").Crystals();

        var yard = bend.Edge.Island("""
                ..=N=..
               ...===...
              ..3.===..*
             ^....=H=...
            ......===.c.
            ......===...
            .f....=Y=..
             .....===..
            """).Walled();
        yard['Y'].Mark("yard");
        level.Goal(yard['f'].Right(0.4f).Ahead(0.3f).Flag());
        yard['H'].BombHatch();

        var ramp = yard.Edge('N').Lane().Walls().Verges(1).BendUp(radius: 3).Straight(4);
        ramp.At(3).Energy();
        // The bend up takes 3 * π / 2, about 4.7, so 8 is on the upright stretch, some 0.7 below
        // its end.
        ramp.At(8).Mark("third seal").Crystals();

        // The barrel plugs the only way to the rack, and does the bowling.
        var face = ramp.Edge.Island("""
               .......
              .^.....^.
            ..*..=R=..*..
            .....===.....
            .....=B=.....
            .....===.....
            .4...===...d.
             ....===....
              ^..===..g
               ..===..
            """).Walled();
        face['B'].BlastBarrel();
        // Each wall is 5 wide and centred 3.75 out, so it covers 1.25 to 6.25 on its side. The
        // pair leaves a gap of 2.5, with the barrel in its middle.
        foreach (var side in (ReadOnlySpan<float>)[-3.75f, 3.75f])
            face['B'].Right(side).Wall(5);
        level.Goal(face['R'].Ahead(0.4f).PinRack());
        face['g'].Gem();

        // This lawn is set by plain coordinates, not from an edge, so it stays where it is when a
        // lane or island changes. Check then that the road still clears it.
        var mound = level.At(9.5f, -0.6f, -6.4f).Lawn(width: 4, length: 7);
        mound.Middle.Turn(-90).Monument(RuinModels.Fossil, scale: 0.8f);

        level.Purge(camp['a'].Rooster(), dig['b'].Rooster(), yard['c'].Rooster(), face['d'].Rooster());
        camp['1'].Treasure();
        dig['2'].Treasure();
        yard['3'].Treasure();
        face['4'].Treasure();
        level.OverviewFrom = new Vector3(0.8f, 0.62f, -0.8f);
    }
}
