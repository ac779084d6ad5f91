/*
 * Checks that a copied physics world can preview a throw exactly, repeatably and cheaply.
 * BuildLevelAndCopy fills the live scene, copies its roots into a second scene with its own
 * physics, and wraps both in a Level. The copy has to be reset to the live world before each
 * preview, after which Throw steps a world and returns the path of its bodies. Paths are compared
 * without tolerance, so any difference in order or state shows up.
 */
using System.Diagnostics;

namespace Tumblecat.Tests.Engine;

public sealed class TwinWorldTests : PhysicsTest
{
    const int PreviewSteps = 50;

    [Fact]
    public void AReusedWorldOfCopiesForetellsTheLiveOneBitForBit()
    {
        var (live, copy) = BuildLevelAndCopy();
        var random = new Random(3);
        var pinsBefore = live.Poses();
        for (var round = 0; round < 12; round++)
        {
            // Throws follow each other while the pins of the last one are still rolling, or after they have come to rest.
            Steps(round % 3 * 120);
            live.Ball.Position = new Vector3(random.NextSingle() - 0.5f, BallRadius, -6);
            var shot = new Vector3(random.NextSingle() - 0.5f, round % 2, 6 + 20 * random.NextSingle());

            var untouched = live.Poses();
            copy.World.ResetTo(World);
            // A mirrored throw first dirties the copy, so the second reset has to clear whatever a
            // preview leaves behind.
            copy.Throw(shot * new Vector3(-2, 1, 1));
            copy.World.ResetTo(World);
            var foretold = copy.Throw(shot);
            Assert.Equal(untouched, live.Poses());

            // The match is checked only for a live world that has just forgotten its contacts. A
            // throw without this call isn't covered here.
            World.ForgetContacts();
            Assert.Equal(foretold, live.Throw(shot));
        }
        // Index 1 is the head pin. If it had never moved, the equal paths above would prove
        // little.
        Assert.NotEqual(pinsBefore[1], live.Poses()[1]);
    }

    [Fact]
    public void AGameRunsTheSameWhateverRanBeforeItInTheProcess()
    {
        var first = Play();
        // The second run gets a new driver, an empty scene and a warmed-up engine, none of which
        // may change a single bit of the path.
        Loop.Dispose();
        using var later = new Dev.Driver();
        Stage.LoadNow(new SceneRecipe("Again", _ => { }));
        PhysicsWorld.WarmUp();
        Assert.Equal(first, Play());

        static List<Pose> Play() => BuildLevelAndCopy().Live.Throw(new Vector3(0.2f, 0, 15));
    }

    [Fact]
    public void AWarmPreviewAllocatesNothingAndCostsLittleMoreThanTheBareLibrary()
    {
        var (live, copy) = BuildLevelAndCopy();
        Steps(50);
        var shot = live.Ball.Velocity = new Vector3(0.2f, 0, 15);
        using var bare = new BareTwin(World);
        List<RayHit> hits = [];
        List<Collider> found = [];
        var (ours, theirs) = (double.MaxValue, double.MaxValue);
        long allocated = 0;

        for (var round = 0; round < 300; round++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            copy.World.ResetTo(World);
            for (var step = 0; step < PreviewSteps; step++)
                copy.World.Step(Step);
            // The smallest time of 300 rounds counts, on both sides, so that pauses from elsewhere
            // don't decide the result.
            ours = Math.Min(ours, Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            World.RayCast(new Ray(Vector3.Up, Vector3.Down), 100, out _);
            World.SphereCastAll(new Ray(live.Ball.Position, shot), 1, 20, hits, hitTriggers: true);
            World.OverlapSphere(default, 3, found);
            // Each round overwrites this, so only the last one is judged, when buffers have grown
            // and code is compiled. The three queries are included here but not in the time.
            allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;

            start = Stopwatch.GetTimestamp();
            bare.Reset();
            for (var step = 0; step < PreviewSteps; step++)
                bare.Step(Step);
            theirs = Math.Min(theirs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Assert.Equal(0, allocated);
        // The limit never drops below 1 ms, which keeps tiny times from failing on noise: 0.4 ms
        // for the bare twin allows 1 ms, and 2 ms allows 3 ms.
        Assert.True(ours < Math.Max(1, 1.5 * theirs), $"{ours} ms against {theirs} ms.");
    }

    static (Level Live, Level Copy) BuildLevelAndCopy()
    {
        // The ball must be added first, since Level takes the first body as the ball. It starts
        // inside the trigger added below, so the throws also run the trigger hooks.
        var ball = AddBall(new Vector3(0, BallRadius, -6), bounciness: 0.4f);
        ball.SceneObject.Add<Swerver>();
        Scene.Add("ground").Add(new MeshCollider { Mesh = FlatSheet(32) });
        for (var i = 0; i < 200; i++)
            AddBox(Quaternion.FromEuler(0, i * 1.8f, 0) * Vector3.Forward * 10, Vector3.One);
        AddBox(Vector3.Back * 5, new Vector3(4, 4, 4), isTrigger: true);
        AddRack(Pose.Identity);
        AddCrate(new Vector3(0, 0.5f, 4));
        Steps(1);

        // The copies wake in another order than their originals did.
        var scene = Stage.CreateScene("Copy", ownPhysics: true);
        var copies = Scene.Roots.Reverse().Select(root => scene.Add(root.Copy())).ToList();
        // Turning the list back puts the copies in the order of their originals. Without it, Ball
        // would be another body and the poses would not match up by index.
        copies.Reverse();
        return (new Level(World, Scene.Roots), new Level(scene.Physics, copies));
    }

    sealed class Level(PhysicsWorld world, IEnumerable<SceneObject> roots)
    {
        readonly List<Body> bodies = [.. roots.SelectMany(root => root.FindAll<Body>())];

        public PhysicsWorld World => world;
        public Body Ball => bodies[0];

        public List<Pose> Poses() => bodies.ConvertAll(body => body.Pose);

        public List<Pose> Throw(Vector3 velocity)
        {
            List<Pose> path = [];
            world.RefreshOverlaps();
            // The velocity is set after the refresh, because a trigger ending reported there lets
            // Swerver scale the velocity and would otherwise alter the shot.
            Ball.Velocity = velocity;
            for (var step = 0; step < PreviewSteps * 2; step++)
            {
                world.Step(Step);
                path.AddRange(Poses());
            }
            return path;
        }
    }

    /// <summary>Lets every hook leave a mark on the ball's path.</summary>
    sealed class Swerver : Component
    {
        protected override void OnTriggerStay(Collider other) => Get<Body>().AddForce(Vector3.Right);

        protected override void OnTriggerEnd(Collider other) => Get<Body>().Velocity *= 0.99f;

        protected override void OnContactBegin(Contact contact) => Get<Body>().Velocity *= 0.98f;

        protected override void OnContactStay(Contact contact) => Get<Body>().AddForce(contact.RelativeVelocity + contact.Normal);
    }
}
