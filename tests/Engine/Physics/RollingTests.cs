/*
 * Checks fast and rolling balls against seams, thin walls, corners and other balls, where a
 * simulation by steps tends to invent hops or miss hits. The tests set the ball's position and
 * velocity directly, step the world and look at the ball after each step or after a run. LayTiles
 * provides the grounds for the seam test and returns bodies only for moving platforms.
 */
namespace Tumblecat.Tests.Engine;

public sealed class RollingTests : PhysicsTest
{
    static readonly float[] Speeds = [1, 2.3f, 5, 9.7f, 14, 20];

    [Theory]
    [InlineData("boxes")]
    [InlineData("mesh")]
    [InlineData("hulls")]
    [InlineData("platforms")]
    public void ABallCrossesSeamsWithoutAHop(string ground)
    {
        // An odd tilt and offset keep the test from passing only because the ground lines up with
        // the axes. Gravity follows the tilt, so the ball still rests on the ground.
        var tilt = new Pose(new Vector3(31, -12, 44), Quaternion.FromEuler(20, 50, 110));
        var platforms = LayTiles(ground, tilt);
        // The bounciness is there to expose false hits: a seam that pushed against the ball would
        // visibly throw it up.
        var ball = AddBall(default, bounciness: 0.6f);
        World.Gravity = tilt.Up * -20;

        foreach (var speed in Speeds)
        {
            for (var heading = 0; heading < 90; heading += 15)
            {
                ball.Position = tilt * new Vector3(-5, BallRadius, -5);
                ball.Velocity = tilt.Rotation * Quaternion.FromEuler(0, heading, 0) * Vector3.Forward * speed;
                ball.AngularVelocity = tilt.Right * speed;
                // Each run covers 10 units, so a speed of 20 takes 25 steps and a speed of 1 takes
                // 500. From the corner at -5 the ball stays on the tiles at each heading.
                for (var step = 0; step < 10 / speed / Step; step++)
                {
                    // The platforms go 0.3 to one side in ten steps and back in the next ten.
                    // Without friction, the ball must not take on any of this motion.
                    platforms.ForEach(tile => tile.MovePosition(tile.Position + tilt.Right * (step % 20 < 10 ? 0.03f : -0.03f)));
                    Steps(1);
                    Assert.InRange(Vector3.Dot(ball.Velocity, tilt.Up), -0.02f, 0.02f);
                    Assert.InRange(tilt.ToLocal(ball.Position).Y, BallRadius - 0.002f, BallRadius + 0.002f);
                }
                Assert.Equal(speed, ball.Velocity.Length(), 0.02f);
            }
        }
    }

    [Theory]
    [InlineData(0.02f, false)]
    [InlineData(0.02f, true)]
    [InlineData(0.08f, false)]
    public void AFastBallBouncesOffAThinWall(float step, bool isMesh)
    {
        AddFloor();
        if (isMesh)
            Scene.Add("wall", new Vector3(0, 0, 4.95f), Quaternion.FromEuler(-90, 0, 0)).Add(
                new MeshCollider { Mesh = FlatSheet(8) });
        else
            AddBox(new Vector3(0, 1, 5), new Vector3(8, 4, 0.1f));
        var ball = AddBall(default, bounciness: 0.5f);

        // At 30 units a second a step of 0.08 covers 2.4. Starts spread over that range, 0.03
        // apart, let the ball meet the wall at different points within a step.
        for (var start = 0f; start < 2.4f; start += 0.03f)
        {
            (ball.Position, ball.Velocity) = (new Vector3(0, BallRadius, start), new Vector3(3, 0, 30));
            for (var time = 0f; time < 0.3f; time += step)
            {
                World.Step(step);
                Assert.True(ball.Position.Z < 4.96f - BallRadius);
            }
            // Half of the speed into the wall comes back as -15, while the 3 along it is kept as
            // there is no friction.
            Near.Equal(new Vector3(3, 0, -15), ball.Velocity, 0.05f);
        }
    }

    [Fact]
    public void AFastBallNeverLeavesARoomOfThinWalls()
    {
        // Three walls at a distance of 2, turned by 120 degrees, form a triangle with sides of
        // about 6.9. Walls 9 wide overlap at its corners and leave no gap.
        for (var wall = 0; wall < 3; wall++)
        {
            var turn = Quaternion.FromEuler(0, wall * 120, 0);
            AddBox(turn * Vector3.Forward * 2, new Vector3(9, 9, 0.1f)).Transform.Rotation = turn;
        }
        AddBox(Vector3.Up * 2, new Vector3(9, 0.1f, 9));
        Scene.Add("floor", Vector3.Down * 2).Add(new MeshCollider { Mesh = FlatSheet(10) });
        var ball = AddBall(default, bounciness: 0.7f);
        var random = new Random(1);

        for (var step = 0; step < 5000; step++)
        {
            if (step % 8 == 0)
                ball.Velocity = Quaternion.FromEuler(random.Next(360), random.Next(360), 0) * Vector3.Forward * 30;
            Steps(1);
            // A wall between the middle of the room and the ball means that it got out. The line
            // may hit the ball itself, which is why that hit is let through.
            Assert.False(World.LineCast(default, ball.Position, out var hit) && hit.Body != ball);
            Assert.True(ball.Velocity.Length() < 31);
        }
    }

