/*
 * Asks gravity sources for their pull at chosen points and checks shape, falloff, conflicts,
 * overriding areas and wind. Most tests add sources to the scene and query
 * CustomGravity.GetGravityData with a position and a body, or null when there is no body. The body
 * matters because its touched source decides between conflicting ones and because areas are tied
 * to the bodies inside them. Full pull is 10, so an expected 5 means a point halfway through a
 * falloff band.
 */
namespace Tumblecat.Tests.Game;

public sealed class GravityTests : EngineTest
{
    /// <summary>
    /// Holds factories, so each case adds a fresh component to its own scene object.
    /// </summary>
    static readonly Dictionary<string, Func<GravitySource>> Shapes = new()
    {
        ["plane"] = () => new PlaneGravity { boundary = new Vector2(4), fallOffDistance = 1, maxFallOffDistance = 3 },
        ["grid"] = () =>
        {
            var grid = new GridPlaneGravity { fallOffDistance = 1, maxFallOffDistance = 3 };
            // Punches a hole over X 0.5, Z 0.5. The grid rows below check that hole, a remaining
            // cell at X -0.5, and a point at -1.5 that is off the grid.
            grid.Grid.RemoveCoords(1, 1);
            return grid;
        },
        ["box"] = () => Box(),
        ["open box"] = () => Box(top: false),
        ["sphere"] = () => new SphereGravity
        {
            innerRadius = 4,
            innerFalloffDistance = 1,
            innerMaxFalloffDistance = 3,
            outterRadius = 5,
            outterFalloffDistance = 1,
            outterMaxFalloffDistance = 3,
        },
        ["half ring"] = () =>
            new CircleGravity { innerRadius = 3, outterRadius = 4, outterMaxFalloffDistance = 2, circleAngle = 180 },
        ["arc"] = () => new ArcGravity { innerRadius = 1, outterRadius = 4, arcAngle = 90, downMaxFallOffDistance = 2 },
    };

    /// <summary>
    /// Points and pulls are in the source's own frame. The plane's band runs from 1 to 3, so height
    /// 2 gives (3 - 2) / (3 - 1) = half of 10. The box measures from its inner box of half size 1:
    /// (-1.3, 1.4) is off that corner by (-0.3, 0.4), hence the pull (6, -8). With the top open,
    /// the same kind of corner pulls only toward the side. Inside a hollow sphere or ring the pull
    /// is outward.
    /// </summary>
    [Theory]
    [InlineData("plane", 0, 0.5, 0, 0, -10)]
    [InlineData("plane", 1.9, 2, -1.9, 0, -5)]
    [InlineData("plane", 0, 3.1, 0, 0, 0)]
    [InlineData("plane", 0, -0.1, 0, 0, 0)]
    [InlineData("plane", 2.1, 0.5, 0, 0, 0)]
    [InlineData("grid", -0.5, 2, 0.5, 0, -5)]
    [InlineData("grid", 0.5, 0.5, 0.5, 0, 0)]
    [InlineData("grid", -1.5, 0.5, 0.5, 0, 0)]
    [InlineData("box", 0, 2.5, 0, 0, -5)]
    [InlineData("box", -1.3, 1.4, 0, 6, -8)]
    [InlineData("box", 0, 0.5, 0, 0, 0)]
    [InlineData("open box", 0, 2.5, 0, 0, 0)]
    [InlineData("open box", 1.5, 1.5, 0, -10, 0)]
    [InlineData("sphere", 5.5, 0, 0, -10, 0)]
    [InlineData("sphere", 0, 7, 0, 0, -5)]
    [InlineData("sphere", 0, 8.1, 0, 0, 0)]
    [InlineData("sphere", 0, -2, 0, 0, -5)]
    [InlineData("half ring", 0, 2.5, 0, 0, 10)]
    [InlineData("half ring", 0, 5, 0, 0, -5)]
    [InlineData("half ring", 0, -2.5, 0, 0, 0)]
    [InlineData("half ring", 0.6, 2.5, 0, 0, 0)]
    [InlineData("arc", 1, 0.5, 1, 0, -10)]
    [InlineData("arc", 1, -1, 1, 0, 5)]
    [InlineData("arc", -1, 0.5, 1.7, 0, 0)]
    public void AShapePullsInItsOwnFrameWhateverItsScale(string shape, float x, float y, float z, float pullX, float pullY)
    {
        // A pose tilted on all axes exposes any use of world axes, and the scale of 3 must not
        // stretch the distances, since the query point is built from position and rotation alone.
        var pose = new Pose(new Vector3(3, -7, 2), Quaternion.FromEuler(40, 110, -25));
        var holder = Scene.Add("Source", pose.Position, pose.Rotation);
        holder.Transform.LocalScale = new Vector3(3);
        holder.Add(Shapes[shape]());

        var answer = CustomGravity.GetGravityData(null, pose * new Vector3(x, y, z));

        var expected = pose.Rotation * new Vector3(pullX, pullY, 0);
        Near.Equal(expected, answer.gravity, 1e-3f);
        Near.Equal(-expected.Normalized, answer.up, 1e-3f);
        Assert.Equal(!expected.IsNearZero, answer.valid);
    }

