/*
 * Rolls the ball over flat, seamed, bent, walled and moving ground and measures where it goes, how
 * high it lifts and which sounds it makes. Each test lays its ground, calls Start, then throws; a
 * callback given to Bowl or Roll samples the ball on its way, which catches hops and turns that
 * the resting place would not show. Tests that throw repeatedly rewind with Records.Revert, so the
 * throws share one starting point.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class BallMotionTests : BallTest
{
    [Fact]
    public void AFullThrowRollsFifteenToTwentyFiveUnitsAndTheCatSitsUp()
    {
        Floor();
        Start();
        var stops = 0;
        SignalMgr.Instance.Subscribe(EGameEvent.PlayerBallStopped, () => stops++);
        // Up.Y is 1 when the cat sits upright and -1 when it is head down. Falling below -0.9
        // means it came within about 26 degrees of fully upside down.
        var lowestUp = 1f;

        Ball.PlayerShoot(Shot(Vector3.Forward));
        Roll(() => lowestUp = MathF.Min(lowestUp, Ball.Transform.Up.Y), patience: 5);
        // Taken before two more seconds pass and compared exactly, so even a slow creep after the
        // stop signal fails.
        var restsAt = BallAt;
        Seconds(2);

        Assert.InRange(BallAt.Z, 15, 25);
        Assert.Equal((1, restsAt), (stops, BallAt));
        Assert.True(lowestUp < -0.9f, "It was never seen head down.");
        Near.Equal(Vector3.Up, Ball.Transform.Up, 0.01f);
        Assert.Equal((1, 1), (AudioManager.TimesPlayed(Sfx.Throw), AudioManager.TimesPlayed(Sfx.RollLoop)));
        Assert.DoesNotContain(AudioManager.Voices, voice => voice.Loops);
    }

    [Fact]
    public void TheBallNeverHopsOnSeams()
    {
        // Two columns centred at X -2 and 2 meet in a seam along X 0, and integer division moves
        // each pair of tiles one unit on: tiles 0 and 1 lie at Z -0.3, tiles 2 and 3 at 0.7.
        for (var tile = 0; tile < 2 * 60; tile++)
            Floor(4, 1, new Vector3(tile % 2 * 4 - 2, 0, tile / 2 - 0.3f));
        // Starting at -0.1 and drifting 0.05 per unit forward, the ball crosses the long seam
        // after about 2 units, besides the cross seams.
        Start(new Vector3(-0.1f, 1, 0));

        for (var speed = 1; speed <= 20; speed++)
        {
            Bowl(new Vector3(0.05f, 0, 1).Normalized * speed, () => Assert.InRange(BallAt.Y, Radius - 0.01f, Radius + 0.002f));
            Records.Revert(playerRevert: true);
        }
        Assert.Equal(0, AudioManager.TimesPlayed(Sfx.BallHit) + AudioManager.TimesPlayed(Sfx.BallHitHeavy));
    }

    [Theory]
    [InlineData("cube", 1)]
    [InlineData("cube", 0.5)]
    [InlineData("planet", 2.5)]
    [InlineData("ring", 2.5)]
    public void TheBallKeepsToBentGroundAndRollsAsFarAsOnFlat(string shape, float bend)
    {
        const float Half = 3;
        // Height is the ball centre's distance from the bent surface. On a cube with bend 1 the
        // inner box has half size 2, so the start at Y 4 is 2 outside it and 1 above the surface.
        // In the ring the ball runs inside, so the subtraction is reversed.
        var ground = Ground();
        (GravitySource Source, Vector3 Start, Func<float> Height) world = shape switch
        {
            "cube" => (ground.Cube(Half, bend), Vector3.Up * 4, () => Outside(BallAt, Half - bend) - bend),
            "planet" => (ground.Planet(bend), Vector3.Up * 4, () => BallAt.Length() - bend),
            _ => (ground.Ring(bend, 200), Vector3.Down, () => bend - BallAt.OnPlane(Vector3.Right).Length()),
        };
        Start(world.Start, world.Source);

        var dice = new Dice(1);
        // Pairs a speed with the distance rolled on flat ground; at 15 the bent ground must give
        // between 0.85 and 1.2 times 19.9, about 16.9 to 23.9.
        foreach (var (speed, onFlat) in ((float, float)[])[(4, 1.7f), (8, 6.5f), (15, 19.9f), (22, 38.5f)])
        {
            for (var i = 0; i < 6; i++)
            {
                // The distance is summed step by step, because a straight line from start to rest
                // would cut through the curve.
                var (rolled, last, highest) = (0f, BallAt, 0f);
                var way = i == 0 ? Vector3.Forward : Quaternion.About(Vector3.Up, dice.Between(0, 360)) * Vector3.Forward;
                Bowl(way * speed, () =>
                {
                    (rolled, last) = (rolled + Vector3.Distance(last, BallAt), BallAt);
                    highest = MathF.Max(highest, world.Height() - Radius);
                });

                Assert.True(highest < 0.45f, $"At {speed} toward {way} it flew {highest} high.");
                Assert.InRange(rolled / onFlat, 0.85f, 1.2f);
                Records.Revert(playerRevert: true);
            }
        }

        // Clamping the negative parts to zero makes this the distance to a box, and zero inside
        // it.
        static float Outside(Vector3 point, float half) => Vector3.Max(Vector3.Abs(point) - new Vector3(half), default).Length();
    }

    [Fact]
    public void ALaneThatBendsUpAWallLetsTheBallRestOnTheWall()
    {
        Floor(4, 10).fallOffDistance = 2;
        // The quarter ring joins the floor's end at Z 5 to the wall's foot at Y 2.5, Z 7.5. The
        // wall is 30 long and centred at 17.5, so it starts just there.
        Ground(new Vector3(0, 2.5f, 5)).Ring(2.5f, 4, degrees: 90);
        var wall = Floor(4, 30, new Vector3(0, 17.5f, 7.5f), Quaternion.FromEuler(-90, 0, 0));
        Start();

        Bowl(Vector3.Forward * 15);
        Seconds(1);

        Assert.InRange(BallAt.Y, 9, 15);
        Assert.Equal(7.5f - Radius, BallAt.Z, 0.02f);
        Assert.Same(wall, Ball.TouchedGravitySource);
        Near.Equal(Vector3.Back, Ball.UpAxis, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BrushingARivalSourceChangesNothingButJumpingOntoItDoes(bool jumps)
    {
        var floor = Floor();
        var wall = Floor(20, 40, Vector3.Forward * 4, Quaternion.FromEuler(-90, 0, 0));
        (floor.conflictSources, wall.conflictSources) = ([wall], [floor]);
        Start(on: floor);

        // Both throws head for the wall 4 units away, but only the one that leaves the floor may
        // change the touched source.
        Throw(Vector3.Forward * 10, upRatio: jumps ? 0.8f : 0);
        Roll();

        Assert.Same(jumps ? wall : floor, Ball.TouchedGravitySource);
    }

    [Theory]
    [InlineData(30, 0.2)]
    [InlineData(8, 0.2)]
    [InlineData(5.2, 0.02)]
    public void AThinWallSendsTheBallBackAtAnySpeed(float speed, float leastShareBack)
    {
        Floor();
        // At speed 30 and a step of 0.02 the ball moves 0.6 at a time, six times the wall's
        // thickness, so checking positions step by step could miss it.
        Block(new Vector3(0, 1, 3), new Vector3(20, 2, 0.1f));
        Start();
        var fastestBack = 0f;

        Bowl(Vector3.Forward * speed, () =>
        {
            Assert.True(BallAt.Z < 2.5f);
            fastestBack = MathF.Max(fastestBack, -Ball.Velocity.Z);
        });

        Assert.InRange(fastestBack / speed, leastShareBack, 0.6f);
    }

    [Fact]
    public void ALobLeavesTheGroundAtItsAngleAndLandsWithAThud()
    {
        Floor();
        Start();
        var highest = 0f;

        // Dividing by the current maximum makes the angle 30 degrees whatever that maximum is. At
        // speed 10 this gives 5 upward, and 5 squared over twice the gravity of 10 is the 1.25
        // peak.
        Throw(Vector3.Forward * 10, upRatio: 30 / Ball.CurrentMaxUpAngle);
        Near.Equal(new Vector3(0, 5, 8.660254f), Ball.Velocity);
        Roll(() => highest = MathF.Max(highest, BallAt.Y - Radius));

        Assert.Equal(1.25f, highest, 0.1f);
        Assert.Equal(1, AudioManager.TimesPlayed(Sfx.BallHitHeavy));
    }

    [Theory]
    [InlineData(2, 0, 0, true)]
    [InlineData(0, 1.5, 0, true)]
    [InlineData(0, -1.5, 0, true)]
    [InlineData(0, 0, 40, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(0, 0, 40, false)]
    public void TheBallRollsAndRestsOnAMovingPlatformAsOnStillGround(float x, float y, float turn, bool hasOwnGravity)
    {
        var platform = Floor(20, 20);
        // Without its own gravity the platform only carries the ball, and a floor 5 below supplies
        // the pull.
        platform.Enabled = hasOwnGravity;
        if (!hasOwnGravity)
            Floor(at: Vector3.Down * 5);
        platform.SceneObject.Add(new Body { IsKinematic = true });
        platform.SceneObject.Add(new Drive { velocity = new Vector3(x, y, 0), degreesASecond = turn });
        // Two units off centre, a turn of 40 degrees a second carries the ball sideways at about
        // 1.4 units a second.
        Start(new Vector3(2, 1, 0), hasOwnGravity ? platform : null);
        Seconds(1);
        var start = OnPlatform();
        Near.Equal(new Vector3(2, Radius, 0), start, 0.25f);

        Bowl(platform.Transform.Forward * 6);
        Seconds(0.1f);
        var rest = OnPlatform();
        Seconds(5);

        Assert.Equal(3.75f, Vector3.Distance(start, rest), 0.35f);
        if (hasOwnGravity)
            Assert.Equal(start.X, rest.X, 0.15f);
        Near.Equal(rest, OnPlatform(), 0.01f);

        Records.Revert(playerRevert: true);
        Seconds(1);
        Near.Equal(start, OnPlatform(), 0.08f);

        // Places are compared in the platform's space, where a ball that rides along properly
        // stands still.
        Vector3 OnPlatform() => platform.Transform.ToLocalPoint(BallAt);
    }
}
