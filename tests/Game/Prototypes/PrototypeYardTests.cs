/*
 * Opens small development scenes one by one and checks that each still shows what it was built
 * for. Open loads a scene by its short name and returns the component that the test then watches,
 * often after a key press. Most checks wait with Until for a state to come about, so the order of
 * the waits is part of what is tested.
 */
using Test;
using Tumblecat.Dev;
using Tumblecat.Dev.Scenes;

namespace Tumblecat.Tests.Game;

public sealed class PrototypeYardTests : EngineTest
{
    [Fact]
    public void TheFollowerLapsAndWaitsAtItsStop()
    {
        var car = Open<CarPathController>("car-path");
        var stop = car.path.GetNode(1);
        for (var lap = 0; lap < 2; lap++)
        {
            Until(() => Vector3.Distance(car.Transform.Position, stop.Transform.Position) <= car.NodeThreshold);
            var haltedAt = car.Transform.Position;
            // Stops just short of the halt's end, so the car must not have moved at all yet.
            Seconds(stop.StopTime - 0.1f);
            Assert.Equal(haltedAt, car.Transform.Position);
            // Waits for the far side of the loop. Without this the next lap would begin while the
            // car is still at its stop and pass at once.
            Until(() => car.Transform.Position.Z > 3.5f && car.Transform.Forward.X < -0.9f, patience: 8);
        }
    }

    [Fact]
    public void TheEarlyBallRollsOverEveryFaceOfItsRoundOfTheCube()
    {
        var ball = Open<BowlingBallTest>("ball");
        // The faces in the order in which the ball has to reach them.
        foreach (var face in new[] { Vector3.Forward, Vector3.Down, Vector3.Back, Vector3.Up })
        {
            // More than 3.4 out along the face's direction puts the ball on that face, and its own
            // colour must have come back by then.
            Until(() => Vector3.Dot(ball.Transform.Position, face) > 3.4f && ColorOf(ball) == ball.ballColor, patience: 3);
            Assert.InRange(ball.Transform.Position.Length(), 3, 6);
        }
        Assert.Contains(Lines, line => line.Message.StartsWith("Gravity change last "));

        ball.speed = 3;
        Tap(Key.Space);
        Near.Equal(Vector3.Forward * 3, ball.Get<Body>().Velocity, 0.5f);
    }

    [Fact]
    public void CratesFallOntoTheirFacesAndTurnFromRedThroughYellowToGrey()
    {
        var crate = Open<InteratableObject>("resting");
        // Each wait begins where the last one ended, so the colours have to come in this order.
        foreach (var color in new Color[] { Color.Red, new(1, 0.92f, 0.016f), new(0.5f, 0.5f, 0.5f) })
            Until(() => ColorOf(crate) == color, patience: 3);
        Assert.All(Stage.FindAll<InteratableObject>(), each => Assert.Equal(3.5f, each.Transform.Position.Length(), 0.05f));
    }

    [Fact]
    public void TheMoverGoesThereAndBackOrStaysAtTheEnd()
    {
        var test = Open<MoveableObjectTest>("mover");
        // There and back along three points, touching each within 0.6.
        foreach (var point in new[] { 0, 1, 2, 1, 0 })
            Until(() => Vector3.Distance(test.Transform.Position, test.path.GetPoint(point)) < 0.6f, patience: 4);

        // In this mode the mover must stay at the last point, so 6 s later it is still there.
        test.pathMode = EPathMode.Once;
        Seconds(6);
        Near.Equal(test.path.GetPoint(2), test.Transform.Position, 0.6f);
    }

