/*
 * Checks that a CameraBrain moves its camera to the view that virtual cameras ask for. The
 * constructor puts camera and brain on one object at the origin; each test adds virtual cameras
 * through At, runs frames and reads the camera's transform.
 */
namespace Tumblecat.Tests.Engine;

public sealed class CameraRigTests : EngineTest
{
    readonly Camera camera;
    readonly CameraBrain brain;

    public CameraRigTests()
    {
        camera = At(Vector3.Zero).Add<Camera>();
        brain = camera.SceneObject.Add<CameraBrain>();
    }

    [Fact]
    public void TheBrainBlendsToTheForemostViewUntilItIsSwitchedOff()
    {
        var left = At(Vector3.Left).Add(new VirtualCamera { Priority = 1, FieldOfView = 30 });
        At(Vector3.Right).Add(new VirtualCamera { Priority = 1, FieldOfView = 50 });
        At(Vector3.Up).Add<VirtualCamera>();
        Frames();
        // Left and right share the higher priority, and the one added last wins. The first view is
        // taken at once, without a blend.
        Near.Equal(Vector3.Right, camera.Transform.Position);

        left.MoveToTop();
        Seconds(1);
        brain.Enabled = false;
        // Switched off halfway from right to left, the camera must stay at the origin with a field
        // of view of 40, midway between 50 and 30, however much time passes.
        Seconds(1);
        Near.Equal(Vector3.Zero, camera.Transform.Position);
        Assert.Equal(40, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void ADollyCameraRidesItsTrackAndLooksAtTheWeightedMiddleOfAGroup()
    {
        var track = At(Vector3.Up).Add(new Spline { Knots = { Vector3.Zero, new(8, 0, 0) } });
        var group = At(Vector3.Zero).Add<TargetGroup>();
        group.Members.AddRange(new(At(new(0, 1, 5)).Transform), new(At(new(8, 1, 5)).Transform));
        var dolly = At(Vector3.Zero).Add(new DollyBody { Track = track, PathPosition = 0.25f });
        dolly.SceneObject.Add(new VirtualCamera { LookAt = group.Transform });
        group.SetWeight(0, 3);
        Frames();
        // A quarter of the way along the 8-long track is x = 2, raised by 1 through the track's
        // own position. The weights 3 and 1 put the group's middle at (0 * 3 + 8 * 1) / 4 = 2 as
        // well, so the camera looks straight ahead.
        Near.Equal(new Vector3(2, 1, 0), camera.Transform.Position);
        Near.Equal(Vector3.Forward, camera.Transform.Forward);
    }

    static SceneObject At(Vector3 position) => Scene.Add(new SceneObject("Thing") { Transform = { Position = position } });
}
