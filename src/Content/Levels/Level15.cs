/*
 * Rolls a single flat map into a drum, so that its three wide bands become hoops joined by short
 * ways up, and hangs a balcony with the pin rack on the far edge. The map is made first, since
 * nearly everything after it is placed by a letter in it; then come the frame, the start, the
 * walls, and the traps and goals hoop by hoop. A letter used once is read with the indexer, a
 * repeated one with All.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Three hoops of one drum, each to be rolled round: past saws, past darts, and between urchins.</summary>
public sealed class Level15 : LevelDesign
{
    /// <summary>
    /// The map's full rows are 44 columns wide, and that is the drum's girth, which gives a radius
    /// of about 7. Its 22 rows are 19 for the drum and 3 for the porch with the start. Adding a row
    /// or column means changing these too.
    /// </summary>
    const float HoopWidth = 4.5f, PorchLength = 3, Length = 19, Radius = 44 / MathF.Tau;

    public override Theme Theme => Theme.CanyonRuins;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 14;

        // Left and right meet overhead. A wall (w) in each hoop sends the ball the long way round; in the middle one the
        // flag lies beyond the way up, so the cat goes round past the spikes and comes back to climb.
        var drum = level.Origin.In(Theme with { Stone = RuinModels.Lapis }).RolledIsland("""
            .....................................=X=....
            ....==================U=======U=========....
            .w..=====E=======K================Z=====..4.
            ....======================U=============....
            ....===.........c.......................*...
               .===. ......  ...
               .===. .h..i.  .j.
            ....=Y=.....................................
            ....======================..=========..^....
            .3..============P=========..w====G====..b...
            ....======================..=========.......
            .......................===..................
                                  .===.
                                  .===.
            .......................===.............2....
            ....==============================..........
            .w..======R====O====T=======V===F=..e....1..
            ....==============================..........
            ....===...............a..............*......
              ..===..
              ..=S=..
              ..===..
            """).Walled();
        (drum.Ground.Foliage, drum.Ground.Renderer.CastsShadow) = (0, false);
        // The frame's centre is one radius above the ground, and it begins where the porch ends.
        level.At(0, Radius, PorchLength).Add("Frame")
            .Add(new MeshRenderer { Mesh = RuinModels.DrumFrame(Radius + 0.6f, Length), CastsShadow = false });
        level.Start(drum['S']).Behind(1.3f).Wall(3, height: 0.5f);
        // In the first hoop the start is in column 5 and the flag in column 32: 27 columns one
        // way, but only 17 over the seam. The wall in column 1 shuts the short way.
        foreach (var spot in drum.All('w'))
            spot.Turn(90).Wall(HoopWidth);

        // The road runs sideways on the map within a hoop, so what belongs across or along it is
        // turned by 90.
        drum['R'].Turn(90).Razor(travel: 2.8f, seconds: 6);
        drum['O'].Energy();
        drum['T'].Turn(90).Razor(travel: 2.8f, seconds: 4.5f);
        drum['V'].Turn(90).Razor(travel: 0);
        level.Goal(drum['F'].Flag());
        drum['e'].Turn(90).EnergyRow(count: 3);

        // The ball comes up at column 24 and goes left, so it meets j, i and h in that order, at
        // columns 18, 13 and 10. Only the last has a delay.
        drum['j'].Behind(1).TurnAround().WallSpike(distance: HoopWidth);
        drum['P'].Gem();
        drum['i'].Behind(1).TurnAround().WallSpike(distance: HoopWidth);
        drum['h'].Behind(1).TurnAround().WallSpike(distance: HoopWidth, delay: 0.4f);
        level.Goal(drum['G'].Flag());
        drum['Y'].Mark("way up");

        drum['E'].Turn(90).EnergyRow(count: 4);
        foreach (var spot in drum.All('U'))
            spot.Turn(90).Urchin();
        drum['K'].Gem();
        drum['Z'].Turn(90).Razor(travel: 2.8f, seconds: 4);

        var balcony = drum.Edge('X').Island("""
             .....
            ..===..
            ..=R=..
            ..===..
            ..===..
             .===.
            """).Walled();
        balcony.Ground.Foliage = 0;
        level.Goal(balcony['R'].PinRack());

        level.Purge(drum['a'].Rooster(), drum['b'].Rooster(drum['b'].Right(3)), drum['c'].Rooster(), drum['O'].Rooster());
        // Going through the string gives one character at a time, which is what the indexer takes.
        // Its four marks match the count in Treasures.
        foreach (var spot in "1234".Select(mark => drum[mark]))
            spot.Treasure();
        level.OverviewFrom = new Vector3(0.42f, 0.25f, -1);
    }
}
