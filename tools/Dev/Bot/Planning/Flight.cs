namespace Tumblecat.Dev.Bot.Planning;

/// <summary>Follows throws to their end in the game's own preview, and holds what it saw of the last one.</summary>
sealed class Flight
{
    const int MostSteps = 450;

    readonly LevelManager level = LevelManager.Instance;
    readonly Dictionary<SceneObject, Transform> copies = [];
    readonly Hazards hazards;
    Vector3[] path = [];
    List<Vector3> struckPoints = [];

    /// <param name="heedsTraps">False where the route times the throw itself: then only resting in a trap is deadly.</param>
    public Flight(bool heedsTraps)
    {
        hazards = new Hazards(heedsTraps);
        foreach (var twin in Stage.FindScene(Preview.SceneName)!.Roots.SelectMany(root => root.FindAllBelow<PreviewTwin>(true)))
        {
            if (((twin as SimulationGameObject)?.original ?? (PreviewTwin?)(twin as PhysicsSceneSyncObject)?.originalObject) is { } real)
                copies[real.SceneObject] = twin.Transform;
        }
        Points.Add(level.BallInstance.Transform.Position);
    }

    /// <summary>Where the ball is after each physics step, from where it lies now.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>The way of the first loose target that was struck.</summary>
    public List<Vector3> StruckPoints => struckPoints;

    public Vector3 End => Points[^1];
    public Ending Ending { get; private set; } = Ending.Rests;

    public float SpeedAt(int step) => Vector3.Distance(Points[step - 1], Points[step]) / Clock.FixedStep;

    /// <summary>Where the throw leaves something; before the first throw, where it is.</summary>
    public Pose LastPoseOf(Component thing) =>
        (Points.Count > 1 ? copies.GetValueOrDefault(thing.SceneObject, thing.Transform) : thing.Transform).Pose;

    public void Follow(Shot shot)
    {
        var preview = level.physicsSimulation!;
        Points.RemoveRange(1, Points.Count - 1);
        Ending = Ending.Unknown;
        preview.Stepped += Watch;
        preview.SimulateBallTrajectory(MostSteps, Clock.FixedStep, shot.Param, ref path, ref struckPoints);
        preview.Stepped -= Watch;
    }

    void Watch(PlayerBall ball)
    {
        var position = ball.Transform.Position;
        Points.Add(position);
        if (ball.submergence > ball.waterDieThreshold || !level.WithinBoundary(position) || hazards.Kill(position, !ball.Throwing))
            Ending = Ending.Dies;
        else if (!ball.Throwing)
            Ending = Ending.Rests;
        if (Ending != Ending.Unknown)
            level.physicsSimulation!.BreakSimulation();
    }
}
