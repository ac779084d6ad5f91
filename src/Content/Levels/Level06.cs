/*
 * Builds one chain of grounds, each started from an edge of the one before, so a change to an
 * early piece shifts all that follow. Describe lays the garden, the bridged gap, the headland and
 * the lane that bends over its rim, then hands that lane's end to Cliff for the rest. Cliff
 * returns the beach, whose letters Describe still needs for the opening shot and a rooster.
 * Buttons work the door, the bridge and the missing road piece, while the gate waits for the rack.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Four things bar the way past the lighthouse and down to the beach, and each opens differently.</summary>
public sealed class Level06 : LevelDesign
{
    public override Theme Theme => Theme.OrchardCoast;
    /// <summary>
    /// Equals the number of Treasure calls: one each on the garden, headland, cliff and beach, the
    /// last two made in Cliff.
    /// </summary>
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 6;
        var garden = level.Origin.Island("""
                ..^..*.
              ^.1..w....^
             ...==========
             *.=B===T====E
             ...==========
              ^...===.a.*
               ...=D=...
              ....===....
             .^...===..2..
             ...*.=A=....^
              ....===....
               ^..=S=.*.
                 .===.
            """);
        level.Start(garden['S']).Ahead(1).Tip("tip_button", length: 1);

        // The first button lies on the way to its door. The second has to be looked for.
        garden['A'].Ahead(0.5f).Mark("door button").Button().OnTrigger.Add(garden['D'].Door().OpenByUser);
        // The row through D is nine cells wide. Each fence covers 3.3 ± 1.2, that is 2.1 to 4.5
        // from the door, and so closes the row out to its rim.
        garden['D'].Left(3.3f).Fence(2.4f);
        garden['D'].Right(3.3f).Fence(2.4f);
        garden['w'].Fence(4);
        garden['T'].Right(3).Tip("tip_swing_bridge", width: 3, length: 5);
        garden['B'].Left(1.3f).Turn(90).Fence(3);
        var strait = garden.Edge('E').Lane().Gap(5);
        var bridge = strait.Middle.SwingBridge(length: 5, width: 2.6f);
        garden['B'].Mark("bridge button").Button().OnTrigger.Add(bridge.Drive.DoRotate);
        strait.Middle.Gem();

        var headland = strait.Edge.Island("""
                ...^..
              .3...w...*
             .....===....^
            ..l...=R======
            ......=======X
             .....========
              ^.b.=T=..c.
               *..===..^
                 .===.
            """);
        headland['l'].Turn(-90).Lighthouse();
        headland['w'].Ahead(0.4f).Fence(4);
        headland['T'].Mark("headland").Tip("tip_padlock");
        var rack = level.Goal(headland['R'].Behind(0.7f).PinRack());

        var descent = headland.Edge('X').Lane().Kerbs().Straight(3).BendOver(radius: 3);
        // Takes the goal returned for the rack, so the rack has to be made first. At 1 the gate
        // stands on the straight, which is 3 long; the energy starts where the bend does.
        descent.At(1).LockedGate(until: rack);
        descent.At(3).Energy();
        descent.At(5).Energy();
        descent.At(7).Energy();
        var beach = Cliff(level, descent.Edge, out var rooster);

        // The opening shot sweeps from the first door to the flag, upright even where the ground is not.
        var tour = new[] { garden['D'], strait.Middle, descent.At(3), beach['F'] }
            .Select(stop => level.At(stop.Position.X, stop.Position.Y, stop.Position.Z)).ToArray();
        level.OpenWith(tour[0].DollyShot(tour[1..], seconds: 4, distance: 15, elevation: 22));

        level.Purge(garden['a'].Rooster(), headland['b'].Rooster(), headland['c'].Rooster(), rooster, beach['e'].Rooster());
        garden['1'].Treasure();
        headland['3'].Treasure();
        level.OverviewFrom = new Vector3(0.25f, 0.5f, -0.9f);
    }

    /// <summary>On the cliff's face a piece of the road is missing, and has to be fetched.</summary>
    static Island Cliff(LevelBuilder level, Spot top, out HitableRooster rooster)
    {
        // The lane has bent over before this point, so ahead now leads down the face. No bend
        // follows, so the beach lies in the same plane.
        var cliff = top.Island("""
               ..w..^
             ^..=B=...
             ...=======
            .4..======E
             ...=======
              *.===.d.
               .===.
            """);
        cliff['w'].Ahead(0.3f).Fence(4);
        var gap = cliff.Edge('E').Lane().Gap(4);
        // The piece waits 4.5 to the left of the gap, and the road button slides it into the
        // middle.
        var missing = gap.Middle.Left(4.5f).Lift(to: gap.Middle);
        cliff['B'].Behind(0.3f).Mark("road button").Button().OnTrigger.Add(missing.Drive.DoMove);

        var beach = gap.Edge.Island("""
               ..w..
             ^..===....
            .5..=F=..h.
            ..e.===....
            ....===...
             ~~.===.*
               .===.
            """);
        beach.Ground.Foliage = 0;
        beach['h'].Turn(90).BeachHut();
        beach['w'].Fence(4);
        level.Goal(beach['F'].Mark("beach").Flag());
        cliff['4'].Treasure();
        beach['5'].Treasure();
        // Handed out so that Describe can count it in its single Purge call.
        rooster = cliff['d'].Rooster();
        return beach;
    }
}