    /// <summary>
    /// Here the falloff starts and ends at the same mark, so the band has no width to divide by. Up
    /// to the mark the pull is full, and 0.0005 past it there is none.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0.9f, 10)]
    [InlineData("sphere", 1.0005f, 0)]
    [InlineData("ring", 0.0005f, 0)]
    [InlineData("grid", 1, 10)]
    [InlineData("grid", 1.0005f, 0)]
    public void ABandAuthoredEmptyPullsInFullUpToItsMarkAndNotAtAllBeyond(string shape, float height, float pull)
    {
        GravitySource source = shape switch
        {
            "sphere" => new SphereGravity { outterFalloffDistance = 1, outterMaxFalloffDistance = 1 },
            "ring" => new CircleGravity(),
            _ => new GridPlaneGravity { fallOffDistance = 1, maxFallOffDistance = 1 },
        };
        Scene.Add("Source").Add(source);
        // Heights count from the surface, which lies 1 from the centre for the sphere and the ring
        // but at 0 for the grid.
        var rise = shape == "grid" ? 0 : 1;

        var answer = CustomGravity.GetGravityData(null, Vector3.Up * (rise + height));

        Assert.Equal(pull > 0, answer.valid);
        Near.Equal(Vector3.Down * pull, answer.gravity);
    }

    [Fact]
    public void OnlyTheFlaggedEdgeOfABoxForbidsSnapping()
    {
        var box = Scene.Add("Box").Add(Box());
        // Flags the edge between the top and right faces. The mirrored edge and the middle of the
        // right face must stay unaffected.
        box.topRight = true;

        Assert.True(box.GetGravityDataAtPos(new Vector3(1.5f, 1.5f, 0)).preventSnapGround);
        Assert.False(box.GetGravityDataAtPos(new Vector3(-1.5f, 1.5f, 0)).preventSnapGround);
        Assert.False(box.GetGravityDataAtPos(new Vector3(1.5f, 0, 0)).preventSnapGround);
    }

    [Fact]
    public void TheWallOfARingIsValidWithoutPulling()
    {
        Scene.Add("Ring").Add(Shapes["half ring"]());

        // 3.5 lies between the radii 3 and 4, inside the solid part. The answer there is zero but
        // valid, unlike a point out of reach, which is zero and invalid.
        var answer = CustomGravity.GetGravityData(null, Vector3.Up * 3.5f);

        Assert.Equal((true, Vector3.Zero), (answer.valid, answer.gravity));
    }

    [Fact]
    public void AFacetedPlanetPullsSquareOntoTheGroundBelow()
    {
        var planet = Scene.Add("Planet");
        planet.Layer = ConstDefine.Layers.Ground;
        planet.Add(new BoxCollider { Size = new Vector3(4) });
        var sphere = planet.Add(new SphereGravity { icoSphereGravity = true, outterFalloffDistance = 5 });

        // A pull toward the centre would lean to about (-1.6, -9.9) here; straight down shows that
        // it follows the box's top face instead.
        Near.Equal(Vector3.Down * 10, sphere.GetGravityAtPos(new Vector3(0.5f, 3, 0)));
        // This point gets the plain central pull: it is 5 from the centre, so 10 times (-3, -4) /
        // 5 gives (-6, -8).
        Near.Equal(new Vector3(-6, -8, 0), sphere.GetGravityAtPos(new Vector3(3, 4, 0)));
    }

