/*
 * Checks the predicted path of a throw against the throw itself, and that predicting leaves the
 * real scene alone. Preview runs the simulation into path and hitPath, which the tests then read;
 * Build sets up one of several worlds and starts the ball in it. Tracker records the real ball
 * after each step, while Button and Gate are small mechanisms that show what the preview's copies
 * do. Objects that the preview is to know are created before Start.
 */
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

public sealed class PreviewTests : BallTest
{
    const int Points = 50;

    /// <summary>
    /// Handed over by reference and reused for each preview, which the check for allocations
    /// depends on.
    /// </summary>
    Vector3[] path = [];
    List<Vector3> hitPath = [];

    [Theory]
    [InlineData("yard")]
    [InlineData("cube")]
    [InlineData("planets")]
    [InlineData("ring")]
    public void TheBallGoesWhereThePreviewSaid(string world)
    {
        FrameTime = 1 / 60f;
        Build(world);
        var tracker = Scene.Add("Tracker").Add(new Tracker { ball = Ball });
        var dice = new Dice(3);
        var worst = 0f;

        for (var i = 0; i < 100; i++)
        {
            // Another shot is previewed first, so that anything it leaves behind in the simulated
            // scene spoils the one that counts.
            Preview(RandomShot(dice));
            var shot = RandomShot(dice);
            Preview(shot);
            Seconds(dice.Between(0, 0.1f));
            Ball.PlayerShoot(shot);
            // Drops what was recorded while the ball lay still, so that the first entry is the
            // first step of this throw.
            tracker.Points.Clear();
            Until(() => tracker.Points.Count >= Points);

            // path[0] is the start, so path[k] belongs to the tracker's entry k - 1. The steps
            // after the first target was hit, as many as hitPath has points, are left out.
            for (var k = 1; k < Points - hitPath.Count; k++)
                worst = MathF.Max(worst, Vector3.Distance(path[k], tracker.Points[k - 1]));
            Assert.True(worst <= 0.05f, $"Throw {i} strayed {worst} from its preview.");

            // Takes the throw back if the ball is still rolling after 8 seconds or has died, and
            // otherwise three times in ten, so that throws also start from new places. After a
            // death it isn't the player's own revert.
            if (!TryUntil(() => !Ball.Throwing, 8) || Ball.Died || dice.Chance(0.3f))
                Records.Revert(playerRevert: !Ball.Died);
            // The yard has loose crates and water, which need longer to settle before the next
            // preview.
            Seconds(world == "yard" ? 2 : 0.1f);
        }
    }

    [Fact]
    public void APreviewIsSilentChangesNothingAndAllocatesNothing()
    {
        var lamp = new SceneObject("Lamp");
        var button = Block(new Vector3(0, 0.5f, 1.5f), Vector3.One / 4, isTrigger: true);
        // Wired to switch the lamp off, so a press that gets out of the preview into the real
        // scene is seen at the lamp.
        button.Add<Button>().Pressed.Add(lamp.SetActive, false);
        Build("yard");
        Seconds(3);
        // 24 directions, 15 degrees apart, which make a full circle.
        var shots = Enumerable.Range(0, 24).Select(i => Shot(new Vector3(Calc.Sin(i * 15), 0, Calc.Cos(i * 15)))).ToArray();
        var before = Snapshot();

        // Warms up first: compiling the code and growing the buffers allocate, and mustn't be
        // counted. The same shots are then measured.
        for (var round = 0; round < 3; round++)
            Array.ForEach(shots, Preview);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var shot in shots)
            Preview(shot);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(0, allocated);
        Assert.Equal(before, Snapshot());
        // The copy must have been pressed, or the untouched lamp and the silence would prove
        // nothing.
        Assert.True(Stage.FindAll<Button>().Single(each => each.IsPreviewCopy).Presses > 0);
        Assert.Equal((0, true), (button.Get<Button>().Presses, lamp.IsSwitchedOn));
        // The test for a copy applies to both types, as the or belongs to the pattern. Copies are
        // to carry neither renderers nor gravity sources.
        Assert.DoesNotContain(Stage.FindAll<Component>(), part => part is Renderer or GravitySource && part.IsPreviewCopy);

