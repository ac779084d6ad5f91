using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>Two orchards flank a yard like the pans of a balance, each beyond a bridge that a crate has to hold up.</summary>
public sealed class Level10 : LevelDesign
{
    const float BridgeLength = 4, WingDegrees = 50;

    public override Theme Theme => Theme.OrchardCoast;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 17;
        var yard = level.Origin.Island("""
               .....
             ^...s...^
            .1.........
            .........a.
            ....=P=....
            ....===...*
            ....===....
            .h..=D=....
            ....===....
            ===========
            W====S====E
            ===========
              .......
            """);
        level.Start(yard['S']).Ahead(1).Tip("tip_plate", length: 1);
        yard.Ground.Foliage = 0;
        yard['s'].Scales();
        yard['D'].CrateDrop();
        var first = yard['P'].Mark("first plate").PressurePlate();

        // The plate for the second bridge lies beyond the first, and its crate has to be struck from the side.
        var west = Wing(yard.Edge('W'), first).Island("""
                ..w...
              ^..=O=.2..
             ....===..P..
            .b...===....^
            .....=D===k..
            .....===.....
             *...===..j.
              ...=T=...
                .===.
            """);
        west.Ground.Foliage = 0;
        west['T'].Mark("west").Tip("tip_slot");
        west['D'].CrateDrop(bouncing: true);
        west['w'].Ahead(0.3f).Fence(4);
        var second = west['P'].Mark("second plate").PressurePlate();

        // Its plate lies off the cross lane, and this drop's crates glance off walls: one struck along the lane is
        // banked onto the plate by the slanting rail at its end.
        west['k'].Turn(-45).Fence(2.5f);

        // Should a stray crate clear the first plate, there is still a way back.
        west['j'].BouncePad(to: yard['h']);
        yard['h'].Cushion();

        var east = Wing(yard.Edge('E'), second).Island("""
                ...w...
              ^...===.3.
             .....=R=...^
            .4....===....
            .c....===....
            ..o...=D=..q.
             .....===....
              ^...===..*
                 .=T=.
            """);
        east.Ground.Foliage = 0;
        east['T'].Mark("east");
        east['D'].CrateDrop();
        east['w'].Fence(4);
        level.Goal(yard['s'].Above(5).SlotGoal(
            west['O'].Mark("west slot").Slot(),
            east['o'].Mark("far east slot").Slot(),
            east['q'].Mark("near east slot").Slot()));
        level.Goal(east['R'].Behind(0.4f).PinRack());

        level.Purge(yard['a'].Rooster(), west['b'].Rooster(), east['c'].Rooster(), east['R'].Rooster(east['R'].Right(3)));
        yard['1'].Treasure();
        west['2'].Treasure();
        east['3'].Treasure();
        east['4'].Treasure();
        level.OverviewFrom = new Vector3(0.05f, 0.62f, -0.9f);
    }

    /// <summary>A drawbridge, and the bend beyond it that lifts an orchard. Gives that orchard's near rim.</summary>
    static Spot Wing(Spot rim, PushTrigger plate)
    {
        rim.Drawbridge(plate, BridgeLength);
        var way = rim.Lane().Gap(BridgeLength).Kerbs().BendUp(radius: 4, WingDegrees);
        way.At(BridgeLength + 1.5f).Gem();
        return way.Edge;
    }
}