    [Fact]
    public void AFastBallThatJustMissesAPostFliesOn()
    {
        // The gap between ball and post is 0.02, far less than the 0.6 covered in a step. The
        // exact comparison fails if a contact foreseen but never reached slows the ball at all.
        AddBox(new Vector3(0.5f + BallRadius + 0.02f, 0, 5), Vector3.One);
        var ball = AddBall(default);
        (ball.UsesGravity, ball.Velocity) = (false, Vector3.Forward * 30);
        Steps(20);
        Assert.Equal(Vector3.Forward * 30, ball.Velocity);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void ABouncyBallFollowsTheInsideOfAFacetedRing(float speed)
    {
        // Forty-eight facets of 7.5 degrees close the ring. Its corners are 4 from the axis and
        // the middles of its facets about 3.991, which the limits below allow for.
        var ring = Sheet(1, 48, (x, z) => Quaternion.About(Vector3.Left, z * 7.5f) * new Vector3(4 * x - 2, -4, 0));
        Scene.Add("ring").Add(new MeshCollider { Mesh = ring });
        var ball = AddBall(new Vector3(0, BallRadius - 3.99f, 0), bounciness: 0.8f);
        ball.UsesGravity = false;
        ball.Velocity = Vector3.Forward * speed;

        for (var step = 0; step < 200; step++)
        {
            // The outward push takes the place of gravity and holds the ball against the ring. At
            // a speed of 20 each corner turns about 2.6 of it into the surface, and that must not
            // make the ball bounce off.
            ball.AddForce(ball.Position.Normalized * 20, ForceMode.Acceleration);
            Steps(1);
            Assert.InRange(ball.Position.Length(), 3.98f - BallRadius, 4.02f - BallRadius);
        }
    }

    [Fact]
    public void SlowImpactsDoNotBounceAndBallsPassOnTheirMomentum()
    {
        var (striker, struck) = (AddBall(default, bounciness: 1), AddBall(Vector3.Forward * 2, bounciness: 1));
        World.Gravity = default;
        // At 25 the fully bouncy hit hands over the whole speed. At 1.5 the bounce is dropped, so
        // the equal balls go on together with 0.75 each.
        foreach (var (speed, passedOn) in new[] { (25f, 25f), (1.5f, 0.75f) })
        {
            (striker.Position, striker.Velocity) = (default, Vector3.Forward * speed);
            (struck.Position, struck.Velocity) = (Vector3.Forward * 2, default);
            Steps(60);
            Near.Equal(Vector3.Forward * passedOn, struck.Velocity, 0.01f);
            Near.Equal(Vector3.Forward * (speed - passedOn), striker.Velocity, 0.01f);
        }
    }

    static List<Body> LayTiles(string ground, Pose tilt)
    {
        List<Body> platforms = [];
        if (ground == "mesh")
        {
            Scene.Add("sheet", tilt.Position, tilt.Rotation).Add(new MeshCollider { Mesh = FlatSheet(20) });
            return platforms;
        }
        // With whole-number division the four rows of corners fall on heights -0.5, -0.5, 0.5, 0.5
        // and on z -1, 1, -1, 1. These are the eight corners of a 2 by 1 by 2 box, which is what
        // the hull makes of them.
        var slab = Sheet(1, 3, (x, z) => new Vector3(2 * x - 1, z / 2 - 0.5f, z % 2 * 2 - 1));
        for (var i = 0; i < 20 * 8; i++)
        {
            // Tiles are centered half a unit down, so their tops lie at 0 in the tilted frame.
            // They cover x -31 to 9 and z -7 to 9.
            var tile = Scene.Add("tile", tilt * new Vector3(i / 8 * 2 - 30, -0.5f, i % 8 * 2 - 6), tilt.Rotation);
            tile.Add<Collider>(
                ground == "hulls" ? new HullCollider { Mesh = slab } : new BoxCollider { Size = new Vector3(2, 1, 2) });
            if (ground == "platforms")
                platforms.Add(tile.Add(new Body { IsKinematic = true }));
        }
        return platforms;
    }
}
