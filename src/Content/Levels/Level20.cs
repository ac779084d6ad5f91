using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>One beam of light, handed from tower to tower over two wings guarded by lasers, and up to a lighthouse.</summary>
public sealed class Level20 : LevelDesign
{
    const float WingSlant = 42;

    public override Theme Theme => Theme.Frost with
    {
        Atmosphere = Theme.Frost.Atmosphere with
        {
            SkyTop = Color.Hex(0x3D4C9E),
            SkyMiddle = Color.Hex(0x8291DB),
            SkyBottom = Color.Hex(0xF0B9D9),
            Stars = 0.5f,
        },
        Cloud = Color.Hex(0xE3D7F7),
    };

    public override int Treasures => 4;

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 16;
        level.PlayElevation = 40;
        var square = level.Origin.Island("""
                .....
              ^...h...^
             ..........1.
            ..t..===.....
            .....=F=...a.
            =============
            W===========E
            =============
            ..r..=B=..s..
             ....===....
             ^...===..*.
              .*.=S=..^
                .===.
            """);
        var westRoad = Wing(square.Edge('W'));
        var west = westRoad.Edge.Island("""
                 ...w...
               ^..=====..^
             ..2..==F==..b..
            .#####=====#####.
            .#=============#.
            .#=B==L===L==B=#.
            .#=============#.
            .#####=====#####.
              ..r.=====.t..
               ....===....
                 *.===..
            """);
        var eastRoad = Wing(square.Edge('E'));
        var east = eastRoad.Edge.Island("""
               ...w...
             ^..==R==..^
            .3..=====....
            ....=======B.
            ....=====....
            ....==L==....
            ....=====....
            .c..=====..4.
            ....=====....
            ....==L==....
            .t..=====..r.
             ....===....
               ..===.*
            """);
        level.Start(square['S']);

        // A tree in the wrong place would shade a beam.
        square.Ground.Foliage = west.Ground.Foliage = east.Ground.Foliage = 0;
        square['h'].TurnAround().Building(FrostLandmarks.Lighthouse, radius: 1.4f);
        var beacon = square['h'].Above(FrostLandmarks.LampHeight).BeamTower();
        beacon.Swivel.SceneObject.Add(new SelfRotate { rotateSpeed = Vector3.Up * 40, initActive = true });

        // One button, one quarter turn, and the light opens the west gate.
        square['s'].Facing(square['r']).BeamTower(source: true);
        var first = square['r'].Facing(square['t']).Turn(-90).BeamTower();
        square['B'].Tip("tip_towers");
        square['B'].Button().OnTrigger.Add(first.Turn, 90f);

        // In the west it takes two turns, and each button lies behind a blinking laser.
        var second = west['r'].Facing(west['t']).TurnAround().BeamTower();
        square['t'].BeamTower().AimedAt(second).Holds(westRoad.At(0.5f).Door())
            .LightsPosts(square['W'].Ahead(2.2f).Turn(90), square['W'].Behind(2.2f).Turn(-90));
        foreach (var button in west.All('B'))
            button.Button().OnTrigger.Add(second.Turn, 90f);
        foreach (var (index, mouth) in west.All('L').Index())
            mouth.Turn(90).LaserGate(width: 2.5f).Blinking(on: 1.5f, off: 3, delay: 0.6f * index);
        west['F'].Behind(3).Gem();
        west['w'].Snowbank(7);
        level.Goal(west['F'].Flag());

        // That light crosses the sky and puts out the laser that bars the east, where the others keep a rhythm of their own.
        var third = east['r'].Facing(east['t']).Turn(-90).BeamTower();
        west['t'].BeamTower().AimedAt(third).Quenches(eastRoad.At(0.5f).LaserGate())
            .LightsPosts(square['E'].Ahead(2.2f).Turn(-90), square['E'].Behind(2.2f).Turn(90));
        foreach (var (index, line) in east.All('L').Index())
            line.LaserGate(width: 12).Blinking(delay: 0.5f * index, (0.6f, 0.4f), (0.6f, 3));
        east['B'].Button().OnTrigger.Add(third.Turn, 90f);
        east['R'].Behind(7).EnergyRow();
        east['w'].Snowbank(7);
        level.Goal(east['R'].PinRack());

        east['t'].BeamTower().AimedAt(beacon);
        beacon.OnLit.Add(level.Goal(square['F'].LockedFlag()).UnlockFlag);

        // The lamps by each mouth and by the flag show how far the light has come.
        beacon.LightsPosts(square['F'].Left(2), square['F'].Right(2).TurnAround());
        // A guide light at the lighthouse's foot already shows where the beam has to end.
        square['h'].Left(2.5f).GuideLight(to: square['F']);

        level.Purge(square['a'].Rooster(), west['b'].Rooster(), east['c'].Rooster());
        square['1'].Treasure();
        west['2'].Treasure();
        east['3'].Treasure();
        east['4'].Treasure();
        level.OverviewFrom = new Vector3(0.05f, 0.6f, -0.9f);
    }

    static Lane Wing(Spot from) => from.Lane().Kerbs().Straight(2).BendUp(radius: 4, WingSlant);
}
