/*
 * Throws the ball, and sometimes a crate or puck, at pads, mirrors, stairs, belts and other
 * carriers, and checks where it ends up or how fast it goes. Play with a Spot callback builds the
 * mechanism at a spot 6 along the lane and hands back what the callback returns, which is why
 * expected places are sums such as 6 + 12 = 18. Throw is used where the flight itself is watched
 * with Until, Bowl where the place of rest is wanted.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class PadTests : CarrierTest
{
    [Theory]
    [InlineData("same field")]
    [InlineData("higher")]
    [InlineData("wall")]
    [InlineData("planet")]
    [InlineData("faceted planet's top")]
    public void ABouncePadLandsTheBallWhereItWasToldTo(string place)
    {
        var landing = Play(spot =>
        {
            var to = place switch
            {
                "same field" => spot.Ahead(10).Right(4),
                "higher" => spot.Ahead(9).Above(6).Platform(5, 5).Middle,
                "wall" => spot.Ahead(10).Above(6).Tilt(90).Platform(5, 5).Middle,
                "planet" => spot.Ahead(4).Above(12).Planet(3).Toward(spot),
                _ => spot.Ahead(9).Above(7).FacetedPlanet(3).Top,
            };
            spot.BouncePad(to);
            // Above follows the spot's own up, so on a wall or planet the ball's centre is
            // expected one radius out from the surface, not one radius higher.
            return to.Above(BallKit.Radius).Position;
        });

        Throw(Vector3.Forward, 0.7f);
        // A climb faster than 3 shows that the pad has kicked, and the extra 0.2 seconds take the
        // ball off it, so the next grounded moment is the landing.
        Until(() => LevelBall.Velocity.Y > 3);
        Seconds(0.2f);
        Until(() => LevelBall.IsLastGrounded);
        Near.Equal(landing, BallAt, 1.2f);
        Until(() => CanAim || LevelBall.Died);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABouncePadThatOnlyKicksLeavesTheBallItsOwnSpeed(bool constantDirection)
    {
        BounceCircle pad = null!;
        Play((LevelBuilder level) => { pad = level.Start().Straight(20).At(4).BouncePad(speed: 10); });
        pad.constantDirection = constantDirection;
        // Without a constant direction the kick depends on the ball's mass, so multiplying by the
        // mass brings both modes to the same upward speed of about 10.
        pad.bounceSpeed *= constantDirection ? 1 : LevelBall.Rigidbody.Mass;
        Throw(Vector3.Forward, 0.7f);
        // Single physics steps catch the speed just after the kick, before gravity has eaten much
        // of it; the cap of 100 makes a missed pad fail the asserts rather than hang.
        for (var step = 0; step < 100 && pad.IsReady; step++)
            Seconds(Clock.DefaultFixedStep);
        Seconds(2 * Clock.DefaultFixedStep);

        Assert.InRange(LevelBall.Velocity.Y, 8, 10);
        Assert.InRange(LevelBall.Velocity.Z, constantDirection ? -0.1f : 5, constantDirection ? 0.1f : 11);
    }

    [Fact]
    public void ABouncePadNeedsThreeSecondsToRecover()
    {
        var pad = Play(spot => spot.BouncePad(speed: 7));
        Bowl(Vector3.Forward, 0.7f);
        Assert.Equal(1, AudioManager.TimesPlayed(Sfx.Bounce));

        // Resting on the pad, the ball is not set going by being put back there.
        var rest = BallAt;
        Bowl(Vector3.Back, 0.4f);
        Seconds(3);
        LevelManager.Instance.ForceRollback();
        Seconds(1);
        AssertRestsAt(rest, 0.05f);

        LevelManager.Instance.ForceRollback();
        Throw(Vector3.Forward, 0.7f);
        Until(() => !pad.IsReady);
        // The rollback puts the ball back but does not hurry the pad's recovery, so the next throw
        // finds the pad unready: the count stays at 2 and the ball gets past 9.
        LevelManager.Instance.ForceRollback();
        Bowl(Vector3.Forward, 0.7f);
        Assert.Equal(2, AudioManager.TimesPlayed(Sfx.Bounce));
        Assert.True(BallAt.Z > 9);
    }

    /// <summary>Thrown again at once, the ball comes while the pad still recovers; thrown later, the pad has recovered by then.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePreviewBouncesOnlyWhereThePadWillHaveRecoveredWhenTheBallComes(bool late)
    {
        FrameTime = 1 / 60f;
        var pad = Play(spot => spot.BouncePad(speed: 7));
        var thrown = Clock.Now;
        Throw(Vector3.Forward, 0.7f);
        Until(() => !pad.IsReady);
        var (bounced, travel) = (Clock.Now, Clock.Now - thrown);
        LevelManager.Instance.ForceRollback();
        Until(() => CanAim);

        Aim(Vector3.Forward, 0.7f);
        // The late wait ends before the pad is ready, but by less than the ball's travel time.
        // With a travel of 1 second, the release comes 2.5 seconds after the kick, the pad is
        // ready at 3 and the ball arrives at 3.5.
        if (late)
            Until(() => Clock.Now > bounced + 3 - travel / 2);
        var line = Aiming.Trajectory.ToList();
        // Both lists begin at the ball's place and go on by physics steps, so equal indices mean
        // equal times.
        List<Vector3> steps = [BallAt];
        StepWatch.During(() => steps.Add(BallAt), () =>
        {
            Release();
            Until(() => steps.Count >= line.Count);
        });

        Assert.Equal(late, steps.Max(point => point.Y) > 1);
        for (var step = 0; step < line.Count; step++)
            Near.Equal(line[step], steps[step], 0.05f);
    }

    [Fact]
    public void ACushionCatchesABouncedBall()
    {
        Play(spot => (spot.BouncePad(to: spot.Ahead(12)), spot.Ahead(12).Cushion()));
        Bowl(Vector3.Forward, 1);
        AssertRestsAt(new Vector3(0, 0.5f, 18), 1.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpeedPadSendsTheBallItsOwnWay(bool adds)
    {
        Play(spot => spot.Turn(30).SpeedPad(speed: 10)).velocityAdd = adds;
        Throw(Vector3.Forward, 0.5f);
        var arrival = 0f;
        // The speed is stored before each frame is run, so when the boost sounds, arrival still
        // holds the last speed before the pad.
        for (; AudioManager.TimesPlayed(Sfx.Boost) == 0 && LevelBall.Throwing; Frames())
            arrival = LevelBall.Velocity.Length();
        Near.Equal(Quaternion.About(Vector3.Up, 30) * Vector3.Forward * (adds ? 10 + arrival : 10), LevelBall.Velocity, 0.2f);
    }

    [Fact]
    public void AMirrorTurnsTheBallTowardItsSpotAtFullSpeed()
    {
        Play(spot => spot.Mirror(toward: spot.Right(5)));
        Throw(Vector3.Forward, 0.6f);
        Until(() => BallAt.Z > 5.7f);
        var speed = LevelBall.Velocity.Length();
        Until(() => BallAt.X > 0.3f);
        Near.Equal(Vector3.Right * speed, LevelBall.Velocity, 0.7f);
        Assert.Equal(6, BallAt.Z, 0.2f);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1)]
    public void AGravitySwitchLeadsUpAWallAndBackDown(float strength)
    {
        Play(spot => spot.GravitySwitch(spot.Tilt(90).Lane(5).Straight(20).Beginning));
        Bowl(Vector3.Forward, strength);
        // The wall faces the ball, so up on it is Back; the return throw therefore goes Down along
        // the wall and must end with the usual up restored.
        Near.Equal(Vector3.Back, LevelBall.DesiredUpAxis, 0.01f);
        Assert.True(BallAt.Y > 3, $"{BallAt}");

        Bowl(Vector3.Down, strength * 0.97f);
        Near.Equal(Vector3.Up, LevelBall.DesiredUpAxis, 0.01f);
        Assert.True(CanAim && BallAt.Z < 5, $"{BallAt}");
    }

    [Fact]
    public void StairsPushUpButNotDown()
    {
        Play(level => level.Start().Straight(5).Stairs(8, rise: 3).Straight(12));
        Bowl(Vector3.Forward, 0.5f);
        Assert.Equal(3.5f, BallAt.Y, 0.05f);

        Bowl(Vector3.Back, 0.45f);
        var end = BallAt;
        Assert.True(end.Y < 2, $"{end}");
        LevelManager.Instance.ForceRollback();
        // With the push gone the same throw must end in the same place, which shows that the
        // stairs add nothing on the way down.
        Real<Stair>().force = 0;
        Bowl(Vector3.Back, 0.45f);
        AssertRestsAt(end, 0.2f);
    }

    [Fact]
    public void AConveyorCarriesAWeakThrowAndACrateToItsEnd()
    {
        var crate = Play(spot =>
        {
            spot.Ahead(5).Conveyor(12, width: 5);
            // At 1.8 to the side the crate spans 1.4 to 2.2, clear of the ball's path but still on
            // a belt 5 wide.
            return Crate(spot.Right(1.8f));
        });
        Bowl(Vector3.Forward, 0.45f);
        Assert.True(CanAim && BallAt.Z > 17, $"{BallAt}");
        Assert.True(crate.Transform.Position.Z > 16, $"{crate.Transform.Position}");
    }

    [Theory]
    [InlineData("conveyor")]
    [InlineData("fan")]
    public void ABallThatStopsAgainstAPushOnlyCreepsWhileItIsAimed(string kind)
    {
        Play<object>(spot => kind == "fan" ? spot.Ahead(8).TurnAround().Fan(reach: 9) : spot.Ahead(5).TurnAround().Conveyor(12));
        Bowl(Vector3.Forward, 0.8f);
        var rest = BallAt;
        Seconds(2);
        AssertRestsAt(rest, 0.5f);
        Assert.True(rest.Z < 10);
    }

    [Fact]
    public void ABodyThatAWallStopsDeadComesBack()
    {
        var crate = Play(spot =>
        {
            spot.Ahead(2).Wall(5);
            var body = Crate(spot.Above(0.05f));
            body.Get<Collider>().Material =
                new PhysicMaterial { Friction = 0, FrictionCombine = Combine.Minimum, BounceCombine = Combine.Multiply };
            body.SceneObject.Add<DynamaticObjectBounceBehaviour>();
            return body;
        });
        // The crate has at most 1.6 to slide before the wall, about half a second at speed 3, so
        // after one second it is well on its way back.
        crate.SetVelocity(Vector3.Forward * 3);
        Seconds(1);
        Near.Equal(Vector3.Back * 3, crate.Velocity, 0.3f);
    }

    [Fact]
    public void AKnockedPuckComesBackOffAWall()
    {
        var puck = Play(spot =>
        {
            spot.Ahead(4).Wall(5);
            return spot.Puck().Get<CommonDynamicObject>();
        });
        Throw(Vector3.Forward, 0.5f);
        Until(() => puck.Velocity.Z > 1);
        Until(() => puck.Velocity.Z < 0, patience: 2);
        Seconds(0.5f);
        Assert.True(puck.Velocity.Z < -1 && puck.Transform.Position.Z < 9, $"The puck is at {puck.Transform.Position}.");
    }

    [Fact]
    public void AGravityBeamLiftsTheBallToTheCeiling()
    {
        Play(spot => (spot.GravityBeam(6), spot.Above(8).Roll(180).Platform(15, 15)));
        Bowl(Vector3.Forward, 1);
        // The platform at 8 is rolled over to face down, so the ball hangs below it with its
        // centre at 7.5.
        Assert.Equal(7.5f, BallAt.Y, 0.05f);
        Near.Equal(Vector3.Down, LevelBall.DesiredUpAxis, 0.01f);
    }

    static CommonDynamicObject Crate(Spot spot)
    {
        // Half the box's height of 0.8 lifts its centre so that it stands on the spot.
        var crate = spot.Above(0.4f).Add("Crate");
        crate.Add(new Body { FreezesRotation = true });
        crate.Add(new BoxCollider { Size = new Vector3(0.8f) });
        return crate.Add(new CommonDynamicObject { initTouchedGravitySource = spot.Gravity });
    }
}
