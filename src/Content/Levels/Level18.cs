/*
 * Sets out five islands and a snowman planet with open sky between them, and strings them into a
 * loop of cannons. The cat is shot from camp by way of hummock to fort, aims its own flight to
 * rink and the next one to battery, and is lobbed from there onto the snowman, whose cannon
 * returns it to camp. Describe places the land first, because each cannon is given a spot on
 * another piece of land as its target.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Floes that only cannons join: first ones that aim themselves, then two that the player aims.</summary>
public sealed class Level18 : LevelDesign
{
    /// <summary>
    /// Used for both hummock and battery. Its 'c' is where one cannon drops the cat and where the
    /// next one stands, so reshaping the map alters both stops.
    /// </summary>
    const string Floe = """
         ...
        .....
        ..c..
        .....
         ...
        """;

    public override Theme Theme => Theme.Frost;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 10;
        level.PlayElevation = 32;
        var camp = level.At(-12, 0, -3).Island("""
               ......
             ^...===..
            .i...=C=..^
            .....===...
            .....===.1.
            ..h..===...
             ....=S=.a.
              *..===..
            """);
        var hummock = level.At(-1.5f, -1, -2).Island(Floe);
        var fort = level.At(11, 0, -3).Island("""
               .......
             ^...=A=...
            .2...===..t.
            .....===....
            .L=======F=.
            .==========.
            .....===..b.
             .*..=P=..^
               ..===..
            """);
        var rink = level.At(13, 3, 12).Island("""
                ...w...
              ^..=====..i.
             ....==R==.....
            .....=====..3..
            .A=========....
            ..=========..^.
             ..==========.
              .c.=====.*.
                .=====.
            """);
        var battery = level.At(-1, 2, 10).Island(Floe);
        var snowman = level.At(-10, 4, 18).Planet(4.6f);

        level.Start(camp['S']);
        camp['i'].Turn(130).Building(FrostLandmarks.Igloo, radius: 1.3f);
        camp['C'].Cannon(to: hummock['c']);
        hummock['c'].Cannon(to: fort['L']);
        fort['L'].Cushion();
        fort['L'].Turn(90).Ahead(2.5f).EnergyRow();
        level.Goal(fort['F'].Flag());
        level.Goal(fort['P'].TurnAround().CanPyramid());
        fort['t'].Building(FrostLandmarks.Turret, radius: 0.75f);

        // The first shot to be aimed has a whole rink to come down on.
        fort['A'].AimedCannon();
        fort['A'].Tip("tip_aimed_cannon", width: 2);
        fort['A'].Ahead(7).Above(7).Gem();
        rink.Middle.Mark("rink");
        rink['w'].Snowbank(7);
        rink['i'].Turn(200).Building(FrostLandmarks.Igloo, radius: 1.3f);
        level.Goal(rink['R'].PinRack());

        // The second has only a floe with the next cannon on it.
        rink['A'].Turn(-90).AimedCannon();
        // This direction picks the side of the snowman that looks toward battery, which lies 9
        // further along x and 8 nearer along z than the planet's centre.
        var shoulder = snowman.Toward(new Vector3(0.8f, 0.6f, -0.4f));
        battery['c'].Cannon(to: shoulder);

        snowman.Foliage = 0;
        snowman.Top.Turn(165).Building(FrostLandmarks.SnowmanHead, radius: 2.4f);
        // Just the height changes from one direction to the next, so the boulders run down the
        // front in a line, like buttons.
        foreach (var height in (float[])[0.7f, 0.25f, -0.15f])
            snowman.Toward(new Vector3(0.25f, height, -1)).Prop(Rocks.Boulder(Palette.Ink));
        level.Goal(snowman.Toward(new Vector3(-0.6f, 0.1f, -1)).Flag());
        // With x at -1 where the shoulder has 0.8, the way out is on the far flank, and the cat
        // has to cross the body to reach it.
        snowman.Toward(new Vector3(-1, 0.35f, 0.2f)).Cannon(to: camp['h']);
        camp['h'].Cushion(2, 2);

        level.Purge(camp['a'].Rooster(), fort['b'].Rooster(), rink['c'].Rooster(), snowman.Front.Rooster());
        camp['1'].Treasure();
        fort['2'].Treasure();
        rink['3'].Treasure();
        snowman.Bottom.Treasure();
        level.OverviewFrom = new Vector3(0.1f, 0.55f, -0.9f);
    }
}
