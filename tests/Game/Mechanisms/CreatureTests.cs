/*
 * Drives walking creatures over bare ground made of colliders and gravity sources, without a level
 * or a ball. Ground or Floor sets the scene, PathThrough strings points into a path, and Creature
 * gives a walker its body and common speeds. Each walker made by Creature writes its arrivals into
 * the one shared list, by which the tests wait and judge. The test runner makes a new instance for
 * each case, so that list starts empty.
 */
namespace Tumblecat.Tests.Game;

public sealed class CreatureTests : EngineTest
{
    const float Radius = 0.4f;

    readonly List<int> arrivals = [];

    [Theory]
    [InlineData(EPathMode.Once, 4, new[] { 1, 2, 3, -1 })]
    [InlineData(EPathMode.Loop, 4, new[] { 1, 2, 3, 0, 1 })]
    [InlineData(EPathMode.PingPong, 4, new[] { 1, 2, 3, 2, 1, 0, 1 })]
    [InlineData(EPathMode.PingPong, 1, new[] { 0, 0 })]
    [InlineData(EPathMode.Loop, 0, new[] { -1 })]
    public void A_path_is_stepped_by_its_mode(EPathMode mode, int length, int[] expected)
    {
        var path = PathThrough(new Vector3[length]);
        var (index, forward, point) = (0, true, Vector3.Zero);
        // Both the index and the direction carry over from step to step, so the order of
        // evaluation matters. With four points PingPong counts up to 3, turns, counts down to 0
        // and turns again; Once gives -1 after the last point, as Loop does when there are no
        // points.
        Assert.Equal(expected, expected.Select(_ => index = path.GetNextPoint(index, mode, ref forward, ref point)).ToArray());
    }

