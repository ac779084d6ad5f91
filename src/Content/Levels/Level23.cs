using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>
/// A garden that pulls askew until it is righted, and two worlds that turn. The last has two pads on its equator, which sweep
/// the sky like a lighthouse: the ball must leave by one that points at the crescent moon.
/// </summary>
public sealed class Level23 : LevelDesign
{
    const float GlobeRadius = 3.6f, CrescentRadius = 10.5f;

    /// <summary>In degrees a second.</summary>
    const float DieSpin = 10, GlobeSpin = 9;

    public override Theme Theme => Theme.NightSky;
    public override int Treasures => 4;

    Theme Moonstone => Theme with { Soil = (Palette.Lane, Palette.LaneDark), Rock = Palette.LaneDark };
    Theme Rosy => Theme with { Ground = (Color.Hex(0xE58FD6), Color.Hex(0xD47FC8)) };
    Theme Minty => Theme with { Ground = (Color.Hex(0x6FC9D6), Color.Hex(0x5FB7CA)) };

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 12;
        level.PlayElevation = 35;
        var (gardenPad, garden) = Garden(level);

        // A pad that is to stay in its place stands on a pole.
        var spindle = gardenPad.Above(12).In(Rosy).Roll(90).Moving("Die");
        spindle.Spins(DieSpin);
        var die = spindle.Cube(6.5f);
        die.Foliage = 0.6f;
        gardenPad.BouncePad(to: die.Right);
        level.Goal(die.Left.Flag());
        die.Bottom.Gem();

        var hub = gardenPad.Above(12).Right(15).Ahead(2.5f);
        var axle = hub.In(Minty).Tilt(90).Moving("Globe");
        axle.Spins(GlobeSpin);
        var globe = axle.Planet(GlobeRadius);
        globe.Foliage = 0.6f;
        die.Top.Under(level.Root).Mark("die's pad").BouncePad(to: globe.Toward(new Vector3(-1, 1.6f, 0)));
        foreach (var pad in (Spot[])[globe.Right.Mark("sweeping pad"), globe.Left])
        {
            globe.Top.Facing(pad).SteppingStones(GlobeRadius * MathF.PI / 2);
            pad.Clear(2).BouncePad(speed: 12);
        }
        globe.Top.Tip("tip_sweeping_pad", width: 6, length: 6);
        level.Goal(globe.Toward(new Vector3(0, 0.7f, 1)).Clear(2).Flag());

        var crescent = Crescent(hub.In(Moonstone).Turn(90).Tilt(-15).Below(CrescentRadius));
        level.Goal(crescent.At(crescent.Length - 2.5f).PinRack());
        crescent.Middle.Mark("crescent");
        for (var distance = 20; distance < 30; distance += 2)
            crescent.At(distance).Energy();
        crescent.At(2).Mark("way home").BouncePad(to: garden['l']);
        garden['l'].Cushion();

        level.Purge(
            garden['a'].Rooster(), die.Front.Rooster(), globe.Toward(new Vector3(0, 0.8f, -1)).Rooster(),
            crescent.At(12).Rooster(crescent.At(16)));
        garden['1'].Treasure();
        die.Back.Treasure();
        globe.Bottom.Treasure();
        crescent.At(7).Treasure();
        level.OverviewFrom = new Vector3(-0.36f, 0.3f, -0.9f);
    }

    /// <summary>The moon's body becomes part of the lane's own mesh, so that both thin out when they hide the ball.</summary>
    static Lane Crescent(Spot tip)
    {
        const float Degrees = 185, Width = 5;
        var lane = tip.Lane(Width).Kerbs().BendUp(CrescentRadius, Degrees);
        lane.At(0.2f).Fence(Width);
        lane.At(lane.Length - 0.2f).Fence(Width);
        var ground = lane.Grounds[0];
        tip.Level.Finally(() => ground.Renderer.Mesh = MeshBuilder.Make(m => m.Append(ground.Renderer.Mesh!)
            .At(tip.Under(ground.SceneObject).Pose).Append(NightLandmarks.Crescent(CrescentRadius, Degrees, Width + 0.3f))));
        return lane;
    }

    /// <summary>Every throw drifts toward the fence, until the button stands the pull upright and opens the gate.</summary>
    (Spot Pad, Island Garden) Garden(LevelBuilder level)
    {
        var garden = level.Origin.Island("""
                  .===.
                  .=P=.
                  .===.
            #######=D=####^
            #...b..===...o.
            #.B=======.....
            #...=======.l.f
            #.....=====....
             ^1...=====....
              .*..==S==..^.
               ...=====.a.
            """);
        garden.Ground.Foliage = 0;
        level.Start(garden['S']);
        garden['f'].Behind(0.5f).Right(0.35f).Turn(90).Fence(6);
        var righted = garden['b'].Turn(90).SlantedPull(degrees: 9);

        // It rolls off toward the fence as the level opens, to show which way the garden pulls.
        garden['o'].In(Moonstone).Boulder();
        var button = garden['B'].Mark("button").Button();
        button.OnTrigger.Add(righted.DispatchEvent);
        button.OnTrigger.Add(garden['D'].Door().OpenByUser);
        return (garden['P'].Mark("garden's pad"), garden);
    }
}
