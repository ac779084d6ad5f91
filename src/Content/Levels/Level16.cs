using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Wind bends a throw round a pond, carries it over a chasm, and at last blows it along a cliff.</summary>
public sealed class Level16 : LevelDesign
{
    public override Theme Theme => Theme.Frost;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 5;
        level.PlayElevation = 32;

        // The flag is behind the pond, and a fence keeps the cat off it from the north. A throw straight up the road is
        // blown round to it. A cat that skims the pond would leap its far shore, so that shore is banked with snow.
        var farm = level.Origin.Island("""
                .......
             .......p.....
            ............*^.
            ..m........k....
            .....===========
            ....========F==E
            ..f.=======K==H=
            ....===~~~~.....
             ...===~~~~~....
            ....===~~~~~..a.
            .*..===~~~~~.2..
            ....=S=........
             .*.===..^.
               .===.
            """);
        level.Start(farm['S']);
        farm['m'].Ahead(0.5f).Turn(165).SnowyMill();
        farm['f'].Turn(75).Fan(reach: 7, radius: 1.8f);
        // A puck in its draught shows what the wind does before the cat has to trust it.
        farm['f'].Turn(75).Ahead(2.5f).Puck();
        level.Goal(farm['F'].Flag());
        farm['S'].Ahead(2).EnergyRow(count: 3);
        farm['k'].Fence(9);
        farm['K'].Left(2).Behind(0.6f).Snowbank(5);
        farm['K'].Right(2.5f).Behind(0.5f).Fence(4);
        farm['K'].Right(0.8f).Behind(2.25f).Turn(90).Snowbank(3.5f);

        // The peaks would stand between the camera and a cat that has passed them, so they are only seen from the front.
        farm['p'].Ahead(0.3f).Left(1).Clear(2.2f).Tilt(90).OneSided().Tilt(-90).Decor(FrostLandmarks.Peaks);

        // The draught leans, so that even a cat that only topples into the chasm is carried across.
        var brink = farm.Edge('E').Lane().Kerbs().Straight(2).Edge;
        brink.Behind(2).Tip("tip_wind", length: 4);
        var crag = brink.Ahead(1.3f).Below(2.5f).Tilt(-15);
        crag.Platform(4, 4).Middle.Updraft(height: 5.5f, radius: 2.1f, lift: 36);
        brink.Ahead(4).Above(2.2f).Gem();
        var ledge = brink.Ahead(4.6f).Above(0.5f).Island("""
              ....c....k...
             ^............*
            ..3..=====.....
            .....=====...m.
            ===========.....
            W=====G====.....
            ===========.b..
             .*..=====....
              ...=====..^
               ..=====..
            """);
        ledge.Middle.Mark("ledge");
        ledge['c'].Behind(1).Crags();
        ledge['k'].Behind(1).Crags();
        ledge['m'].Turn(80).Building(FrostLandmarks.Chalet, radius: 1.1f);
        level.Goal(ledge['G'].Flag());

        // In the hoop everything falls toward the cliff. There the fan at the end of the top road blows along it to the
        // pins, and a throw up the lane too hard for the draught to turn stops dead against the snow on the road's far
        // side, where the draught takes it after all.
        var hoop = ledge.Edge('W').Above(1.4f);
        hoop.Tilt(-90).GravityBeam(length: 6, width: 3.6f);
        var cliff = hoop.Ahead(8).Below(4).Tilt(90).Island("""
                 ....^....
               ^........c..*.^
              ..=====..........
             k..=R===========...
             ...=============..f
             ........~~~=====...
             .*.....~~~~=====...
             ....P..~~~.=====...^
             .4.........=====....
                    ....=====..*
                      ..=====..
            """);
        hoop.Ahead(8).Tilt(90).Mark("cliff");
        cliff['f'].Ahead(0.5f).Turn(-90).Fan(reach: 9, radius: 1.8f);
        cliff['f'].Ahead(1.5f).Left(4).Snowbank(7);
        level.Goal(cliff['R'].Turn(-90).PinRack());
        cliff['k'].Turn(90).Fence(3);

        // Nothing else brings the cat to the pins. The yard below their road is fenced off from it, and the pond is
        // banked with snow where a cat that skims it would leap the shore. The yard's rim runs straight, for a cat that
        // hangs on a step of it is kicked high as it rolls on, and over the fence.
        cliff['R'].Behind(1.5f).Left(1).Fence(7);
        cliff['R'].Behind(1.5f).Right(4.5f).Snowbank(4);
        cliff['R'].Behind(3).Right(2.75f).Turn(90).Snowbank(3);
        cliff.Ground.Foliage = 0;

        // The way back, for whatever has been missed. It lands by the brink, where it also stops a cat blown hard along
        // the fence, which the draught over the chasm would toss up and down for a long while.
        var landing = farm['H'].Right(0.5f).Ahead(0.5f);
        cliff['P'].Cannon(to: landing);
        landing.Cushion(2, 2);

        level.Purge(farm['a'].Rooster(), ledge['b'].Rooster(), cliff['c'].Rooster(cliff['c'].Left(4)));
        farm['2'].Treasure();
        ledge['3'].Treasure();
        cliff['4'].Treasure();
        level.OverviewFrom = new Vector3(0.2f, 0.55f, -0.9f);
    }
}
