/*
 * Covers loose bodies other than the ball: falling, floating, riding a platform, bouncing and
 * clinging to a small planet. Each test first builds its ground and the body, then calls Start to
 * bring in the ball, mostly far from the body so that it can't interfere. After that the tests let
 * time pass and compare velocities or positions.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class LooseBodyTests : BallTest
{
    static readonly Vector3 OutOfTheWay = new(-8, 1, -8);

    [Fact]
    public void ABodyThatLeavesAllGravityKeepsFallingTheWayItFell()
    {
        Ground().Add(new PlaneGravity { boundary = new Vector2(4), fallOffDistance = 5 });
        var crate = Crate(Vector3.Up, new CommonDynamicObject { gravityMultiplier = 2 });
        Start(OutOfTheWay);

        // The first second takes the body out of the field's reach; the next one is then measured
        // on its own.
        Seconds(1);
        var before = crate.Velocity;
        Seconds(1);

        // The gain of one second: a pull of 10, doubled by gravityMultiplier. Without a remembered
        // direction it would be zero.
        Near.Equal(Vector3.Down * 20, crate.Velocity - before, 0.01f);
    }

    [Fact]
    public void ACrateSplashesOnceAndFloatsAsDeepAsItsBuoyancySays()
    {
        Floor(at: Vector3.Down * 8);
        Water(Vector3.Zero, 6);
        var crate = Crate(Vector3.Up, new CommonDynamicObject
        {
            buoyancy = 2,
            waterDrag = 6,
            floatToSleep = false,
            waterMask = ConstDefine.Layers.Water,
            enterWaterSound = Sfx.SmallSplash,
        });
        Start(OutOfTheWay);

        Seconds(10);
        // Looked at over 100 frames, since a crate that still bobs would pass the right height now
        // and then. The loop's step advances the frame.
        for (var i = 0; i < 100; i++, Frames())
            Near.Equal(Vector3.Zero, crate.Transform.Position, 0.05f);
        Assert.Equal(1, AudioManager.TimesPlayed(Sfx.SmallSplash));
    }

    [Fact]
    public void APinnedCrateRidesItsPlatformUntilTheBallKnocksItLoose()
    {
        var platform = Floor(30, 30);
        platform.SceneObject.Add(new Body { IsKinematic = true });
        // Moves 2 units a second, so the crate has to come along for 10 units before the first
        // check. Positions are therefore compared in the platform's space.
        platform.SceneObject.Add(new Drive { velocity = Vector3.Right * 2 });
        var home = new Vector3(0, 0.5f, 3);
        var crate = Crate(
            home,
            new CommonDynamicObject { initTouchedGravitySource = platform, initShouldSleep = true, hitSound = Sfx.CrateHit });
        Start(on: platform);

        Seconds(5);
        Near.Equal(home, OnPlatform(), 0.06f);

        Bowl(Vector3.Forward * 8);
        Seconds(3);
        var rest = OnPlatform();
        // Once knocked loose the crate must come to rest on the moving platform, so the place is
        // taken twice, 3 seconds apart.
        Seconds(3);

        Assert.True(rest.Z > 4);
        Near.Equal(rest, OnPlatform(), 0.05f);
        Assert.InRange(AudioManager.TimesPlayed(Sfx.CrateHit), 1, 2);

        Vector3 OnPlatform() => platform.Transform.ToLocalPoint(crate.Transform.Position);
    }

    [Fact]
    public void ABouncingBodyLeavesAWallMirroredWhereThePhysicsWouldStopIt()
    {
        // No friction, and the minimum wins whatever the crate's own is, so the bounce alone can
        // change the speed.
        Floor().Get<Collider>().Material = new PhysicMaterial { Friction = 0, FrictionCombine = Combine.Minimum };
        Block(new Vector3(0, 1, 2), new Vector3(20, 2, 1));
        var crate = Crate(Vector3.Up / 2, new BounceDynamaticObject());
        Start(OutOfTheWay);

        // The wall's near face is at z = 1.5, so the crate meets it within the second. The speed
        // along the wall has to stay while the speed towards it is reversed.
        crate.SetVelocity(new Vector3(0.5f, 0, 1.5f));
        Seconds(1);

        Near.Equal(new Vector3(0.5f, 0, -1.5f), crate.Velocity, 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyASnappingBodyStaysOnASmallPlanet(bool snaps)
    {
        // Holding a speed of 9 on a circle of radius 3.5 takes 81 / 3.5, about 23 per second
        // squared. Gravity alone lets the body fly off; snapping keeps it below 3.8.
        Ground().Planet(3);
        var bomb = Level.AddChild("Bomb", Vector3.Up * 3.5f);
        bomb.Add<Body>();
        bomb.Add<SphereCollider>();
        var body = bomb.Add(new SnapGroundCommonDynamaticObject { snapToGround = snaps, probeMask = ConstDefine.Layers.Ground });
        // The ball starts on the far side of the planet, out of the body's way.
        Start(Vector3.Up * -9);

        body.SetVelocity(Vector3.Forward * 9);
        Seconds(0.6f);

        Assert.Equal(snaps, bomb.Transform.Position.Length() < 3.8f);
    }
}
