using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;

namespace Tumblecat.Content.Levels;

/// <summary>
/// The inside of a geode, parted by a reef, with a small sun at its heart. Its pads are too weak for the full pull: only a
/// lightened ball clears the reef, or reaches the sun.
/// </summary>
public sealed class Level22 : LevelDesign
{
    const float Radius = 11, SunRadius = 3;
    const float Light = 0.3f, BalloonSize = 0.5f;
    const float ReefHeight = 1.9f;
    const int ReefPieces = 36, Glints = 260;

    public override Theme Theme => Theme.NightSky;
    public override int Treasures => 4;

    Theme Geode => Theme with
    {
        Ground = (Color.Hex(0x4C93BC), Color.Hex(0x4284B0)),
        Trees = [NightLandmarks.GreatCrystal, NightDecor.Lantern, NightLandmarks.GreatCrystal],
    };

    Theme Sunny => Theme with { Ground = (Color.Hex(0xFFD98A), Color.Hex(0xFFC470)), Sprigs = [MeadowDecor.Buttercup] };

    protected override void Describe(LevelBuilder level)
    {
        level.Allowance.initThrowCount = 9;

        // Steep enough for the camera to be in the hollow with the ball.
        level.PlayElevation = 46;
        var cave = level.Origin.In(Geode).HollowPlanet(Radius);
        cave.Foliage = 0.6f;
        AddReef(cave);
        AddGlints(cave);

        // The cave lets go halfway to the sun, which catches whatever gets so far.
        ((SphereGravity)cave.Gravity).innerFalloffDistance = Radius / 2;
        var sun = level.Origin.Mark("hub").In(Sunny).Planet(SunRadius);
        sun.Foliage = 0;
        level.Finally(() => sun.Renderer.CastsShadow = false);
        sun.Renderer.OwnMaterial.Emission = Palette.Gold.Shaded(0.1f);

        // West of the reef, the path leads through the charm to the pad.
        var start = Place(cave, east: -30, north: -18);
        var charm = Place(cave, east: -42, north: 6);
        var flag = Place(cave, east: -52, north: 52);
        var hop = Place(cave, east: -19, north: 62);
        level.Start(start.Facing(charm));
        Trail(start, charm, flag, hop);
        charm.Mark("west charm").GravityCharm(Light);
        charm.Tip("tip_light_charm");
        level.Goal(flag.Flag());
        HoldBalloon(level, cave);

        // East of it the ball lands among charms that make it heavy again, and the one that it needs is further on.
        var landing = Place(cave, east: 32, north: 62).Mark("landing");
        var cans = Place(cave, east: 58, north: 22);
        var secondCharm = Place(cave, east: 46, north: -14);
        var lift = Place(cave, east: 21, north: -10);
        hop.Clear(2.5f).Mark("hop").Facing(landing).BouncePad(speed: 8, lean: 35);
        Trail(landing.Facing(cave.Right).Ahead(2.5f), cans, secondCharm, lift);
        foreach (var north in (int[])[47, 62, 77])
            Place(cave, east: 32, north).GravityCharm(1);
        landing.Tip("tip_heavy_charm", width: 6, length: 6);
        level.Goal(cans.Facing(landing).CanPyramid());
        secondCharm.Mark("east charm").GravityCharm(Light);
        lift.Clear(2.5f).Mark("lift").Facing(secondCharm).BouncePad(speed: 9, lean: 6);
        Place(cave, east: 36, north: 28).Facing(lift).EnergyRow(count: 3);
        Place(cave, east: 76, north: 20).Gem();

        level.Goal(sun.Toward(new Vector3(-0.2f, 1, -0.6f)).PinRack(rows: 3));
        sun.Toward(start).Mark("way home").BouncePad(speed: 12);

        level.Purge(
            Place(cave, east: -65, north: 0).Rooster(),
            Place(cave, east: -25, north: 30).Rooster(),
            Place(cave, east: 66, north: 70).Rooster(),
            sun.Right.Rooster());
        Place(cave, east: -25, north: 95).Treasure();
        Place(cave, east: -74, north: 30).Treasure();
        Place(cave, east: 25, north: -35).Treasure();
        sun.Top.Treasure();
        level.OverviewFrom = new Vector3(0.05f, 0.9f, -0.55f);
    }

    /// <summary>While the cave pulls lightly the cat holds a balloon, to show that now its pads clear the reef.</summary>
    static void HoldBalloon(LevelBuilder level, Planet cave)
    {
        var hand = level.Origin.Add("Balloon hand");
        hand.Add(new CopyTargetPositionRotation
        {
            target = level.Ball.Transform,
            updateMedhod = CopyTargetPositionRotation.EMethod.FrameUpdate,
        });
        var balloon = hand.AddPart("Balloon", MeshBuilder.Make(m => m.Scale(BalloonSize).Append(Charms.Balloon))).SceneObject;
        balloon.ShownWhile(() => cave.Gravity.gravity < Ground.Pull);
    }

    /// <summary>By degrees from the reef, and degrees along it from the bottom toward the far side.</summary>
    static Spot Place(Planet cave, float east, float north) =>
        cave.Toward(Quaternion.About(Vector3.Left, north) * new Vector3(Calc.Sin(east), -Calc.Cos(east), 0));

    static void Trail(params Spot[] stops)
    {
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            from.Facing(to).Clear(2.5f).SteppingStones(Vector3.Angle(from.Up, to.Up) * Calc.ToRadians * Radius);
    }

    /// <summary>Flat stars in the ground, which like it are not drawn from behind.</summary>
    static void AddGlints(Planet cave) => cave.Centre.Decor(MeshBuilder.Make(m =>
    {
        var dice = new Dice(Glints);
        for (var i = 0; i < Glints; i++)
        {
            var place = Place(cave, east: MathF.Asin(dice.Between(-1, 1)) * Calc.ToDegrees, north: dice.Between(0, 360));
            m.At(place.Above(0.04f).Pose).Turn(90, i * 25, 0).Scale(dice.Between(0.12f, 0.26f)).Glowing.Paint(0xBDF0FF)
                .Plate(Outline.Star(1, 0.35f, 4));
        }
    })).CastsShadow = false;

    /// <summary>Like the plants it is one-sided, so that its near half does not hang between the ball and a far camera.</summary>
    static void AddReef(Planet cave)
    {
        var crystals = NightLandmarks.Reef(ReefHeight);
        for (var i = 0; i < ReefPieces; i++)
        {
            var spot = Place(cave, east: 0, north: 360f * i / ReefPieces).Facing(cave.Right).OneSided();
            var reef = spot.Decor(crystals).SceneObject;
            reef.Tag = ConstDefine.Tags.Obscure;
            reef.Add(new BoxCollider { Size = new(2, ReefHeight, 0.7f), Center = Vector3.Up * ReefHeight / 2 });
        }
    }
}
