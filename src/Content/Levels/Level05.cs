using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Small planets in a round, a hop apart. On the moon a crate goes into a slot, and the flag at
/// home stays locked until the far rack has fallen.</summary>
public sealed class Level05 : LevelDesign
{
    public override Theme Theme => Theme.Meadow;
    public override int Treasures => 4;

    Theme Spring => Theme with { Ground = (Color.Hex(0xFFC9DD), Color.Hex(0xF7B3CE)), Trees = [MeadowDecor.RoundTree] };
    Theme Autumn => Theme with { Ground = (Color.Hex(0xF7B96A), Color.Hex(0xEDA558)), Trees = [MeadowDecor.Pine] };

    protected override void Describe(LevelBuilder level)
    {
        level.PlayElevation = 42;
        level.Allowance.initThrowCount = 9;
        var home = level.Origin.Planet(4);
        var gemstone = level.At(0, 4, 12).In(Spring).FacetedPlanet(3.6f);
        var giant = level.At(13, 1, 15).Planet(4.8f);
        var moon = level.At(11, -2, 2.5f).In(Autumn).FacetedPlanet(2.8f);

        var start = level.Start(home.Top.Behind(1.5f));
        Hop(start, home, gemstone);

        var flag = gemstone.Top;
        level.Goal(flag.Flag());
        Hop(flag, gemstone, giant);

        var alley = giant.Toward(gemstone.Centre).Facing(giant.Top).SteppingStones(8);
        alley.Behind(6).EnergyRow(count: 3);
        var rack = level.Goal(alley.PinRack());
        Hop(alley, giant, moon);

        // On the moon a crate has to be bowled over the top and into a slot. Only a crate that keeps to the ground
        // goes round so small a world; any other would fly off it.
        var arrival = Vector3.Normalize(giant.Centre.Position - moon.Centre.Position);
        var crate = moon.Toward(arrival + Vector3.Up).SnappingCrate();
        var pocket = moon.Toward(Vector3.Up - 0.7f * arrival);
        var slot = pocket.Mark("moon slot").Slot(crate);
        level.Goal(pocket.Above(2.8f).SlotGoal(slot));
        moon.Top.Gem();
        moon.Toward(new Vector3(0.7f, 0.7f, -0.4f)).Tree();
        Hop(moon.Top, moon, home);
        var finish = home.Toward(new Vector3(0.7f, 0.7f, -0.5f));
        level.Goal(finish.LockedFlag(until: rack));
        level.OpenWith(finish.Facing(home.Top).OrbitShot(degrees: 70, distance: 8, elevation: 25));

        level.Purge(home.Left.Rooster(), gemstone.Front.Rooster(), giant.Top.Rooster(giant.Top.Right(3)), moon.Right.Rooster());
        home.Bottom.Treasure();
        gemstone.Left.Treasure();
        giant.Front.Treasure();
        moon.Bottom.Treasure();
        level.OverviewFrom = new Vector3(0.25f, 0.75f, -0.9f);
    }

    /// <summary>Leads a path from a spot to a bounce pad, where one planet is nearest to the next.</summary>
    static void Hop(Spot from, RoundGround planet, RoundGround next)
    {
        var pad = planet.Toward(next.Centre);
        var radius = Vector3.Distance(pad.Position, planet.Centre.Position);
        from.Facing(pad).SteppingStones(Vector3.Angle(from.Up, pad.Up) * Calc.ToRadians * radius);
        pad.BouncePad(to: next.Toward(planet.Centre));
    }
}
