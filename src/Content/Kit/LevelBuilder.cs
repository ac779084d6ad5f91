using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>A level while it is being described. When the description ends, it adds all else that a level scene needs.</summary>
public sealed partial class LevelBuilder
{
    readonly List<Ground> grounds = [];
    readonly List<Action> lastSteps = [];
    Func<Spot>? findStart;

    LevelBuilder(Scene scene, Theme theme) => (Scene, Theme, Root) = (scene, theme, scene.Add("Level"));

    public Scene Scene { get; }
    public Theme Theme { get; }

    /// <summary>Holds the ground and the pieces. The throw preview is a copy of it.</summary>
    public SceneObject Root { get; }

    public BowlingBall Ball { get; } = BallKit.Make();

    /// <summary>For what only some levels set: the targets of the purge, a tutorial, what the later modes switch.</summary>
    public LevelManager Manager { get; } = new();

    /// <summary>The throws and rollbacks to start with; the game adds five to each.</summary>
    public LevelConfiguration Allowance { get; } = new() { initThrowCount = 5 };

    /// <summary>The direction from the level's middle to the overview camera.</summary>
    public Vector3 OverviewFrom { get; set; } = new(0.75f, 0.62f, -0.7f);

    /// <summary>How steeply, in degrees, the camera starts out looking down on the ball. Small planets want more.</summary>
    public float PlayElevation { get; set; } = LevelCamera.PlayElevation;

    /// <summary>The middle of the world, facing along z.</summary>
    public Spot Origin => At(0, 0, 0);

    public Spot StartSpot => findStart?.Invoke() ?? Origin;

    internal Dressing Dressing { get; } = new();
    internal Seams Seams { get; } = new();

    /// <summary>Fills a scene with a level that is ready to be played.</summary>
    public static void Build(Scene scene, Theme theme, Action<LevelBuilder> describe)
    {
        var level = new LevelBuilder(scene, theme);
        describe(level);
        level.Assemble();
    }

    /// <summary>An upright spot in the open sky.</summary>
    public Spot At(float x, float y, float z) => new(this, Root, new Pose(new Vector3(x, y, z)), Theme);

    /// <summary>Begins a lane at the origin, with the ball near its beginning.</summary>
    public Lane Start(float width = 3)
    {
        var lane = Origin.Lane(width);
        findStart = () => lane.Beginning;
        return lane;
    }

    /// <summary>Starts the ball at a spot, and the camera behind it.</summary>
    public Spot Start(Spot spot)
    {
        findStart = () => spot;
        return spot;
    }

    /// <summary>Makes something one of the goals that win the level, in the order that the player is shown them.</summary>
    public T Goal<T>(T goal) where T : ConditionChecker
    {
        Manager.levelConditions = [.. Manager.levelConditions, goal];
        return goal;
    }

    /// <summary>Puts off a step until the ground is finished and the camera and the interface are there.</summary>
    public void Finally(Action step) => lastSteps.Add(step);

    internal void Add(Ground ground) => grounds.Add(ground);
}
