/*
 * Sets up a ball, a piece of ground with its own gravity and the level camera in an otherwise
 * empty scene. A test calls StartOnMeadow or StartOnPlanet first, as Ball is null and Control has
 * no camera to offer before that. Both end in StartOn, which leaves the camera in its following
 * state.
 */
using Tumblecat.Content;
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

/// <summary>The base of tests that watch a ball through the camera as the levels have it.</summary>
public abstract class LevelCameraTest : EngineTest
{
    /// <summary>
    /// Half of the 1280 by 720 window that IsBallOnScreen assumes too; the two have to change
    /// together.
    /// </summary>
    protected static readonly Vector2 Middle = new(640, 360);

    protected LevelCameraTest() => Catalog.Register();

    protected PlayerBall Ball { get; private set; } = null!;

    protected static CameraControl Control => CameraControl.Instance;
    protected static Transform View => Control.camera.Transform;

    /// <summary>Degrees clockwise from the world's forward, seen from above.</summary>
    protected static float Heading => Vector3.SignedAngle(Vector3.Forward, View.Forward.OnPlane(Vector3.Up), Vector3.Up);

    protected bool IsBallOnScreen =>
        Control.camera.ToScreen(Ball.Transform.Position) is { X: > 0 and < 1280, Y: > 0 and < 720, Z: > 0 };

    /// <summary>
    /// The block is not in the scene yet, so the caller can turn it or add to it before Scene.Add.
    /// </summary>
    protected static SceneObject Block(Vector3 middle, Vector3 size)
    {
        var block = new SceneObject("Block") { Layer = ConstDefine.Layers.Ground, Transform = { Position = middle } };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    protected void StartOnMeadow()
    {
        // The block is 1 high and its middle lies at -0.5, so its top is at height 0, like the top
        // of the planet. StartOn relies on this when it rests the ball at its own radius.
        var ground = Block(Vector3.Down / 2, new Vector3(120, 1, 120));
        StartOn(ground.Add(new PlaneGravity { boundary = new Vector2(120), fallOffDistance = 20 }));
    }

    protected void StartOnPlanet(float radius)
    {
        var planet = new SceneObject("Planet") { Layer = ConstDefine.Layers.Ground };
        planet.Transform.Position = Vector3.Down * radius;
        planet.Add(new SphereCollider { Radius = radius });
        var pull = new SphereGravity { gravity = 40, innerRadius = 0, outterRadius = radius, outterFalloffDistance = 20 };
        StartOn(planet.Add(pull));
    }

    protected void Throw(Vector3 velocity) => Ball.GuidePlayerShoot(velocity, guideShoot: false);

    void StartOn(GravitySource ground)
    {
        Ball = BallKit.Make(ground);
        Ball.Transform.Position = Vector3.Up * BallKit.Radius;
        Scene.Add(ground.SceneObject);
        Scene.Add(Ball.SceneObject);
        var level = Bounds.Around(new Vector3(0, 0, 10), new Vector3(10, 4, 24));
        Scene.Add(LevelCamera.Build(Ball, Pose.Identity, level).SceneObject);
        // The state needs its target and up direction before it is made the current one.
        Control.FocusStateSetup(Ball.Transform, Vector3.Up);
        Control.ToFocusState();
        SignalMgr.Instance.Raise(EGameEvent.BallShowUp);
        // Lets the ball and the camera settle, so that tests measure from rest.
        Seconds(0.5f);
    }
}