        // Text of all poses and velocities in the scene with the counts of log lines and voices,
        // so that any difference shows up in a plain comparison.
        string Snapshot() => string.Join(
            '\n',
            Scene.Roots.SelectMany(root => root.Tree())
                .Select(node => $"{node} {node.Transform.Pose} {node.Find<Body>()?.Velocity}")
                .Append($"{Lines.Count} {AudioManager.Voices.Count()} {Records.LastStopState} {Ball.Throwing}"));
    }

    [Fact]
    public void TheWayOfTheFirstTargetIsShownForAsLongAsItIsThere()
    {
        Floor();
        Start();
        var crate = Crate(new Vector3(0, 0.5f, 4));
        Frames(2);

        Preview(Shot(Vector3.Forward));
        Assert.Equal(BallAt, path[0]);
        // hitPath gets a point for each step from the hit on, so 37 to 40 of the 50 steps remain
        // after the ball has reached the crate.
        Assert.InRange(hitPath.Count, 37, 40);
        Assert.True(hitPath[^1].Z > 8);

        crate.SceneObject.SetActive(false);
        Preview(Shot(Vector3.Forward));
        Assert.Empty(hitPath);

        crate.SceneObject.DestroyNow();
        // No frame passes after the removal, so the preview's copy has to go at once with the real
        // crate.
        Assert.Empty(Stage.FindAll<SimulationGameObject>());
    }

    [Fact]
    public void AMirroredDoorBlocksThePreviewOnlyWhileItIsInTheWay()
    {
        Floor();
        var door = Block(new Vector3(0, 1, 3), new Vector3(4, 2, 0.2f));
        door.Add<PhysicsSceneSyncObject>();
        Start();

        // No frame passes between moving the door and the next preview, so the preview itself has
        // to take over the door's state.
        Assert.False(GetsThrough());
        door.SetActive(false);
        Assert.True(GetsThrough());
        door.SetActive(true);
        Assert.False(GetsThrough());
        // Lifted by 3 the door's lower edge is at 3, well above the rolling ball.
        door.Transform.Position += Vector3.Up * 3;
        Assert.True(GetsThrough());

        bool GetsThrough()
        {
            Preview(Shot(Vector3.Forward));
            return path[^1].Z > 3;
        }
    }

    [Fact]
    public void APairedMechanismIsSetUpAndSteppedByThePreviewAndMayBreakItOff()
    {
        Floor();
        var gate = Block(new Vector3(0, 1, 4), Vector3.One, isTrigger: true).Add<Gate>();
        Start();
        var realSteps = gate.Steps;

        Preview(Shot(Vector3.Forward));
        // A second run shows that the copy's count starts at zero each time; otherwise steps would
        // be too large for the place checked below.
        Preview(Shot(Vector3.Forward));

        var steps = gate.DummyComponent!.Steps;
        // The gate's near face is at z = 3.5, and the ball touches it when its middle is still a
        // radius short of that.
        Assert.InRange(path[steps].Z, 3, 3.4f);
        // After the break the rest of the path repeats the last point, so it keeps its full
        // length.
        Assert.All(path[steps..], point => Assert.Equal(path[steps], point));
        Assert.Equal(realSteps, gate.Steps);
    }

    ShootParam RandomShot(Dice dice) => Shot(dice.OnSphere(), dice.Between(0.1f, 1), dice.Chance(0.3f) ? dice.Next() : 0);

    void Preview(ShootParam shot) =>
        PhysicsSceneSimulation.Instance!.SimulateBallTrajectory(Points, Clock.DefaultFixedStep, shot, ref path, ref hitPath);

    void Build(string world)
    {
        switch (world)
        {
            case "cube":
                Start(Vector3.Up * 4, Ground().Cube(3, 1));
                break;
            case "ring":
                Start(Vector3.Down, Ground().Ring(2.5f, 400));
                break;
            case "planets":
                // Both planets must exist before each can name the other as a source it conflicts
                // with.
                var (home, moon) = (Ground().Planet(3), Ground(new Vector3(0, 3, 6)).Planet(2));
                (home.conflictSources, moon.conflictSources) = ([moon], [home]);
                Start(Vector3.Up * 4, home);
                break;
            // Any name not listed above gets the yard.
            default:
                BuildYard();
                Start();
                break;
        }
    }

    /// <summary>Walls, crates, a puddle, a fan and an area that pulls sideways, close enough together to be met often.</summary>
    void BuildYard()
    {
        Floor();
        foreach (var side in (int[])[-8, 8])
        {
            Block(new Vector3(side, 10, 0), new Vector3(1, 20, 17));
            Block(new Vector3(0, 10, side), new Vector3(17, 20, 1));
            Crate(new Vector3(side / 2f, 0.5f, 1), new CommonDynamicObject { hitSound = Sfx.CrateHit });
        }
        Water(new Vector3(4, 0.2f, -4), 3);
        Block(new Vector3(0, 0, 5), new Vector3(2, 6, 2), isTrigger: true).Add(new WindField { applyForce = 50 });
        var area = Block(new Vector3(-4, 0, -4), new Vector3(4), isTrigger: true);
        area.Transform.LocalEuler = new Vector3(0, 0, 170);
        area.Add(new LineArea { initActive = true });
    }

    sealed class Tracker : Component
    {
        public PlayerBall ball = null!;

        public List<Vector3> Points { get; } = [];

        /// <summary>
        /// The highest order, meant to let the ball finish its own step before its position is
        /// taken.
        /// </summary>
        public override int Order => int.MaxValue;

        protected override void OnPhysicsStep() => Points.Add(ball.Transform.Position);
    }

    sealed class Button : Component
    {
        public WiredEvent Pressed { get; } = new();

        public int Presses { get; private set; }

        /// <summary>
        /// Makes no difference between the real button and its copy, so keeping a preview silent
        /// and without effect is up to the sound and event classes.
        /// </summary>
        protected override void OnTriggerBegin(Collider other)
        {
            Presses++;
            AudioManager.PlayAt(Sfx.ButtonPush, Transform);
            Pressed.Invoke();
        }
    }

    sealed class Gate : PhysicsSyncKinoBehaviour<Gate>
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Called before each simulated run; the real gate's count isn't touched by it.
        /// </summary>
        public override void PhysicsFrameSetup() => Steps = 0;

        public override void PhysicsFrameUpdate(float deltaTime) => Steps++;

        protected override void OnTriggerBegin(Collider other) => PhysicsSceneSimulation.Instance!.BreakSimulation();
    }
}
