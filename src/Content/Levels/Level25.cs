using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>
/// A piece of every world, one after another: the night's own is a little moon whose gate opens from its far side. At the
/// end a run goes up into a star that holds the greatest rack.
/// </summary>
public sealed class Level25 : LevelDesign
{
    public override Theme Theme => Theme.NightSky;
    public override int Treasures => 4;

    Theme Starry => Theme with
    {
        Ground = (Color.Hex(0xFFDF8A), Color.Hex(0xFFD070)),
        Soil = (Color.Hex(0xE9B970), Color.Hex(0xD9A55E)),
        Lane = Theme.Ground,
        Sprigs = [MeadowDecor.Tuft],
    };

    Theme Moonlit => Theme with { Ground = (Color.Hex(0xFFE9B8), Color.Hex(0xF2D59C)), Rock = Palette.Blossom };

    /// <summary>How far the slide's mouth hangs out beyond the top of the frozen wall, and off it.</summary>
    const float SlideOffWall = 2.5f;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 19;
        level.PlayElevation = 32;
        var meadow = level.At(-15, 7, 0).In(Theme.Meadow).Planet(3.6f);
        meadow.Foliage = 0.15f;
        var flag = meadow.Toward(new Vector3(-1, 1, 0));
        level.Goal(flag.Flag());
        var coast = Coast(level.At(-21, 0, -11).Turn(90).In(Theme.OrchardCoast));
        var canyon = Canyon(coast.Edge('N').In(Theme.CanyonRuins));
        var frost = Frost(level.At(17, 8, 6).Turn(180).Roll(90).In(Theme.Frost));
        var runway = Runway(level.At(0, 5, -3));

        var pad = meadow.Toward(new Vector3(-0.1f, -0.15f, -1));
        level.Start(meadow.Toward(new Vector3(0.25f, 1, 0)).Facing(flag)).SteppingStones(3.3f);
        flag.Facing(pad).SteppingStones(5.2f);
        pad.Mark("meadow's pad").BouncePad(to: coast['L']);
        canyon.At(canyon.Length - 2).Mark("cannon").Cannon(to: frost['L']);
        var moon = Moon(level.At(7, 15, 4).In(Moonlit), runway);
        frost['S'].Ahead(SlideOffWall).Above(SlideOffWall).Mark("slide")
            .Slide(
                speed: 5, level.At(12, 7.2f, -7).Roll(-35), level.At(13, 8, -2),
                moon.Toward(new Vector3(0.6f, -0.3f, -1)).Facing(moon.Top));

        // For whoever has left something behind.
        runway.At(5).Right(2.5f).Mark("way home").BouncePad(to: meadow.Toward(new Vector3(1, 0.6f, 0)));

        level.Purge(coast['a'].Rooster(), canyon.At(13).Right(1.2f).Rooster(), moon.Toward(new Vector3(1, 0.4f, 0.3f)).Rooster());
        meadow.Front.Treasure();
        coast['1'].Treasure();
        frost['1'].Treasure();
        level.At(14, 20, 13).Decor(NightLandmarks.CatConstellation).CastsShadow = false;
        level.OverviewFrom = new Vector3(-0.05f, 0.82f, -0.57f);
    }

    /// <summary>A button calls up the bridge over the creek.</summary>
    static Island Coast(Spot entry)
    {
        var coast = entry.Island("""
              ..=N=..
            ^...===...^
            .a..=F=..1.
             ...===...
            ~~~~~~~~~~~
            ~~~~~~~~~~~
            ~~~~~~~~~~~
            ~~~~~~~~~~~
            ~~~~~~~~~~~
             ...=R=...*
            .B..===....
            ....===...
            ....=L=...
              ..===..
            """);
        coast.Ground.Foliage = 0;
        coast['L'].Cushion();
        coast['L'].Turn(-45).ViewArea(width: 5, length: 5, leeway: 15);
        coast['B'].Mark("button").Button().OnTrigger.Add(coast['R'].Ahead(0.5f).HiddenBridge(length: 5, width: 3).DispatchEvent);
        entry.Level.Goal(coast['F'].Flag());
        return coast;
    }

    /// <summary>Spikes to be timed, and a ladder to the cannon.</summary>
    static Lane Canyon(Spot entry)
    {
        const float Cliff = 9, Rise = 3, Facing = 0.5f;
        var lane = entry.Lane(3).Kerbs().Verges(1).Straight(Cliff);
        var foot = lane.Edge;
        lane.Gap(Facing, Rise).Open().Straight(8);
        lane.At(4.5f).Spikes();
        foot.Ahead(Facing / 2).Below(1).Block(5, Rise + 1, Facing);
        foot.Mark("ladder").Ladder(to: lane.At(Cliff + 2));
        lane.At(1).EnergyRow(count: 3);
        lane.At(0.6f).Arch();
        return lane;
    }

    /// <summary>On a wall, with cans behind glass, and at its top a cannon to be aimed at the slide that hangs beyond.</summary>
    static Island Frost(Spot entry)
    {
        var frost = entry.Island("""
               ..=S=..
             ^..=====..
            ..1.=====...
            ....==C==...^
            ....=====...
             ####=G=####
             ....===....
             *...===..*
              ...=L=...
               ..===..
            """);
        frost.Ground.Foliage = 0;
        frost['L'].Cushion();
        frost['G'].Glass();
        entry.Level.Goal(frost['C'].Mark("beyond the glass").CanPyramid());
        frost['S'].Mark("aimed cannon").AimedCannon();
        return frost;
    }

    /// <summary>The night's own piece: its gate to the runway stays shut until the button on its far side is pressed.</summary>
    static Planet Moon(Spot centre, Lane runway)
    {
        var moon = centre.Planet(3);
        moon.Foliage = 0;
        var gate = moon.Toward(new Vector3(-1, 0.2f, -0.2f));
        // The ball comes out on the runway's left verge, out of the way of one that rolls back down the lane.
        var exit = runway.At(1).Left(2.5f);
        var (near, far) = gate.Facing(moon.Bottom).Mark("moon gate").PortalTo(exit, open: false);
        runway.At(0.2f).Fence(7);

        // On so small a moon the ball may come at its gate from either side.
        near.bothSideEnter = true;
        var button = moon.Toward(new Vector3(0.1f, 0.4f, 1)).Mark("moon's button").Button();
        button.OnTrigger.Add(near.Active);
        button.OnTrigger.Add(far.Active);
        return moon;
    }

    Lane Runway(Spot entry)
    {
        // The verges lead round the speed pad, for a ball on its way back.
        var lane = entry.Lane(3).Verges(2).Straight(14).Verges(0).Kerbs().BendUp(radius: 3).Straight(1).Slab();
        lane.Grounds[0].Foliage = 0.2f;
        lane.At(4).ViewArea(width: 7, length: 6, leeway: 15);
        lane.At(10.5f).SpeedPad(speed: 24);
        var star = lane.Edge.In(Starry).Island("""
                      .
                      .
                     ...
                     ...
                    .....
                    ..w..
            ........=====........
              ...1..=====......
                ....==R==....
                 ...=====...
                  ...===...
                 ....===....
                 ....===....
                ...  ===  ...
                ..   ===   ..
            """);
        star.OnWalls(0).Ground.Foliage = 0;
        star.Ground.Renderer.OwnMaterial.Emission = Palette.Gold.Shaded(0.14f);
        star['w'].Fence(5);
        entry.Level.Goal(star['R'].PinRack(rows: 6));
        star['1'].Treasure();
        entry.Level.OpenWith(star['R'].HeldShot(seconds: 1.5f, distance: 17, elevation: 60));
        return lane;
    }
}
