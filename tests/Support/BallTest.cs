using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Support;

/// <summary>The base of tests that bowl the real ball over some ground, with preview and rollback but no level manager.</summary>
public abstract class BallTest : GameTest
{
    protected const float Radius = BallKit.Radius;

    protected BallTest()
    {
        FrameTime = Clock.DefaultFixedStep;
        Module<LevelRevertSystem>.Create();
    }

    protected static LevelRevertSystem Records => Module<LevelRevertSystem>.Required;

    /// <summary>What the preview copies. Build on it, then call <see cref="Start"/>.</summary>
    protected SceneObject Level { get; private set; } = new("Level");

    protected BowlingBall Ball { get; private set; } = null!;

    protected Vector3 BallAt => Ball.Transform.Position;

    /// <summary>Loads what has been built, and sets the ball down below a point as a level would.</summary>
    protected void Start(Vector3? above = null, GravitySource? on = null)
    {
        Ball = BallKit.Make(on);
        var simulation = new PhysicsSceneSimulation { simulateSceneGo = Level };
        Stage.LoadNow(new SceneRecipe("Yard", scene =>
        {
            scene.Add(Level);
            scene.Add(Ball.SceneObject);
            scene.Add("Simulation").Add(simulation);
        }));
        Ball.SceneObject.SetActive(false);
        Ball.Initialize();
        Frames();
        simulation.SetupSimulationScene();

        Vector3 point = default, normal = default;
        Ball.Transform.Position = above ?? Vector3.Up;
        Ball.LevelSetup(ref point, ref normal);
        Ball.SceneObject.SetActive(true);
        Frames(3);
    }

    protected void BuildAnew() => Level = new SceneObject("Level");

    /// <summary>A box of ground under a point, with its own pull.</summary>
    protected PlaneGravity Floor(float width = 100, float length = 100, Vector3 at = default, Quaternion? turned = null)
    {
        var floor = Ground(at, turned);
        floor.Add(new BoxCollider { Size = new Vector3(width, 1, length), Center = Vector3.Down / 2 });
        return floor.Add(new PlaneGravity { boundary = new Vector2(width, length), fallOffDistance = 20 });
    }

    protected SceneObject Ground(Vector3 at = default, Quaternion? turned = null)
    {
        var ground = Level.AddChild("Ground", at, turned);
        ground.Layer = ConstDefine.Layers.Ground;
        return ground;
    }

    protected SceneObject Block(Vector3 at, Vector3 size, bool isTrigger = false) =>
        Level.AddChild("Block", at).Add(new BoxCollider { Size = size, IsTrigger = isTrigger }).SceneObject;

    protected SceneObject Water(Vector3 surface, float width)
    {
        var water = Block(surface + Vector3.Down * 5, new Vector3(width, 10, width), isTrigger: true);
        water.Layer = ConstDefine.Layers.Water;
        return water;
    }

    /// <summary>A light box that the ball can push, the preview follows and a rollback puts back.</summary>
    protected T Crate<T>(Vector3 at, T body) where T : CommonDynamicObject
    {
        var crate = Block(at, Vector3.One);
        crate.Tag = ConstDefine.Tags.Hitable;
        crate.Add(new Body { Mass = 1.5f });
        crate.Add(body);
        crate.Add<DynamaticObjectPosRotRecorder>();
        crate.Add<SimulationGameObject>();
        return body;
    }

    protected CommonDynamicObject Crate(Vector3 at) => Crate(at, new CommonDynamicObject());

    protected ShootParam Shot(Vector3 direction, float strength = 1, float upRatio = 0) => new()
    {
        ShootDirection = direction.OnPlane(Ball.DesiredUpAxis),
        Strength = strength,
        UpRatio = upRatio,
        indicatorNormal = Ball.DesiredUpAxis,
    };

    /// <summary>Throws at a speed, whatever the cat's own limit.</summary>
    protected void Throw(Vector3 velocity, float upRatio = 0) =>
        Ball.PlayerShoot(Shot(velocity, velocity.Length() / Ball.CurrentMaxShootSpeed, upRatio));

    /// <summary>Runs until the ball rests or dies, looking at it after every frame.</summary>
    protected void Roll(Action? look = null, float patience = 15) => Until(
        () =>
        {
            look?.Invoke();
            return !Ball.Throwing || Ball.Died;
        },
        patience);

    protected void Bowl(Vector3 velocity, Action? look = null)
    {
        Throw(velocity);
        Roll(look);
    }

    /// <summary>Drives a kinematic body steadily.</summary>
    protected sealed class Drive : Component, INonPhysicsSceneComponent
    {
        public Vector3 velocity;
        public float degreesASecond;

        protected override void OnPhysicsStep()
        {
            var body = Get<Body>();
            body.MovePosition(body.Position + velocity * Clock.Delta);
            body.MoveRotation(Quaternion.About(Vector3.Up, degreesASecond * Clock.Delta) * body.Rotation);
        }
    }
}
