using Tumblecat.Content.Screens;
using Tumblecat.Content.Sounds;

namespace Tumblecat.Content.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>How far a ball falls past the level before it is lost.</summary>
    const float BoundaryMargin = 7;

    /// <summary>The room round the start that stays free of trees, so that the first view is open.</summary>
    const float StartClearing = 2;

    /// <summary>The box round all that has been built. It is known in the last steps.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>There in the last steps.</summary>
    public CameraControl Camera { get; private set; } = null!;

    /// <summary>There in the last steps.</summary>
    public LevelInterface Interface { get; private set; } = null!;

    /// <summary>Where the ball is not yet lost. It is known in the last steps.</summary>
    internal Bounds Airspace => Bounds.Grown(BoundaryMargin);

    void Assemble()
    {
        var start = StartSpot.Clear(StartClearing);
        FinishGround();
        var parts = Root.FindAllBelow<MeshRenderer>(includeInactive: true);
        List<Vector3> outline = [start.Position, .. parts.SelectMany(SomeCorners)];
        Bounds = outline.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        Sky.AddTo(Scene, Theme, Bounds);
        AddBall(start);
        AddManager(start);
        Camera = LevelCamera.Build(Ball, start.World, Bounds, OverviewFrom, outline, PlayElevation);
        Scene.Add(Camera.SceneObject);
        AddFading();
        Interface = LevelInterface.AddTo(Scene, Manager);
        lastSteps.ForEach(step => step());
    }

    static IEnumerable<Vector3> SomeCorners(MeshRenderer part)
    {
        const int Stride = 11;
        for (var i = 0; part.Mesh is { } mesh && i < mesh.Vertices.Length; i += Stride)
            yield return part.Transform.ToWorldPoint(mesh.Vertices[i].Position);
    }

    void FinishGround()
    {
        grounds.ForEach(ground => ground.Model());
        grounds.ForEach(Dressing.Dress);

        // Where the reaches of two grounds overlap, a body answers to the one it last touched rather than to their sum.
        foreach (var ground in grounds.Where(ground => !ground.SharesItsPull))
        {
            var rivals = grounds.Where(other => other != ground && !other.SharesItsPull).Select(other => other.Gravity);
            ground.Gravity.conflictSources = [.. ground.Gravity.conflictSources.Union(rivals)];
        }
    }

    void AddFading()
    {
        // The distances lie beyond the camera's range: ground that hides the ball has to thin out however far away it is.
        var fading = Scene.Add("Fading");
        var farthest = Camera.maximumDistance;
        fading.Add(new ObstructionDither
        {
            minDither = 0.25f,
            startDitherDistance = farthest,
            endDitherDistance = farthest + 20,
            fadeSpeed = 100,
        });
        var unheeded = ConstDefine.Layers.Water | (LayerSet)ConstDefine.Layers.Debris | ConstDefine.Layers.Rubble;
        fading.Add(new ObscuredOpacityDither
        {
            ditherOpacity = 0.32f,
            obscureMask = LayerSet.All.Without(unheeded),
            checkObstruction = true,
        });
        foreach (var solid in Root.Tree(includeInactive: true).Where(WouldHideBall))
            solid.Add(new ColliderReferenceRenderer { referenceGameObject = [solid] });
    }

    /// <summary>A solid, visible fixture that neither fading would take up by itself.</summary>
    static bool WouldHideBall(SceneObject part) =>
        part.FindAll<Collider>().Exists(collider => !collider.IsTrigger)
        && part.FindAbove<Body>() is null or { IsKinematic: true }
        && part.FindBelow<MeshRenderer>() is not null
        && part.Tag is not (ConstDefine.Tags.Obscure or ConstDefine.Tags.NoObscure)
        && part.Find<ColliderReferenceRenderer>() is null
        && (part.Layer != ConstDefine.Layers.Ground || part.Find<Renderer>() is null);

    void AddBall(Spot start)
    {
        Ball.initGravitySource = start.Gravity;
        Ball.Transform.Pose = start.Above(BallKit.Radius).World;
        Scene.Add(Ball.SceneObject);
    }

    void AddManager(Spot start)
    {
        Manager.audioListener = Scene.Add("Listener").Add<SoundListener>();
        Manager.boundary = Scene.Add("Boundary", Bounds.Center).Add(new BoxBoundary { boxSize = Airspace.Size });
        Manager.physicsSimulation = Scene.Add("Simulation").Add(new PhysicsSceneSimulation { simulateSceneGo = Root });
        (Manager.playerBall, Manager.birthPoint, Manager.levelConfiguration) = (Ball, start.Add("Start").Transform, Allowance);
        (Manager.levelBGM, Manager.levelSuccessSound, Manager.levelFailSound) = (Theme.Tune, Sfx.LevelSuccess, Sfx.LevelFail);
        (Manager.treasurePrefab, Manager.treasureArrowPrefab) = (TreasurePieces.ChestTemplate(), TreasurePieces.ArrowTemplate());
        Scene.Add("Level manager").Add(Manager);
    }
}
