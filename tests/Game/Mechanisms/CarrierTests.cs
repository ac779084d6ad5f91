/*
 * Plays ladders, portals, slides, cannons and gliders and checks how each takes over a ball, a
 * crate or an animal and gives it back. Apart from the glider's, the tests build through the
 * inherited Play that stands the piece on a spot at z = 6; they then step the game with Until or
 * Seconds and compare positions, velocities and counts of sounds. CustomKinematic is the sign that
 * a carrier holds a body, so waiting for it to rise and then fall brackets a ride. ForceRollback
 * undoes throws, and so ends rides from outside.
 */
using Tumblecat.Content.Kit;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class CarrierTests : CarrierTest
{
    /// <summary>
    /// While blocked, the ladder gives the ball back at its foot, at z = 5.2 and so just short of
    /// the ladder at 6. Once unblocked it lifts the ball onto the terrace 3 higher, where it rests
    /// at 3 + 0.5 = 3.5.
    /// </summary>
    [Fact]
    public void ALadderSetsTheBallDownOnTopOnceItIsUnblocked()
    {
        var ladder = Play(spot => spot.Ladder(Terrace(spot), blocked: true));
        Bowl(Vector3.Forward, 0.7f);
        AssertRestsAt(new Vector3(0, 0.5f, 5.2f), 0.3f);
        Assert.Equal(1, AudioManager.TimesPlayed(Sfx.LadderLoop));

        // The ball has to leave the ladder before it is taken again.
        ladder.UnBlockTop();
        Bowl(Vector3.Back, 0.3f);
        Bowl(Vector3.Forward, 0.7f);
        AssertRestsAt(new Vector3(0, 3.5f, 7.5f), 0.2f);
        // The climbing sound loops, so a ride that ended without stopping it would be heard for
        // ever; a voice still looping here is such a leftover.
        Assert.DoesNotContain(AudioManager.Voices, voice => voice.Loops && voice.IsPlaying);
    }

    [Fact]
    public void AOneSidedLadderLetsABallFromItsTopFallPast()
    {
        Play(spot => spot.Ladder(Terrace(spot)));
        Bowl(Vector3.Forward, 0.7f);
        AssertRestsAt(new Vector3(0, 3.5f, 7.5f), 0.2f);

        var wasCarried = false;
        Throw(Vector3.Back, 0.3f);
        // The assignment comes first in the condition, so it runs at each poll and keeps even a
        // single frame of being carried, which a check after the fall would miss. Death ends the
        // wait too, and the last assertion then tells it from a landing.
        Until(() => (wasCarried |= LevelBall.CustomKinematic) || CanAim || LevelBall.Died, patience: 10);

        Assert.False(wasCarried);
        Assert.True(CanAim && BallAt.Y < 1, $"The cat is at {BallAt}.");
    }

    [Fact]
    public void ALadderCarriesAWalkingAnimalToo()
    {
        Play(spot => (spot.Ladder(Terrace(spot)), spot.Behind(2.5f).Pig(spot.Ahead(4))));
        var pig = Real<EnemyPig>();
        // The pig starts at z = 3.5 and is not yet carried, so without this first wait the next
        // one would end at once.
        Until(() => pig.CustomKinematic);
        Until(() => !pig.CustomKinematic);
        Near.Equal(new Vector3(0, 3.65f, 7.5f), pig.Transform.Position, 0.3f);
    }

    [Fact]
    public void TheBallStoppedAtAPointRestsThereUnderThatPointsGravity()
    {
        var wall = Play(spot => spot.Above(3).Tilt(90).Platform(3, 3).Middle);
        // The platform is tilted by 90 degrees into a wall, so the ball stays there only under the
        // gravity handed over here; under the field's own pull it would drop during the two
        // seconds that follow.
        LevelBall.StopAtPoint(wall.Position, wall.Up, wall.Gravity, referenceGravitySource: null);
        Seconds(2);
        AssertRestsAt(wall.Above(BallKit.Radius).Position, 0.02f);
        Near.Equal(wall.Up, LevelBall.DesiredUpAxis, 0.01f);
    }

    [Fact]
    public void ATwoWayLadderLeadsToItsFartherEndFromEitherSide()
    {
        // The upper platform is rolled by 180 degrees and hangs 8 above the foot, so a ball
        // resting on it is at 8 - 0.5 = 7.5.
        Play(spot => (spot.TwoWayLadder(8), spot.Above(8).Roll(180).Platform(15, 15)));
        Bowl(Vector3.Forward, 0.7f);
        AssertRestsAt(new Vector3(0, 7.5f, 5.2f), 0.3f);

        // These throws take the ball off the ladder and round it; the third is aimed from wherever
        // the ball has come to rest. Ending at z = 6.5 instead of 5.2 shows that it came down on
        // the far side of the ladder at 6.
        Bowl(new Vector3(1, 0, 0), 0.25f);
        Bowl(Vector3.Forward, 0.35f);
        Bowl(new Vector3(0, 0, 6.2f) - BallAt, 0.6f);
        AssertRestsAt(new Vector3(0, 0.5f, 6.5f), 0.3f);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 13.8f)]
    public void APortalSendsTheBallOutOfItsPartnerOnAnyGround(bool keepsSpeed, float speed)
    {
        Play(spot => spot.PortalTo(spot.Left(14).Above(6).Roll(90).Lane().Straight(30).Beginning, keepsSpeed));
        Throw(Vector3.Forward, 1);
        // The partner stands at x = -14, so a ball beyond -5 can only have come through. The speed
        // is read at that moment, before the roll along the new ground wears it down.
        Until(() => BallAt.X < -5);
        Near.Equal(Vector3.Forward * speed, LevelBall.Velocity, 0.4f);
        Until(() => CanAim);
        // The partner's lane is rolled by 90 degrees, so it is a wall whose up axis is world
        // right.
        Near.Equal(Vector3.Right, LevelBall.DesiredUpAxis, 0.01f);
        Assert.Equal(1, AudioManager.TimesPlayed(Sfx.Portal));

        Throw(Vector3.Back, 1);
        Until(() => BallAt.X > -5);
        Assert.True(LevelBall.Velocity.Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosedPortalIsAWallAndAnOpenOneLeadsNowhereFromBehind(bool open)
    {
        // An open portal is turned round so that the ball meets its back, while a closed one faces
        // the ball. Neither may send the ball on, so the sound count is 0 for both, and only the
        // resting place differs: past 6 when open, short of it when closed.
        Play(spot => spot.Turn(open ? 180 : 0).PortalTo(spot.Right(5), open: open));
        Bowl(Vector3.Forward, 0.6f);
        Assert.Equal(0, AudioManager.TimesPlayed(Sfx.Portal));
        Assert.Equal(open, BallAt.Z > 6);
    }

    [Fact]
    public void ASlideCarriesTheBallAlongItsCurveAndLetsGoAtItsExit()
    {
        Play(spot => spot.Slide(spot.Ahead(8).Above(6).Left(12), spot.Ahead(20)));
        Throw(Vector3.Forward, 0.6f);
        // The middle point lies 8 ahead, 6 up and 12 left of the spot, at (-12, 6, 14). Passing
        // close to it proves that the ball follows the curve and does not go straight to the exit
        // at z = 6 + 20 = 26.
        Until(() => Vector3.Distance(BallAt, new Vector3(-12, 6.6f, 14)) < 0.3f);
        Until(() => !LevelBall.CustomKinematic);
        Near.Equal(new Vector3(0, 0.6f, 26), BallAt, 0.5f);
        Near.Equal(Vector3.Forward * 9, LevelBall.Velocity, 0.8f);
        Until(() => CanAim);
    }

    [Fact]
    public void ABodyTakenInHalfwayAlongASlideRidesOnlyTheRestOfIt()
    {
        var crate = Play(spot =>
        {
            spot.Slide(spot.Ahead(15));
            return spot.Right(5).Crate();
        });
        var slide = Real<SnakelineTunnel>();
        crate.Rigidbody.Teleport(new Pose(slide.Get<Spline>().WorldPointAt(0.5f)));
        slide.EnterTunnel(crate);
        var since = Clock.Now;
        Until(() => !crate.CustomKinematic, patience: 4);
        // The slide's speed is a share of its curve per second, so a ride from place 0.5 lasts the
        // share left before ExitPlace divided by that speed. A ride wrongly begun at the mouth
        // would last longer by 0.5 / speed.
        Assert.Equal((SnakelineTunnel.ExitPlace - 0.5f) / slide.speed, Clock.Now - since, 0.05);
    }

    [Fact]
    public void ACannonHoldsTheBallForASecondAndFiresItIntoTheNext()
    {
        Play(spot =>
        {
            // The second cannon stands at (14, 3, 18), well off the straight line to the landing
            // at z = 31, so resting there with two shots heard takes both cannons.
            var (second, landing) = (spot.Ahead(12).Right(14).Above(3).Platform(3, 3).Middle, spot.Ahead(25));
            return (spot.Cannon(to: second), second.Cannon(to: landing), landing.Cushion());
        });
        Throw(Vector3.Forward, 0.6f);
        Until(() => LevelBall.CustomKinematic);
        var held = BallAt;
        // Stopping at 0.9 keeps the check just inside the second of holding, before the first
        // shot.
        Seconds(0.9f);
        Near.Equal(held, BallAt, 0.01f);
        Until(() => CanAim);
        AssertRestsAt(new Vector3(0, 0.5f, 31), 0.8f);
        Assert.Equal(2, AudioManager.TimesPlayed(Sfx.CannonFire));
    }

    [Fact]
    public void ACannonFiresACrateThatSlidesIntoIt()
    {
        var crate = Play(spot =>
        {
            spot.Cannon(to: spot.Ahead(12));
            return spot.Behind(2.5f).Crate();
        });
        crate.SetVelocity(Vector3.Forward * 4);
        Until(() => crate.CustomKinematic, patience: 3);
        var since = Clock.Now;
        Until(() => !crate.CustomKinematic, patience: 2);

        Assert.Equal(Projector.HoldSeconds, Clock.Now - since, 0.05);
        var cannon = Real<Projector>();
        // The release is noticed as it happens, so the crate has to be still at the muzzle with
        // its full launch velocity, before gravity bends the flight.
        Near.Equal(cannon.shootTrans.Position, crate.Transform.Position, 0.01f);
        Near.Equal(cannon.ShootDirection * cannon.projectSpeed, crate.Velocity, 0.5f);
        Until(() => crate.Transform.Position.Z > 14, patience: 3);
    }

    [Fact]
    public void AnAimedCannonTurnsWithTheAimAndKeepsTheBallThroughARollback()
    {
        var cannon = Play(spot => (spot.AimedCannon(), spot.Ahead(17).Right(4).Cushion()).Item1);
        var target = new Vector3(4, 0.5f, 23);
        Bowl(Vector3.Forward, 0.6f);
        // The second round starts from a rollback, so it shows that undoing a shot puts the ball
        // back into the cannon, ready to aim, and not onto the field.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Seconds(1);
            Assert.True(CanAimCannon);
            Near.Equal(cannon.PreparePosition, BallAt, 0.01f);
            AimLob(target, upRatio: 0.75f);
            Assert.Equal(45, Vector3.Angle(cannon.shootTrans.Forward, Vector3.Up), 1f);
            Lob(target);
            AssertRestsAt(target, 1);
            // After a flight the ball must be back to its own limit on shooting speed, whatever
            // applied inside the cannon.
            Assert.Equal(LevelBall.maxShootSpeed, LevelBall.CurrentMaxShootSpeed);
            LevelManager.Instance.ForceRollback();
        }
        // The loop has already undone the last shot, so this goes back one throw further, to
        // before the ball entered the cannon.
        LevelManager.Instance.ForceRollback();
        Seconds(1);
        AssertRestsAt(new Vector3(0, 0.5f, 1.5f), 0.05f);
        Assert.False(CanAimCannon);
    }

    [Fact]
    public void AGliderCarriesARestingBallAndCanBeLeftAtItsFarEnd()
    {
        Spot deck = null!;
        Play(level =>
        {
            level.Start().Straight(4);
            // The deck is 5 long, so at rest here it covers z from 4 to 9 and meets the end of the
            // first lane; at its last stop it reaches 20 + 2.5 = 22.5, where the far lane begins.
            deck = level.At(0, 0, 6.5f).Glider([level.At(6, 3, 12), level.At(0, 1, 20)], wait: 8);
            deck.Platform(5, 5);
            level.At(0, 1, 22.5f).Lane().Straight(12);
        });
        Bowl(Vector3.Forward, 0.45f);
        // The seat is kept in the deck's own space, so it stays the same while the deck moves, and
        // any slip of the ball shows up in it.
        var seat = deck.World.ToLocal(BallAt);
        for (var second = 0; second < 60; second++)
        {
            Seconds(1);
            Near.Equal(seat, deck.World.ToLocal(BallAt), 0.1f);
        }
        // Seeing the deck at home first makes the next wait end on a fresh arrival, with the whole
        // stop still left for the throw across.
        Until(() => deck.Position.Z < 7);
        Until(() => deck.Position.Z > 19.99f);
        Bowl(Vector3.Forward, 0.5f);
        Assert.True(CanAim && BallAt.Z > 23, $"{BallAt}");
    }

    [Theory]
    [InlineData("ladder")]
    [InlineData("slide")]
    [InlineData("cannon")]
    public void ARollbackEndsTheRide(string kind)
    {
        Play<object>(spot => kind switch
        {
            "ladder" => spot.Ladder(Terrace(spot)),
            "slide" => spot.Slide(spot.Ahead(15)),
            _ => spot.Cannon(to: spot.Ahead(10)),
        });
        var start = BallAt;
        // A delay of 0 undoes the ride in the moment of capture and 0.5 undoes it under way. Three
        // seconds later the ball must still be at its start, so a ride that lived on would be
        // caught.
        foreach (var delay in (ReadOnlySpan<float>)[0, 0.5f])
        {
            Throw(Vector3.Forward, 0.7f);
            Until(() => LevelBall.CustomKinematic);
            Seconds(delay);
            LevelManager.Instance.ForceRollback();
            Seconds(3);
            AssertRestsAt(start, 0.05f);
            Assert.DoesNotContain(AudioManager.Voices, voice => voice.Loops && voice.IsPlaying);
        }
    }

    [Theory]
    [InlineData("portal")]
    [InlineData("slide")]
    [InlineData("cannon")]
    [InlineData("aimed cannon")]
    public void ThePreviewEndsAtTheMouth(string kind)
    {
        Play<object>(spot => kind switch
        {
            "portal" => spot.PortalTo(spot.Ahead(15)),
            "slide" => spot.Slide(spot.Ahead(15)),
            "cannon" => spot.Cannon(to: spot.Ahead(10)),
            _ => spot.AimedCannon(),
        });
        (Vector3[] line, List<Vector3> struck) = ([], []);
        var shot = Shot(Vector3.Forward, 0.8f);
        // Both runs share the same simulation and the same buffers, so the second fails if the
        // first left the copied ball or carrier in a changed state.
        for (var run = 0; run < 2; run++)
        {
            PhysicsSceneSimulation.Instance!.SimulateBallTrajectory(100, FrameTime, shot, ref line, ref struck);
            Near.Equal(new Vector3(0, 0.5f, 6), line[^1], 1);
        }
    }
}
