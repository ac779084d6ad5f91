using Tumblecat.Content.Kit;
using Tumblecat.Content.Models;
using Tumblecat.Content.Scenes;
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev.Scenes;

/// <summary>A small flat level with a little of every play mode in it, on which to try the aim controls and the HUD.</summary>
public static class HudYard
{
    public static readonly Vector3 Start = new(0, 0, -4), Rack = new(0, 0, 3), Flag = new(5, 0, -4), Treasure = new(-3, 0.5f, -1);

    const string ScenePath = "Dev/HudYard";
    const float Radius = 8.5f;

    /// <summary>Goes there from the lobby in place of the first level, and waits until a throw can be aimed.</summary>
    /// <param name="change">Has a say before the level wakes.</param>
    public static void Enter(Driver game, EPlayMode mode = EPlayMode.Classic, Action<LevelManager>? change = null)
    {
        var path = Driver.Levels.GetLevelScene(ELevel.Level_01)!.scenePath = $"{ScenePath}{Stage.Recipes.Count}";
        Stage.Register(path, scene =>
        {
            var level = Build(scene);
            change?.Invoke(level);
        });
        game.EnterLevel(ELevel.Level_01, mode);
        game.Until(() => Driver.CanAim);
        game.Seconds(1);
    }

    static LevelManager Build(Scene scene)
    {
        var field = scene.Add("Field");
        var ball = BallKit.Make(AddGround(field));
        scene.Add(ball.SceneObject);
        var bounds = Bounds.Around(Vector3.Zero, new Vector3(2 * Radius, 4, 2 * Radius));
        scene.Add(LevelCamera.Build(ball, new Pose(Start, Quaternion.Identity), bounds).SceneObject);
        scene.Add("Sun", rotation: Quaternion.FromEuler(52, -35, 0)).Add(new Light());

        var director = scene.Add("Level");
        var level = director.Add(new LevelManager
        {
            audioListener = scene.Add("Listener").Add<SoundListener>(),
            levelConfiguration = new LevelConfiguration(),
            boundary = director.Add(new BoxBoundary { boxSize = new Vector3(2 * Radius + 6) }),
            playerBall = ball,
            birthPoint = scene.Add("Start", Start).Transform,
            physicsSimulation = director.Add(new PhysicsSceneSimulation { simulateSceneGo = field }),
            levelConditions = [AddRack(field), AddFlag(field)],
            purgeTargets = [AddRooster(field, new Vector3(-3, 0, 2)), AddRooster(field, new Vector3(3, 0, 1))],
            treasurePos = [field.AddChild("Near", Treasure).Transform, field.AddChild("Far", new Vector3(4, 0.5f, 5)).Transform],
            treasurePrefab = MakeTreasure(),
            treasureArrowPrefab = MakeArrow(),
        });
        LevelInterface.AddTo(scene, level);
        return level;
    }

    static PlaneGravity AddGround(SceneObject field)
    {
        var ground = field.AddPart("Ground", MeshBuilder.Make(mesh =>
        {
            Islet.Model(mesh, Theme.Meadow, Radius, isLane: (x, _) => Math.Abs(x) <= 1);
            foreach (var (index, side) in mesh.Around(6).Index())
                side.At(Radius - 1, 0, 0).Append(Theme.Meadow.Trees[index % Theme.Meadow.Trees.Count]);
        })).SceneObject;
        ground.Layer = ConstDefine.Layers.Ground;
        ground.Add(new BoxCollider { Size = new Vector3(2 * Radius, 1, 2 * Radius), Center = Vector3.Down / 2 });
        return ground.Add(new PlaneGravity { boundary = new Vector2(2 * Radius), fallOffDistance = 10, maxFallOffDistance = 11 });
    }

    static BowlingPinGroup AddRack(SceneObject field)
    {
        var rack = field.AddChild("Rack", Rack);
        BowlingPin[] pins = [AddPin(rack, -0.25f), AddPin(rack, 0.25f)];
        var goal = rack.Add(new BowlingPinGroup { pins = pins, strikeCount = pins.Length });
        GoalSign.AddTo(rack, goal, Vector3.Up * 2);
        return goal;
    }

    static BowlingPin AddPin(SceneObject rack, float x)
    {
        var pin = rack.AddPart("Pin", Items.Pin, Vector3.Right * x).SceneObject;
        pin.Tag = ConstDefine.Tags.Hitable;
        pin.Add(new Body { Mass = 1.5f });
        pin.Add(new HullCollider { Mesh = Items.Pin });
        pin.Add<SimulationGameObject>();
        return pin.Add(new BowlingPin { pinTop = pin.AddChild("Top", Vector3.Up * Items.PinHeight).Transform });
    }

    static DestinationFlag AddFlag(SceneObject field)
    {
        var (flag, model) = (field.AddChild("Flag", Flag), new FlagModel());
        flag.AddChild(model.Root);
        flag.Add(new SphereCollider { IsTrigger = true, Radius = 0.8f });
        return flag.Add(new DestinationFlag
        {
            flagTrans = model.Flag.Transform,
            lockGo = model.Lock,
            baseMesh = model.Ring,
            dotTrans = model.Dot.Transform,
        });
    }

    static HitableRooster AddRooster(SceneObject field, Vector3 groundPoint)
    {
        const float radius = 0.4f;
        var rooster = field.AddChild("Rooster", groundPoint + Vector3.Up * radius);
        rooster.AddChild(Rooster.Model()).Transform.LocalPosition = Vector3.Down * radius;
        rooster.Add(new Body());
        rooster.Add(new SphereCollider { Radius = radius });
        return rooster.Add(new HitableRooster { controlRotation = true });
    }

    static HiddenTreasure MakeTreasure()
    {
        var treasure = new SceneObject("Treasure");
        var glitter = treasure.AddChild(Particles.Glitter.Copy()).Get<ParticleSystem>();
        var puff = treasure.AddChild(Particles.Puff.Copy()).Get<ParticleSystem>();
        return treasure.Add(new HiddenTreasure
        {
            treasureGo = treasure.AddChild(Chest.Model()),
            loopEffect = glitter,
            appearEffect = puff,
            collectEffect = puff,
            coinEffect = puff,
            treasureGlowEffect = puff,
        });
    }

    static TreasureArrow MakeArrow()
    {
        var arrow = new SceneObject("Arrow");
        return arrow.Add(new TreasureArrow { arrowMesh = arrow.AddPart("Tip", Items.Arrow, Vector3.Forward * 1.5f) });
    }
}