    [Fact]
    public void A_rooster_walks_right_round_a_planet_on_its_feet()
    {
        const float height = 4 + Radius;
        var planet = Ground(new SphereCollider { Radius = 4 });
        planet.Add(new SphereGravity { outterRadius = 4, outterFalloffDistance = 3, outterMaxFalloffDistance = 4 });
        var ring = planet.Add(new Spline { IsClosed = true });
        // Twelve knots 30 degrees apart circle the planet at the height of the rooster's centre, 4
        // + 0.4. The rooster starts at knot 0, which is why its first arrival is 0.
        ring.Knots.AddRange(Enumerable.Range(0, 12).Select(i => Quaternion.About(Vector3.Right, 30 * i) * Vector3.Up * height));
        var path = planet.Add(new SplinePath { spline = ring, resolution = 6 });
        var rooster = Creature(new HitableRooster { path = path, pathMode = EPathMode.Loop }, Vector3.Up * height);

        Until(() =>
        {
            // Checked at each poll, so a hop, a sinking foot or a lean of more than 10 degrees
            // anywhere on the lap fails the test.
            Assert.Equal(height, rooster.Transform.Position.Length(), 0.1f);
            Assert.InRange(Vector3.Angle(rooster.Transform.Position, rooster.Transform.Up), 0, 10);
            return arrivals.Count == 7;
        });
        // A resolution of 6 gives six points, so seven arrivals are a full lap and the wrap from 5
        // back to 0.
        Assert.Equal([0, 1, 2, 3, 4, 5, 0], arrivals);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Walking must allocate nothing. The arrivals do not disturb this: the points are about
        // 4.6 apart and two seconds at speed 1.5 cover 3, and a list of seven has room for an
        // eighth entry.
        Seconds(2);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_pig_walks_over_the_edges_of_a_cube_to_its_underside_and_stays_there()
    {
        const float height = 3 + Radius;
        Ground(new BoxCollider { Size = new Vector3(6) })
            .Add(new BoxGravity { boundaryDistance = new Vector3(3), fallOffDistance = 3, maxFallOffDistance = 4 });
        // One point is on the front face and the other on the underside, so the pig has to cross
        // two edges, with its up axis turning each time.
        var path = PathThrough(Vector3.Forward * height, Vector3.Down * height);
        var pig = Creature(new EnemyPig { path = path }, Vector3.Up * height);
        var finals = 0;
        pig.OnArriveFinal += _ => finals++;

        Until(() => finals > 0);
        // The extra time would expose a pig that drifts off or reports its final arrival again.
        Seconds(2);
        Assert.Equal((1, 2), (finals, arrivals.Count));
        Near.Equal(Vector3.Down * height, pig.Transform.Position, pig.stopDistance);
        Near.Equal(Vector3.Down, pig.Transform.Up, 0.05f);
    }

    [Fact]
    public void A_mover_walks_round_a_post_and_reports_only_its_true_arrival()
    {
        Floor();
        // The post stands halfway on the straight line from 0 to 6, so the pig must leave that
        // line to arrive.
        Scene.Add("Post", OnFloor(0, 3)).Add(new BoxCollider { Size = new Vector3(0.8f, 2, 0.8f) });
        var pig = Creature(new EnemyPig { path = PathThrough(OnFloor(0, 6)), avoidence = true }, OnFloor(0, 0));
        (pig.probeMask, pig.avoidCheckRadius, pig.avoidCheckDistance) = (ConstDefine.Layers.Ground, Radius, 2);

        Until(() => arrivals.Count > 0, 10);
        // The wait ends on the first arrival reported, so one reported early, beside the post,
        // would be caught here by its distance from the goal.
        Near.Equal(OnFloor(0, 6), pig.Transform.Position, pig.stopDistance);
    }

    [Fact]
    public void After_its_path_a_wanderer_keeps_to_its_patch_and_pauses_at_each_stop()
    {
        Floor();
        var path = PathThrough(OnFloor(10, 15));
        var pig = Creature(new EnemyPig { path = path, wander = true, stayDuration = 1 }, OnFloor(10, 10));
        // The first arrival is the end of the path, 5 away from the centre of the patch, so the
        // watch starts with the second, the first stop of the wandering.
        Until(() => arrivals.Count == 2);
        var startedAt = Clock.Now;
        Until(() =>
        {
            // The patch lies round the place where the pig started, not round the end of its path.
            Near.Equal(OnFloor(10, 10), pig.Transform.Position, pig.wanderRadius + 1);
            return arrivals.Count == 8;
        });
        // Going from 2 arrivals to 8 takes six pauses, one after each of the arrivals 2 to 7.
        Assert.True(Clock.Now - startedAt >= 6 * pig.stayDuration);
    }

    [Fact]
    public void Creatures_call_again_and_again_until_they_are_silenced()
    {
        Floor();
        AudioManager.Register(new SoundGroup("Oink", seconds: 1));
        AudioManager.Register(new SoundGroup("Crow", seconds: 1));
        // Both ends of the interval are 1, which leaves nothing to chance and allows an exact
        // count.
        var pig = Creature(new EnemyPig { bawkSound = "Oink", bawkIntervalRange = Vector2.One }, OnFloor(0, 0));
        var rooster = Creature(new HitableRooster { bawkSound = "Crow", bawkInterval = Vector2.One }, OnFloor(5, 0));
        Seconds(1.5f);
        rooster.StartBawk();
        Seconds(3);
        pig.StopBawk();
        rooster.StopBawk();
        // Five seconds would be enough for several more calls, so the counts also show that the
        // silence lasts.
        Seconds(5);
        Assert.Equal((3, 3), (AudioManager.TimesPlayed("Oink"), AudioManager.TimesPlayed("Crow")));
    }

    [Fact]
    public void A_rooster_without_ground_cannot_wander_and_dies_once_for_want_of_gravity()
    {
        var rooster = Creature(new HitableRooster { wander = true }, Vector3.Zero);
        var (hits, deaths) = (0, 0);
        rooster.OnHit += _ => hits++;
        rooster.OnDie += _ => deaths++;
        // Nothing here gives gravity. The rooster must live through 0.9 seconds of that and be
        // dead by 1.2, with one hit and one death reported.
        Seconds(0.9f);
        ExpectError("Wander object cannot find init point");
        Assert.False(rooster.IsHit);
        Seconds(0.3f);
        Assert.Equal((1, 1, true), (hits, deaths, rooster.IsDestroyed));
    }

    [Fact]
    public void A_spawner_sends_one_rooster_an_interval_and_recalls_the_oldest_when_it_runs_out()
    {
        Floor();
        var roosters = Enumerable.Range(5, 2).Select(x => Creature(new HitableRooster(), OnFloor(x, 0))).ToArray();
        var spawner = Scene.Add("Coop", OnFloor(0, 0)).Add(new ChickenPathControl
        {
            roosters = roosters,
            path = PathThrough(OnFloor(0, 1), OnFloor(0, 4), OnFloor(0, 18)),
        });
        spawner.spawnTrans = spawner.Transform;
        Frames();
        spawner.StartSpawn();

        Until(() => roosters[0].maxSpeed == spawner.flySpeed, 2);
        Seconds(3);
        // Three seconds after its flight the first rooster is walking at the path's speed, and the
        // next is not yet due.
        Assert.Equal((spawner.moveSpeed, false), (roosters[0].maxSpeed, roosters[1].IsRunning));
        Seconds(6.8f);
        // With only two roosters, the third sending has to take back the first, which is near the
        // start again while the second is well along the path.
        Assert.True(roosters[0].Transform.Position.Z < 2 && roosters[1].Transform.Position.Z > 5);

        spawner.StopSpawn();
        Until(() => !roosters.Any(rooster => rooster.IsRunning));
    }

    /// <summary>
    /// Lifts a point by the radius, so that a creature placed there touches the floor, whose top is
    /// at 0.
    /// </summary>
    static Vector3 OnFloor(float x, float z) => new(x, Radius, z);

    static SceneObject Ground(Collider shape)
    {
        var ground = Scene.Add("Ground");
        ground.Layer = ConstDefine.Layers.Ground;
        return ground.Add(shape).SceneObject;
    }

    /// <summary>
    /// The box is 1 thick and centred half a unit down, which puts its top at 0. The gravity's
    /// boundary of 30 is half the floor's width, so the two end together.
    /// </summary>
    static void Floor() => Ground(new BoxCollider { Size = new Vector3(60, 1, 60), Center = Vector3.Down / 2 })
        .Add(new PlaneGravity { boundary = new Vector2(30), fallOffDistance = 10, maxFallOffDistance = 11 });

    static TransformPath PathThrough(params Vector3[] points) => Scene.Add("Path").Add(new TransformPath
    {
        pathTransforms = [.. points.Select(point => Scene.Add("Point", point).Transform)],
    });

    T Creature<T>(T creature, Vector3 position) where T : PatrolMoveObject
    {
        (creature.maxSpeed, creature.controlRotation, creature.rotationSpeed, creature.upAlignSpeed) = (1.5f, true, 360, 360);
        // Subscribed before the creature joins the scene, so that an arrival in its first frame is
        // not lost.
        creature.OnArrivePathIndex += (_, _, index) => arrivals.Add(index);
        var body = Scene.Add(typeof(T).Name, position);
        body.Add(new Body());
        // Taking the minimum of the two frictions gives 0 on any ground, so the creature's motion
        // comes from its own steering and not from grip.
        var slippery = new PhysicMaterial { Friction = 0, FrictionCombine = Combine.Minimum };
        body.Add(new SphereCollider { Radius = Radius, Material = slippery });
        return body.Add(creature);
    }
}