    /// <summary>
    /// A conflict named by only one of the two sources counts as well, as the third row shows. With
    /// no body, or a body that has touched nothing, the first source wins.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, "first")]
    [InlineData("second", true, "second")]
    [InlineData("second", false, "second")]
    [InlineData("reference to second", true, "second")]
    [InlineData("no body", true, "first")]
    public void OfConflictingSourcesTheTouchedOneWinsOrElseTheFirst(string touched, bool isMutual, string winner)
    {
        var (first, second) = (Plane("first", Vector3.Down), Plane("second", Vector3.Right));
        first.conflictSources = [second];
        second.conflictSources = isMutual ? [first] : [];
        var body = touched == "no body" ? null : LooseBody();
        if (touched == "second")
            body!.SetTouchedGravitySource(second);
        if (touched == "reference to second")
            body!.SetTouchedRefGravitySource(new ReferenceGravitySource { referenceGravitySources = [second] });

        var acting = Assert.Single(CustomGravity.GetGravityData(body, Vector3.Up).gravitySources!);

        Assert.Equal(winner, acting.SceneObject.Name);
        // The query also writes to the body: the winner becomes its touched source, even if it had
        // none before.
        Assert.True(body is null || body.TouchedGravitySource == acting);
    }

    [Fact]
    public void SourcesAddUpWhileTheyAreEnabled()
    {
        Plane("first", Vector3.Down);
        var second = Plane("second", Vector3.Right);
        var body = LooseBody();

        // With no conflict listed, the pulls (0, -10) and (10, 0) add up, and up is the reverse of
        // the sum. No source is singled out, so the touched one stays null.
        var both = CustomGravity.GetGravityData(body, Vector3.Up);
        Near.Equal(new Vector3(10, -10, 0), both.gravity);
        Near.Equal(new Vector3(-1, 1, 0).Normalized, both.up);
        Assert.Null(body.TouchedGravitySource);

        second.Enabled = false;
        Near.Equal(Vector3.Down * 10, CustomGravity.GetGravityData(body, Vector3.Up).gravity);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("is switched off")]
    [InlineData("is destroyed")]
    [InlineData("area is switched off")]
    public void AnAreaOverridesTheSourcesUntilTheBody(string ending)
    {
        Plane("floor", Vector3.Down);
        var volume = Scene.Add("Area");
        volume.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        var area = volume.Add(new LineArea { initActive = true });
        var body = LooseBody();
        // Trigger contacts are noticed only as frames run, so time has to pass before the area
        // holds the body and again before it lets go.
        Frames(3);
        // The area replaces the floor's pull; if the two were added, they would cancel to zero.
        Near.Equal(Vector3.Up * 10, CustomGravity.GetGravityData(body, Vector3.Up).gravity);

        // X 9 is well outside the box, which reaches 2 from its centre. The other endings stop the
        // hold without the body moving away.
        if (ending == "leaves")
            body.Transform.Position = Vector3.Right * 9;
        else if (ending == "is switched off")
            body.SceneObject.SetActive(false);
        else if (ending == "is destroyed")
            body.SceneObject.Destroy();
        else
            area.Deactive();
        Frames(3);

        Assert.False(CustomGravity.IsInGravityArea(body.SceneObject));
    }

    [Fact]
    public void WindBlowsOnlyWithinItsCylinderAndWhileItRuns()
    {
        var fan = Scene.Add("Fan");
        fan.Add(new BoxCollider { Size = new Vector3(8), IsTrigger = true });
        var wind = fan.Add(new WindField { applyForce = 5 });
        // Both bodies are inside the trigger box, but only the first is within the cylinder; 1.2
        // from the axis is too far. No gravity source exists, so speed can come only from the
        // wind.
        var (inside, beside) = (LooseBody(new Vector3(0.5f, 0.5f, 0)), LooseBody(new Vector3(-1.2f, 0.5f, 0)));

        Seconds(0.4f);
        wind.Deactive();
        Seconds(0.4f);

        // 5 for 0.4 seconds gives 2. Had the wind gone on after Deactive, it would be 4; the
        // tolerance allows for about one physics step of 0.1.
        Near.Equal(Vector3.Up * 2, inside.Velocity, 0.11f);
        Assert.Equal(Vector3.Zero, beside.Velocity);
    }

    static BoxGravity Box(bool top = true) =>
        new() { boundaryDistance = new Vector3(2), shrinkDistance = 1, fallOffDistance = 1, maxFallOffDistance = 2, top = top };

    /// <summary>
    /// Both planes keep the same pose and differ only in the pull, so a point one unit up is in
    /// reach of either.
    /// </summary>
    static PlaneGravity Plane(string name, Vector3 pull) =>
        Scene.Add(name).Add(new PlaneGravity { worldGravityDirection = pull, fallOffDistance = 5 });

    static DynamicObject LooseBody(Vector3 at = default)
    {
        var body = Scene.Add("Body", at);
        body.Add<Body>();
        body.Add<SphereCollider>();
        return body.Add<DynamicObject>();
    }
}
