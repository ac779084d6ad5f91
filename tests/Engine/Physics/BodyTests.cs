/*
 * Checks how bodies rest, move, sleep and wake, through scenes stepped by hand with the helpers of
 * PhysicsTest. Most expected values follow from the 0.02 second step, the masses and the sizes
 * given in each test, so changing one of those means working the result out again. The Watcher
 * component at the end compares what a frame sees with what a physics step sees.
 */
namespace Tumblecat.Tests.Engine;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(90, 0, true, true)]
    [InlineData(180, 30, false, false)]
    [InlineData(37, 125, true, false)]
    public void ARackStandsForAMinuteWhereverDownIsAndAGoodHitFellsIt(float pitch, float roll, bool onMesh, bool maySleep)
    {
        var lane = new Pose(new Vector3(20, 10, -30), Quaternion.FromEuler(pitch, 15, roll));
        Scene.Add("lane", lane.Position, lane.Rotation).Add<Collider>(onMesh
            ? new MeshCollider { Mesh = FlatSheet(30) }
            : new BoxCollider { Size = new Vector3(30, 1, 30), Center = Vector3.Down / 2 });
        var pins = AddRack(lane);
        var places = pins.ConvertAll(pin => pin.Position);
        // World gravity is off because Run pushes the pins along the lane's own down instead. The
        // ball gets no such push, so it flies straight at the height of its radius.
        World.Gravity = default;

        Run(60);
        Assert.All(pins, (pin, i) => Near.Equal(places[i], pin.Position, 0.02f));
        Assert.All(pins, pin => Assert.Equal(maySleep, pin.IsSleeping));
        Assert.Equal(10, Standing());

        // The ball starts 0.15 off the middle and 3 units before the head pin, so at 12 units a
        // second it arrives after about a quarter of a second.
        var ball = AddBall(lane * new Vector3(0.15f, BallRadius, -3));
        ball.Velocity = lane.Forward * 12;
        Run(3);
        Assert.InRange(Standing(), 0, 3);

        int Standing() => pins.Count(pin => Vector3.Angle(pin.Transform.Up, lane.Up) < 2);

        void Run(float seconds)
        {
            for (var step = 0; step < seconds / Step; step++)
            {
                pins.ForEach(pin => pin.AddForce(lane.Up * -20, ForceMode.Acceleration));
                // Waking the pins before each step keeps the solver working on them for the full
                // 3000 steps, so the rack can't pass merely by falling asleep.
                if (!maySleep)
                    pins.ForEach(pin => pin.WakeUp());
                Steps(1);
            }
        }
    }

    /// <summary>
    /// With a mass of 2 and a step of 0.02, a push of 10 gains 10 / 2 * 0.02 = 0.1 as a force, 10 *
    /// 0.02 = 0.2 as an acceleration, 10 / 2 = 5 as an impulse and 10 as a change of velocity.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void APushActsOnceInTheNextStepEvenIfTheVelocityIsSetMeanwhile(ForceMode mode, float gained)
    {
        var crate = AddCrate(default);
        (crate.Mass, crate.UsesGravity) = (2, false);
        crate.AddForce(Vector3.Right * 10, mode);
        // Setting the velocity after the push must not wipe the push out, as it is only added in
        // the step. The second step would double the gain if the push were kept.
        crate.Velocity = Vector3.Up;
        Steps(2);
        Near.Equal(new Vector3(gained, 1, 0), crate.Velocity);
    }

    [Fact]
    public void ChildCollidersMakeOneBodyThatTurnsAboutTheirCommonCenter()
    {
        var body = Scene.Add("dumbbell").Add(new Body { Mass = 2, UsesGravity = false, AngularDrag = 0 });
        body.SceneObject.AddChild("near", Vector3.Right).Add<BoxCollider>();
        var far = body.SceneObject.AddChild("far", Vector3.Right * 3).Add<BoxCollider>();
        Assert.Same(body, far.Body);

        // Each unit cube has a mass of 1 and sits 1 from the common center at x = 2. Its inertia
        // is 1/6 + 1, so both make 2 + 2/6, and this impulse gives a spin of exactly 1.
        body.AddTorque(Vector3.Up * (2 + 2 / 6f), ForceMode.Impulse);
        Steps(50);
        Near.Equal(Vector3.Up, body.AngularVelocity);
        Near.Equal(Vector3.Right * 2, body.Transform.ToWorldPoint(Vector3.Right * 2), 1e-3f);

        body.FreezesRotation = true;
        // The push goes through the far cube, off the center, and would normally add spin.
        // Freezing must suppress that and also stop the spin left from before.
        body.AddForceAt(Vector3.Forward, far.Transform.Position, ForceMode.VelocityChange);
        Steps(1);
        Assert.Equal((Vector3.Forward, Vector3.Zero), (body.Velocity, body.AngularVelocity));

        body.DestroyNow();
        Assert.Null(far.Body);
        // The collider outlives its body and must still be found by queries.
        Assert.True(World.AnyInSphere(far.Transform.Position, 0.1f));
    }

    [Fact]
    public void ABlastFadesWithDistanceAndLifts()
    {
        World.Gravity = default;
        var (near, lifted, far) = (AddCrate(Vector3.Right * 1.5f), AddCrate(Vector3.Left * 1.5f), AddCrate(Vector3.Forward * 5));
        near.AddExplosionForce(400, default, 4);
        far.AddExplosionForce(400, default, 4);
        lifted.AddExplosionForce(400, default, 4, lift: 1.5f);
        Steps(1);
        // Distance counts to the crate's surface: its face is 1 away, so 1 - 1/4 of the blast is
        // left, and 400 * 0.75 * 0.02 = 6 for a mass of 1. The far crate's face is 4.5 away,
        // beyond the radius of 4.
        Near.Equal(Vector3.Right * 6, near.Velocity);
        // The lift only lowers the point the push comes from, here by 1.5, which tilts it to 45
        // degrees. The speed remains 6, so fading still goes by the real center.
        Near.Equal(new Vector3(-1, 1, 0).Normalized * 6, lifted.Velocity);
        Assert.Equal(default, far.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlatformCarriesItsRiderButASuddenJumpFlingsNothing(bool byTransform)
    {
        var platform = AddBox(Vector3.Down / 2, new Vector3(6, 1, 6)).SceneObject.Add(new Body { IsKinematic = true });
        var crate = AddCrate(Vector3.Up / 2);
        Steps(50);
        Assert.True(crate.IsSleeping);

        for (var step = 0; step < 300; step++)
        {
            // The speed factor climbs from 0 to 2 over the first 100 steps, gently enough for
            // friction to hold the crate. The way along x adds up to 1.98 + 8 = 9.98, hence the
            // check against 9.
            var next = platform.Position + new Vector3(1, 0.5f, 0) * MathF.Min(step * Step, 2) * Step;
            if (byTransform)
                platform.Transform.Position = next;
            else
                platform.MovePosition(next);
            Steps(1);
        }
        Assert.True(platform.Transform.Position.X > 9);
        Near.Equal(Vector3.Up, crate.Position - platform.Position, 0.03f);

        Steps(100);
        // Taken as motion, 0.2 in one step would be 10 units a second and throw the crate up. A
        // jump must only push it out slowly, even though small moves of the transform do carry it.
        platform.Transform.Position += Vector3.Up * 0.2f;
        for (var step = 0; step < 50; step++)
        {
            Steps(1);
            Assert.True(crate.Velocity.Length() < 0.5f);
        }
        Assert.Equal(1, crate.Position.Y - platform.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("moved")]
    [InlineData("ignored")]
    [InlineData("made a trigger")]
    [InlineData("put on a passing layer")]
    public void ASleepingStackFallsWhenItsFloorIs(string change)
    {
        var floor = AddFloor();
        floor.SceneObject.Layer = Layer.Named("Ground");
        var (lower, upper) = (AddCrate(Vector3.Up * 0.5f), AddCrate(Vector3.Up * 1.5f));
        Steps(100);
        Assert.True(lower.IsSleeping && upper.IsSleeping);

        switch (change)
        {
            case "switched off": floor.SceneObject.SetActive(false); break;
            case "moved": floor.Transform.Position += Vector3.Right * 200; break;
            // Only the lower crate ignores the floor here. The upper one drops because its support
            // sinks away, and it can still land on the floor at 0.5, which is below the 0.8 asked
            // for.
            case "ignored": floor.Ignore(lower.Get<Collider>()); break;
            case "made a trigger": floor.IsTrigger = true; break;
            default: World.SetLayersCollide(Layer.Default, floor.SceneObject.Layer, false); break;
        }
        Steps(20);
        Assert.True(upper.Position.Y < 0.8f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrateSlidesOverSeamsWithoutCatching(bool onMesh)
    {
        if (onMesh)
            Scene.Add("sheet").Add(new MeshCollider { Mesh = FlatSheet(12) });
        for (var z = 0; z < 6 && !onMesh; z++)
            AddBox(new Vector3(0, -0.5f, z), new Vector3(4, 1, 1));
        var crate = AddCrate(new Vector3(0.2f, 0.5f, 0));
        crate.Get<Collider>().Material = new PhysicMaterial { Friction = 0, FrictionCombine = Combine.Minimum };
        crate.Velocity = Vector3.Forward * 0.3f;
        Steps(500);
        // At 0.3 units a second without friction, 500 steps of 0.02 cover 3 units. A crate that
        // catches on a seam would fall short or drift from x = 0.2.
        Near.Equal(new Vector3(0.2f, 0.5f, 3), crate.Position, 0.05f);
    }

    [Fact]
    public void SmallShardsHurledAtAMeshEndUpLyingOnIt()
    {
        Scene.Add("sheet").Add(new MeshCollider { Mesh = FlatSheet(60) });
        List<Body> shards = [];
        for (var i = 0; i < 40; i++)
        {
            // The shards stand in a grid of eight by five. The last ones fall at about 27 units a
            // second, over 0.5 a step and several times their own height of 0.15, so they would
            // pass through a sheet checked only at the ends of steps.
            var shard = Scene.Add(
                "shard", new Vector3(i % 8 * 1.3f, 1 + i * 0.03f, i / 8 * 1.3f), Quaternion.FromEuler(i * 37, i * 11, 0));
            shard.Add(new HullCollider { Mesh = Turned(3 + i % 3, (0.1f + i % 4 * 0.05f, 0), (0.05f, 0.15f)) });
            shards.Add(shard.Add(new Body { Velocity = new Vector3(1, -i * 0.7f, 0) }));
        }
        Steps(400);
        Assert.All(shards, shard => Assert.InRange(shard.WorldCenterOfMass.Y, 0, 0.2f));
        Assert.All(shards, shard => Assert.True(shard.IsSleeping));
    }

    [Fact]
    public void ABodyIsSeenGlidingWhileEverythingElseReadsItsTruePose()
    {
        var ball = AddBall(default);
        (ball.UsesGravity, ball.Velocity) = (false, Vector3.Forward * 6);
        var watcher = ball.SceneObject.Add<Watcher>();
        Frames(30);
        for (var frame = 3; frame < 30; frame++)
            Assert.Equal(0.1f, watcher.Seen[frame] - watcher.Seen[frame - 1], 1e-3f);
        Assert.Equal(ball.Position, ball.Transform.Position);
        Assert.Equal(3, ball.Position.Z, 1e-4f);

        ball.Teleport(new Pose(Vector3.Forward * 2.5f));
        Frames();
        // After a teleport the ball must not be seen gliding back from z = 3. At most one step of
        // 0.12 can have passed.
        Assert.InRange(watcher.Seen[^1], 2.5f, 2.62f);
    }

    sealed class Watcher : Component
    {
        public List<float> Seen { get; } = [];

        /// <summary>
        /// Inside a step the transform has to give the unblended pose, or hooks would work with a
        /// position that the body doesn't have.
        /// </summary>
        protected override void OnPhysicsStep() => Assert.Equal(Get<Body>().Position, Transform.Position);

        protected override void OnLateFrame() => Seen.Add(Transform.Position.Z);
    }
}
