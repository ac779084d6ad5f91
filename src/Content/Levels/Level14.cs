using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using TileState = MyGame.HorizonVerticalRotateTile.ETileState;

namespace Tumblecat.Content.Levels;

/// <summary>
/// Four courts round a dial, whose wall banks the ball from one into the next. A button in each court turns a tile in
/// another.
/// </summary>
public sealed class Level14 : LevelDesign
{
    const float DialSize = 7;

    public override Theme Theme => Theme.CanyonRuins;
    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 13;
        var hub = level.Origin;
        var dial = hub.RingTile(DialSize);
        dial.Deck.In(Theme with { Stone = RuinModels.Lapis }).Turn(-45).Wall(DialSize - 0.8f, height: 0.8f);
        for (var corner = 45; corner < 360; corner += 90)
            hub.Turn(corner).Ahead(3.55f).Wall(2.6f, height: 0.6f);

        var south = Gate(hub, 180).Island("""
              .....
             ^.....^
            .1.=S=...
            ...===.t.
            .a.===...
             ..===..
              .===.
            """).Walled();
        level.Start(south['S'].TurnAround()).Tip("tip_dial");

        var west = Gate(hub, -90).Island("""
            ...=N=...
            ...===.t.
            .g.=M=...
             ..===..
              .===.
            """).Walled();
        var slope = west.Edge('N').Lane().Kerbs().BendUp(radius: 3, degrees: 45).Edge.Island("""
              .....
             ^..o..^
            .........
            .b.=B=.2.
            ...===...
             ..===..
            """).Walled();

        // The tile in the north lies face down, and the wall on its back bars the road.
        var north = Gate(hub, 0).Island("""
            ...=X=...
            .t.===.c.
            ...=M=...
             ..===..
              .===.
            """).Walled();
        var drawbridge = north.Edge('X').Ahead(1.5f).FlipTile(start: TileState.Vertical);
        drawbridge.Deck.Below(Machinery.Thickness).Roll(180).Wall(3, height: 0.8f);
        var ramp = north.Edge('X').Lane().Gap(3).Kerbs().Straight(1).BendUp(radius: 2.5f);
        ramp.At(4).Energy();
        var wall = ramp.Edge.Island("""
              .....
             ...i...
            .........
            .3.=B=.d.
            ...===...
             ..===..
            """).Walled();

        // The one in the east has turned its back, and the flag with it.
        var east = Gate(hub, 90).Island("""
            ...=X=...
            .4.===.t.
            ...=M=...
             ..===..
              .===.
            """).Walled();
        var shrine = east.Edge('X').Ahead(1.5f).FlipTile(start: TileState.Horizontal);
        shrine.Deck.Ahead(1.2f).Wall(3, height: 0.8f);

        TileButton(slope['B'].Mark("flip"), drawbridge.Drive.RotateVertical, drawbridge, seenFrom: north['M']);
        TileButton(wall['B'].Mark("spin"), shrine.Drive.RotateHorizontal, shrine, seenFrom: east['M']);
        level.Goal(hub.TileGoal(drawbridge, shrine));
        level.Goal(shrine.Deck.Behind(0.3f).Flag());

        // No rollback turns the dial back, so every court has a button for it.
        foreach (var (name, court) in new[] { ("south", south), ("west", west), ("north", north), ("east", east) })
        {
            court['t'].Mark($"{name} button").DialButton(dial);
            court.Ground.Foliage = 0;
        }

        slope.Ground.Foliage = wall.Ground.Foliage = 0;
        west['g'].Gem();
        west['M'].Mark("west").EnergyRow(count: 2);
        north['M'].Mark("north").Energy();
        east['M'].Mark("east").Energy();
        slope['o'].Ahead(0.3f).Monument(RuinModels.Obelisk);
        wall['i'].Ahead(0.2f).Monument(RuinModels.Idol, scale: 0.9f);

        level.Purge(south['a'].Rooster(), slope['b'].Rooster(), north['c'].Rooster(), wall['d'].Rooster());
        south['1'].Treasure();
        slope['2'].Treasure();
        wall['3'].Treasure();
        east['4'].Treasure();
        level.OverviewFrom = new Vector3(0.55f, 0.8f, -0.8f);
    }

    /// <summary>The camera hurries over, to be there while the tile still turns.</summary>
    static void TileButton(Spot spot, Action turn, Machine<HorizonVerticalRotateTile> tile, Spot seenFrom)
    {
        var shot = seenFrom.LookAtShot(tile.Deck.Parent, seconds: 1.4f, distance: 8, elevation: 40);
        shot.transitionInDuration = 0.3f;
        var pressed = spot.Button().OnTrigger;
        pressed.Add(turn);
        pressed.Add(shot.TriggerShotrig);
    }

    /// <summary>Where a court joins the dial, at a bearing from the north.</summary>
    static Spot Gate(Spot hub, float bearing) => hub.Turn(bearing).Ahead(DialSize / 2);
}
