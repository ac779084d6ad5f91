using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Portals join the islands round a ringed moon. One keeps the ball's speed, and lets it out over nothing.</summary>
public sealed class Level21 : LevelDesign
{
    public override Theme Theme => Theme.NightSky;
    public override int Treasures => 4;

    Theme Moonstone => Theme with { Ground = (Color.Hex(0xFFE9B8), Color.Hex(0xF2D59C)), Rock = Palette.Blossom };

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 7;
        var home = level.At(0, 0, -11).Island("""
               .......
             ^..==P==..*
            ....=====....
            .o...===...a.^
            .....===....1.
             *...===.l...
              ...=S=....
                .===..
            """);
        level.Start(home['S']);
        home['o'].Turn(40).Monument(NightLandmarks.Observatory);

        // The first portal is gentle, and shows that the far side may be any way up.
        var garden = level.At(-14, 6, -7).Roll(90).Island("""
               ..===..
             ^..==P==..
            ....=====...^
            .2..=====.b..
            .....===.....
            .....====F...
            ^....===.....
            .....===....^
             *...===....
             ....===...*
              ..==E==..
               ..===..
            """);
        home['P'].Mark("first portal").PortalTo(garden['E']);
        level.Goal(garden['F'].Flag());
        garden['P'].Behind(3.4f).EnergyRow(count: 3);
        garden['E'].Ahead(2).Tip("tip_portal_speed");

        // The second gives back what it is given: a timid throw drops short of the terrace.
        var brink = level.At(13, 7.5f, -7).Platform(3, 2).Middle;
        garden['P'].Mark("second portal").PortalTo(brink, keepsSpeed: true);
        brink.Ahead(3).Above(0.2f).Decor(NightLandmarks.StarHoop(radius: 1.9f));
        var terrace = brink.Ahead(5).Below(2.5f).Island("""
              .......
             ...=w=...
            ^..=====...
            ...==C==..3.
            P=======....
            ...=====.c.^
            *..=====...
             ..=====..*
              .=====.
               =====
            """);
        level.Goal(terrace['C'].CanPyramid());
        terrace['w'].Fence(7);
        terrace['C'].Behind(3).Gem();

        var moon = level.At(-0.5f, 7, 7).In(Moonstone).Planet(4.5f);
        moon.Foliage = 0.5f;
        moon.Centre.Roll(12).Tilt(-4).OrbitingStones(radius: 7.2f, count: 70);
        var arrival = moon.Toward(new Vector3(1, 0.1f, -0.5f)).Facing(moon.Back);
        terrace['P'].Right(0.6f).Turn(-90).Mark("third portal").PortalTo(arrival.Below(0.1f));
        var alley = moon.Toward(new Vector3(-0.5f, 1, -0.3f));
        arrival.Ahead(6).Facing(alley).SteppingStones(4);
        level.Goal(alley.Facing(moon.Front).PinRack());
        moon.Toward(new Vector3(-0.3f, -0.5f, -1)).Mark("way home").BouncePad(to: home['l']);
        home['l'].Cushion();

        level.Purge(home['a'].Rooster(), garden['b'].Rooster(), terrace['c'].Rooster(), moon.Front.Rooster());
        home['1'].Treasure();
        garden['2'].Treasure();
        terrace['3'].Treasure();
        moon.Top.Treasure();
        // The constellation drifts about its place, outside the level's root, so that the throw preview has no copy of it.
        var constellation = level.Scene.Add("Constellation", new Vector3(9, 12, 13));
        constellation.Add(new MeshRenderer { Mesh = NightLandmarks.CatConstellation, CastsShadow = false });
        constellation.Add(new WiggleMove
        {
            moveRange = new Vector3(0.8f, 0.4f, 0.8f),
            speed = 0.2f,
            curve = Curve.Eased(Ease.InOutSine),
        });
        level.OverviewFrom = new Vector3(0.55f, 0.62f, -0.8f);
    }
}
