/*
 * Runs particle systems, trails and dotted lines in a live scene and judges them mainly by what a
 * camera would draw. A test adds its effect, advances time with Frames or Seconds, and then calls
 * Draw, which refills the shared draw list from the camera made in the constructor and returns the
 * single mesh found there. The pool tests spawn from the template made by Burst and look at which
 * instance is lent.
 */
namespace Tumblecat.Tests.Engine;

public sealed class ParticleTests : EngineTest
{
    static readonly Mesh Cube = new MeshBuilder().Block(1, 1, 1).Build();

    readonly DrawList picture = new();
    readonly Camera camera;

    public ParticleTests() => camera = Scene.Add("Camera", Vector3.Back * 20).Add<Camera>();

    /// <summary>
    /// Without drag the fall is ½ × 10 × 1² = 5. With drag 2 the speed tends to 10 / 2 = 5, and the
    /// distance after one second is 5 × (1 − (1 − e⁻²) / 2) ≈ 2.838.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 2.838f)]
    public void ParticlesFallAlongTheirEmittersDown(float drag, float fallen)
    {
        // The emitter's up is turned to the right, so its down, and with it gravity, points left.
        var onAWall = Scene.Add("Effect", Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right));
        onAWall.Add(new ParticleSystem { Mesh = Cube, Gravity = 10, Drag = drag, Lifetime = new(2) }).Emit(1);

        Seconds(1);

        Near.Equal(Vector3.Left * fallen, Draw()!.Bounds.Center, 0.01f);
    }

    [Fact]
    public void AWakeFollowsTheDistanceTravelledButNotALeap()
    {
        var wake = Scene.Add("Wake").Add(new ParticleSystem { Loops = true, PerDistance = 4 });
        // This frame lets the system take note of its starting place before it is moved.
        Frames();
        wake.Transform.Position = Vector3.Right * 3;
        Frames();
        wake.Transform.Position = Vector3.Right * 100;
        Frames();
        // 3 units at 4 particles each make 12. The leap of 97 units adds none, or there would be
        // hundreds.
        Assert.Equal(12, wake.ParticleCount);

        wake.Stop();
        // Stopping ends emission only. The system counts as playing until its last particle has
        // died.
        Assert.True(wake.IsPlaying);
        Seconds(1.1f);
        Assert.False(wake.IsPlaying);
    }

    [Fact]
    public void APooledEffectReturnsWhenAllItsLayersAreOverAndIsLentAgain()
    {
        var (pool, template) = (Pool.Named("Particle"), Burst());
        template.AddChild("Slow").Add(new ParticleSystem { Burst = 1, Lifetime = new(1) });
        var first = pool.Spawn(template, Vector3.Zero, Quaternion.Identity);

        Seconds(0.7f);
        // After 0.7 s the root's burst of 0.3 s is over but the child's particle, living 1 s, is
        // not, so the pool has to lend another instance.
        Assert.NotSame(first, pool.Spawn(template, Vector3.Zero, Quaternion.Identity));
        Seconds(0.5f);
        Assert.False(first.IsActive);

        Assert.Same(first, pool.Spawn(template, Vector3.Up * 5, Quaternion.Identity));
        Frames();
        Near.Equal(Vector3.Up * 5, Draw()!.Bounds.Center);
    }

    [Fact]
    public void APoolKeepsLoopsOutUntilToldAndOutlivesAScene()
    {
        var (pool, template) = (Pool.Named("Particle"), Burst());
        template.Get<ParticleSystem>().Loops = true;
        var hidden = pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        hidden.SetActive(false);
        Seconds(1);
        // Switching an endless effect off by hand does not hand it back; only Despawn does.
        Assert.NotSame(hidden, pool.Spawn(template, Vector3.Zero, Quaternion.Identity));

        pool.Despawn(hidden);
        Assert.Same(hidden, pool.Spawn(template, Vector3.Zero, Quaternion.Identity));

        pool.Despawn(hidden);
        Stage.LoadNow(new SceneRecipe("Next", _ => { }));
        // The single load clears the scene that held the instances, yet the same pool must still
        // lend a live one.
        Assert.True(pool.Spawn(template, Vector3.Zero, Quaternion.Identity).IsActive);
    }

    [Fact]
    public void DotsAreEvenlySpacedHoweverUnevenThePointsAndMarchWithTheOffset()
    {
        var line = Scene.Add("Line").Add(new LineRenderer { DotSpacing = 1, Width = 0.2f });
        // The line is 2 + 1.2 = 3.2 long. An offset of −0.5 moves the dots half a spacing onward,
        // to 0.5, 1.5 and 2.5 along it; the last lies 0.5 up the second leg, and 3.5 would be past
        // the end.
        line.Points.AddRange([Vector3.Zero, Vector3.Right * 0.1f, Vector3.Right * 2, new(2, 1.2f, 0)]);
        line.OwnMaterial.Offset = new Vector2(-0.5f, 0);

        var corners = Draw()!.Vertices.ToArray();

        // The corners are split evenly among three beads, so an extra or missing bead misaligns
        // the chunks. Each corner lies half the width, 0.1, from its bead's centre.
        Vector3[] expected = [new(0.5f, 0, 0), new(1.5f, 0, 0), new(2, 0.5f, 0)];
        foreach (var (centre, bead) in expected.Zip(corners.Chunk(corners.Length / expected.Length)))
            Assert.All(bead, corner => Assert.Equal(0.1f, Vector3.Distance(centre, corner.Position), 1e-3f));
    }

    [Fact]
    public void ATrailReachesBackItsTimeAndDrainsAtRest()
    {
        var trail = Scene.Add("Trail").Add(new TrailRenderer { Time = 0.5f });
        for (var frame = 0; frame < 120; frame++)
        {
            trail.Transform.Position += Vector3.Right * 10 * FrameTime;
            Frames();
        }
        // At 10 units per second, a memory of 0.5 s makes a trail 5 long.
        Assert.Equal(5, Draw()!.Bounds.Size.X, 0.35f);

        Seconds(0.6f);
        Assert.Null(Draw());
    }

    [Fact]
    public void NothingAllocatesOnceWarm()
    {
        var (pool, template) = (Pool.Named("Particle"), Burst());
        template.Get<ParticleSystem>().HasTrails = true;
        var mover = Scene.Add("Mover");
        mover.Add<TrailRenderer>();
        mover.Add(new LineRenderer { DotSpacing = 0.5f, InWorldSpace = false }).Points.AddRange([Vector3.Zero, Vector3.Up * 4]);

        // The first run fills pools and grows buffers. The second repeats the same work, 12 spawns
        // in 120 frames, and must not allocate a single byte on this thread.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                mover.Transform.Position += Vector3.Right * 0.2f;
                if (frame % 10 == 0)
                    pool.Spawn(template, mover.Transform.Position, Quaternion.Identity);
                Frames();
                picture.Collect(camera);
            }
        }
    }

    /// <summary>
    /// The template is never added to the scene, so it stays asleep and only its spawned copies
    /// play.
    /// </summary>
    static SceneObject Burst() =>
        new SceneObject("Burst").Add(new ParticleSystem { Mesh = Cube, Burst = 5, Lifetime = new(0.3f) }).SceneObject;

    /// <summary>
    /// Returns null when nothing is drawn, and throws when there is more than one item, so a test
    /// using it must keep the picture to a single mesh.
    /// </summary>
    Mesh? Draw()
    {
        picture.Collect(camera);
        return picture.Items.SingleOrDefault().Mesh;
    }
}
