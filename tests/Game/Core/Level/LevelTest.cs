/*
 * Builds a playable level in code and drives it, so that derived tests state just what differs.
 * Play registers Build as the maker of a scene, enters the level and waits for the ball; Build
 * lays out ground, gravity, ball, camera and manager, then hands the manager to the test's furnish
 * callback. Build also sets Field and Interface, so Trigger, Flag and Loose, which hang things on
 * Field, belong in that callback or after Play. Launch, Roll and LoseBall then throw the ball, and
 * Replay starts the level over.
 */
using Tumblecat.Content;
using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Tests.Game;

/// <summary>The base of tests that furnish a flat field, enter it as a level and throw the ball about it.</summary>
public abstract class LevelTest : GameTest
{
    protected const ELevel Played = ELevel.Level_01;
    protected const int Throws = 15, Rollbacks = 6;

    /// <summary>The field ends this far from the start in every direction, and the level's bounds a little beyond.</summary>
    protected const float Extent = 30;

    /// <summary>
    /// Looked up at each use, so after a replay it yields the new manager and not the destroyed
    /// one.
    /// </summary>
    protected static LevelManager Level => LevelManager.Instance;

    protected static PlayerBall Ball => Level.BallInstance;

    protected static GameConfigData Coins => Tables.GameConfigData;

    protected static Playlist Tune => AudioManager.FindPlaylist(ConstDefine.MusicPlaylist)!;

    /// <summary>What the preview copies.</summary>
    protected SceneObject Field { get; private set; } = null!;

    protected LevelInterface Interface { get; private set; } = null!;

    /// <summary>Enters the level and waits until it can be played. Without goals it gets a flag out of reach.</summary>
    protected void Play(Action<LevelManager>? furnish = null, EPlayMode mode = EPlayMode.Classic)
    {
        // The level's entry must name the registered scene before EnterLevel is called, or another
        // scene would be entered.
        Levels.GetLevelScene(Played)!.scenePath = "Scenes/Field";
        Stage.Register("Scenes/Field", scene => Build(scene, furnish));
        EnterLevel(Played, mode);
        AwaitBall();
    }

    protected void Replay()
    {
        // Holds on to the old manager, since Level will soon mean another. Waiting for its end
        // ensures that the ball awaited next is the new level's.
        var earlier = Level;
        SignalMgr.Instance.Raise(EGameEvent.ReplayLevel);
        Until(() => earlier.IsDestroyed);
        AwaitBall();
    }

    /// <summary>
    /// Returns at once, with the ball still on its way; use it instead of Roll where something must
    /// be observed during the throw.
    /// </summary>
    protected static void Launch(Vector3 direction, float strength) =>
        Ball.PlayerShoot(new ShootParam { ShootDirection = direction, Strength = strength, indicatorNormal = Vector3.Up });

    /// <summary>Throws, and waits until the level has dealt with the ball's stop.</summary>
    protected void Roll(Vector3 direction, float strength = 0.5f)
    {
        Launch(direction, strength);
        Until(() => !Ball.Throwing);
        Seconds(0.2f);
    }

    /// <summary>Throws the ball over the field's left edge, from near the middle.</summary>
    protected void LoseBall()
    {
        // Returns as soon as the ball has died, so a caller that needs it back must wait for that
        // itself.
        Ball.GuidePlayerShoot(Vector3.Left * 30, guideShoot: false);
        Until(() => Ball.Died);
    }

    protected T Trigger<T>(Vector3 position, T component) where T : Component
    {
        var place = Field.AddChild(typeof(T).Name, position);
        place.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });
        return place.Add(component);
    }

    protected DestinationFlag Flag(Vector3 position)
    {
        var model = new FlagModel();
        var flag = Trigger(position, new DestinationFlag
        {
            flagTrans = model.Flag.Transform,
            lockGo = model.Lock,
            baseMesh = model.Ring,
            flagMesh = model.Cloth,
            dotTrans = model.Dot.Transform,
            redColor = Palette.Coral,
            greenColor = Palette.Teal,
        });
        // Hung below the flag's own object, so that the model moves, hides and goes away together
        // with the trigger.
        flag.SceneObject.AddChild(model.Root);
        return flag;
    }

    /// <summary>
    /// At (29, 0, 29), a corner one unit inside the field's edges and about 41 from the start,
    /// where the throws of these tests don't reach it.
    /// </summary>
    protected DestinationFlag FarFlag() => Flag(new Vector3(Extent - 1, 0, Extent - 1));

    protected T Loose<T>(Vector3 groundPoint, T body) where T : CommonDynamicObject
    {
        // Raised by the collider's radius of 0.4, so that the sphere just touches the ground
        // point.
        var loose = Field.AddChild(typeof(T).Name, groundPoint + Vector3.Up * 0.4f);
        loose.Add(new Body());
        loose.Add(new SphereCollider { Radius = 0.4f });
        loose.Add<SimulationGameObject>();
        body.waterMask = ConstDefine.Layers.Water;
        return loose.Add(body);
    }

    void AwaitBall()
    {
        // A fresh flag for each wait, so that a show-up from before a replay doesn't count. The
        // signal has to come after this subscription, or the wait is in vain.
        var hasShownUp = false;
        SignalMgr.Instance.Subscribe(EGameEvent.BallShowUp, () => hasShownUp = true);
        Until(() => hasShownUp);
        Seconds(0.5f);
    }

    void Build(Scene scene, Action<LevelManager>? furnish)
    {
        Field = scene.Add("Field");
        var ground = Field.AddChild("Ground");
        ground.Layer = ConstDefine.Layers.Ground;
        // Shifted down by half its height of 1, which puts the top of the ground at y = 0.
        ground.Add(new BoxCollider { Size = new Vector3(2 * Extent, 1, 2 * Extent), Center = Vector3.Down / 2 });
        var gravity = ground.Add(new PlaneGravity { boundary = new(Extent), fallOffDistance = 10, maxFallOffDistance = 11 });

        var ball = BallKit.Make(gravity);
        scene.Add(ball.SceneObject);
        scene.Add(LevelCamera.Build(ball, Pose.Identity, Bounds.Around(Vector3.Zero, new Vector3(2 * Extent))).SceneObject);

        var director = scene.Add("Level");
        var level = director.Add(new LevelManager
        {
            audioListener = scene.Add("Listener").Add<SoundListener>(),
            levelConfiguration = new LevelConfiguration(),
            boundary = director.Add(new BoxBoundary { boxSize = new Vector3(2 * Extent + 4) }),
            playerBall = ball,
            birthPoint = scene.Add("Start").Transform,
            physicsSimulation = director.Add(new PhysicsSceneSimulation { simulateSceneGo = Field }),
            levelBGM = Music.Meadow,
        });
        Interface = LevelInterface.AddTo(scene, level);
        furnish?.Invoke(level);
        // Checked after furnish has run, so that the far flag stands in just where the test has
        // set no goals of its own.
        if (level.levelConditions.Length == 0)
            level.levelConditions = [FarFlag()];
    }
}