    [Fact]
    public void TheThrownBallFollowsThePredictedLineOffTheWall()
    {
        var prediction = Open<PhysicsSimulationTest>("prediction");
        // The points are copied before the throw, so a later redraw cannot change what the ball is
        // compared with.
        var (ball, line) = (prediction.mainObject, prediction.lineRenderer.Points.ToList());
        // One physics step to a frame, so that each frame matches one point of the line.
        FrameTime = Clock.FixedStep;

        Tap(Key.Space);
        // Falls into step with the line at its third point; from there each frame must reach the
        // next one.
        Until(() => Vector3.Distance(ball.Position, line[2]) < 0.01f, patience: 1);
        foreach (var point in line.Skip(3))
        {
            Frames();
            Near.Equal(point, ball.Position, 0.02f);
        }

        // The line has to end more than 1 behind its farthest point, or it would not have tested
        // the bounce.
        Assert.True(line[^1].Z < line.Max(point => point.Z) - 1, "The throw never came back off the wall.");
        Open<VelocityTest>("launch");
        // Opening another yard must leave the physics stepping by itself again.
        Assert.True(PhysicsWorld.Main.StepsAutomatically);
    }

    [Fact]
    public void TheSplineIsThereToLookAt() => Assert.InRange(Open<SplineTest>("spline").spline.Length, 20, 40);

    [Fact]
    public void TheEulerAnglesSurviveTheRoundTrip()
    {
        var cat = Open<TestLocalEulerAngle>("euler").Transform;
        var before = cat.Rotation;
        // Cleared so that only what the key press logs is compared below.
        Lines.Clear();

        Tap(Key.Space);

        Near.Equal(before, cat.Rotation);
        // Exactly two lines with the same text: the angles before and after the round trip.
        Assert.Equal([Lines[0].Message, Lines[0].Message], Lines.Select(line => line.Message));
    }

    [Fact]
    public void TheBlockBreaksOnRequest()
    {
        Open<FractureManually>("fracture");
        // There are no bodies until the block breaks, so those counted below are its pieces.
        Assert.Empty(Stage.FindAll<Body>());

        Tap(Key.Space);

        Assert.True(Stage.FindAll<Body>().Count > 5);
    }

    [Fact]
    public void PausingHoldsOnlyTheRunnerOnGameTime()
    {
        var race = Open<TweenTimescaleTest>("time-scale");
        Tap(Key.Space);
        Seconds(1.1f);
        var (held, free) = (race.gameObject.Position, race.gameObject1.Position);

        Seconds(0.6f);
        // The runner on game time may not move at all during the pause, while the other goes on
        // and covers 2 in 0.6 s.
        Assert.Equal(held, race.gameObject.Position);
        Assert.Equal(2, race.gameObject1.Position.X - free.X, 0.05f);

        Tap(Key.Space);
        Seconds(1.1f);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void MTurnsTheVignetteOn()
    {
        var setting = Open<QuillonAATest>("vignette").setting;
        Assert.False(setting.Vignette);

        Tap(Key.M);

        Assert.Equal((true, 0.4f), (setting.Vignette, setting.VignetteAmount));
    }

    [Fact]
    public void TheCrateIsLaunchedSpinningAndPutBackAsleep()
    {
        var crate = Open<VelocityTest>("launch").rigidbody;
        var start = crate.Position;

        Tap(Key.Space);
        Frames();
        // A new body shows the default limit on spin. Exceeding it means that the crate's own
        // limit was raised.
        Assert.True(crate.AngularVelocity.Y > new Body().MaxAngularSpeed);
        Seconds(0.5f);
        Assert.True(crate.Position.Z > start.Z + 1);

        Tap(Key.R);
        Assert.True(crate.IsSleeping);
        Near.Equal(start, crate.Position, 0.02f);
    }

    [Fact]
    public void TheProbeReadsAPullTowardsThePlanet()
    {
        var probe = Open<GravityTestObject>("gravity");
        Seconds(1);

        // The label shows a vector as three numbers in angle brackets, which are stripped before
        // parsing.
        var read = probe.label!.Text.Trim('<', '>').Split(',').Select(float.Parse).ToArray();

        // The pull is 10 and points from the probe to the origin, the middle of the planet.
        Near.Equal(probe.Transform.Position.Normalized * -10, new Vector3(read), 0.5f);
    }

    [Fact]
    public void TheShowcaseOpensInTheOverview()
    {
        Open<ElementCollectionControl>("showcase");

        Assert.Same(CameraControl.Instance.previewState, CameraControl.Instance.CurrentState);
        var eye = CameraControl.Instance.camera.Transform;
        // The camera looks at the origin from wherever it stands.
        Near.Equal(-eye.Position.Normalized, eye.Forward, 0.01f);
    }

    [Fact]
    public void PointsAreSpreadEvenlyOverTheArea()
    {
        var points = Area.SamplePositions(Open<Area>("area"), 4000);

        // No point may lie off the ground, or right of X = 0 unless Z is below -2, so the area has
        // a corner cut out of it.
        Assert.DoesNotContain(points, point => point is { X: > 0.001f, Z: > -1.999f } or not { Y: 0 });
        // The part right of X = 0 is 8 of 40 units of area, so about 800 of the 4000 points belong
        // there, give or take 80.
        Assert.Equal(8 / 40f, points.Count(point => point.X > 0) / 4000f, 0.02f);
    }

    [Fact]
    public void TheAgentGoesRoundTheWallAndStaysInItsArea()
    {
        var roamer = Open<RoamingAI>("roaming");
        var trail = new List<Vector3>();
        FramePassed += () => trail.Add(roamer.Transform.Position);

        Seconds(40);
        // Waits for the agent to set off first, so that the arrival below is a fresh one and not
        // left over from the last mark.
        Until(() => !roamer.AtDestination());
        Until(roamer.AtDestination);

        // Shows that it did get to the other side of the wall, without which the next check would
        // prove little.
        Assert.Contains(trail, point => point.X > 1);
        // Taking absolute values folds all four quarters into one: inside the wall, or beyond 5 in
        // X or 4 in Z, is forbidden.
        Assert.DoesNotContain(trail, point => Vector3.Abs(point) is { X: < 0.99f, Z: < 2.99f } or { X: > 5 } or { Z: > 4 });
        Near.Equal(roamer.TargetingSphere.Position, roamer.Transform.Position, 1);
    }

    [Fact]
    public void TheAgentMeetsAMarkInTheMudAtItsEdge()
    {
        var roamer = Open<RoamingAI>("roaming");
        var mud = roamer.Get<NavigationAgent>().Mesh.Regions.Single(region => region.Area == RoamingYard.Mud).Outline;
        // The smallest and largest corners of the mud's outline, taken as a box.
        var (low, high) = (mud.Aggregate(Vector3.Min), mud.Aggregate(Vector3.Max));
        // A positive margin shrinks the box and a negative one widens it.
        bool InTheMud(Vector3 point, float margin) =>
            point.X > low.X + margin && point.X < high.X - margin && point.Z > low.Z + margin && point.Z < high.Z - margin;

        // Marks turn up all over the area, so it can take a while until one falls in the mud.
        Until(() => InTheMud(roamer.TargetingSphere.Position, margin: 0.1f), patience: 120);
        Until(roamer.AtDestination);

        Assert.False(InTheMud(roamer.Transform.Position, margin: 0.01f));
        // The box widened by 0.51 must hold the agent, so it stands outside the mud but within
        // about half a unit of it.
        Assert.True(InTheMud(roamer.Transform.Position, margin: -0.01f - 0.5f), "It stopped short of the mud.");
    }

    static Color ColorOf(Component component) => component.Get<MeshRenderer>().Material.Color;

    /// <summary>
    /// Finds the one scene with this name, loads it at once and lets two frames pass so that it can
    /// start up. The yard must contain a T, since the result is returned without a check for null.
    /// </summary>
    T Open<T>(string yard) where T : Component
    {
        var name = $"prototype-{yard}";
        Stage.LoadNow(new SceneRecipe(name, Discovery.All<DevScene>().Single(scene => scene.Name == name).Build));
        Frames(2);
        return Stage.Find<T>()!;
    }
}
