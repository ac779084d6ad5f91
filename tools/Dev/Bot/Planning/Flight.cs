namespace Tumblecat.Dev.Bot.Planning;

/// <summary>Follows throws to their end in the game's own preview, and holds what it saw of the last one.</summary>
sealed class Flight
{
    const int MostSteps = 450;

    /// <summary>A ball that has been held still for so many steps waits for something that the preview does not show.</summary>
    const int HeldSteps = 15;

    const float RestingSpeed = 0.3f;

    readonly LevelManager level = LevelManager.Instance;
    readonly Dictionary<SceneObject, Transform> copies = [];
    readonly Hazards? hazards;
    Body? escorted;
    bool isHeld;
    Vector3[] path = [];
    List<Vector3> struckPoints = [];

    /// <param name="hazards">Null for a flight that stays where the ball lies.</param>
    public Flight(Hazards? hazards = null)
    {
        this.hazards = hazards;
        foreach (var twin in Stage.FindScene(Preview.SceneName)!.Roots.SelectMany(root => root.FindAllBelow<PreviewTwin>(true)))
        {
            if (OriginalOf(twin) is { } real)
                copies[real.SceneObject] = twin.Transform;
        }
        Points.Add(level.BallInstance.Transform.Position);
    }

    /// <summary>Where the ball is after each physics step, from where it lies now.</summary>
    public List<Vector3> Points { get; } = [];

    public Vector3 End => Points[^1];
    public Ending Ending { get; private set; } = Ending.Rests;

    /// <summary>Something has taken hold of the ball, or has ended the preview.</summary>
    public bool IsCutShort => isHeld || (Ending == Ending.Unknown && Points.Count < MostSteps);

    public float SpeedAt(int step) => Vector3.Distance(Points[step - 1], Points[step]) / Clock.FixedStep;

    /// <summary>Where the throw leaves something; before the first throw, where it is.</summary>
    public Pose LastPoseOf(Component thing) =>
        (Points.Count > 1 ? copies.GetValueOrDefault(thing.SceneObject, thing.Transform) : thing.Transform).Pose;

    /// <summary>Has each throw followed until this has come to rest too.</summary>
    public void Escort(Component? loose) =>
        escorted = loose is null ? null : copies.GetValueOrDefault(loose.SceneObject)?.SceneObject.Find<Body>();

    public void Follow(Shot shot)
    {
        var preview = level.physicsSimulation!;
        Points.RemoveRange(1, Points.Count - 1);
        Ending = Ending.Unknown;
        preview.Stepped += Watch;
        preview.SimulateBallTrajectory(MostSteps, Clock.FixedStep, shot.Param, ref path, ref struckPoints);
        preview.Stepped -= Watch;
    }

    static PreviewTwin? OriginalOf(PreviewTwin copy) =>
        copy is SimulationGameObject apart ? apart.original : (copy as PhysicsSceneSyncObject)?.originalObject;

    void Watch(PlayerBall ball)
    {
        var position = ball.Transform.Position;
        Points.Add(position);
        isHeld = ball.IsKinematic;
        var isLost = ball.submergence > ball.waterDieThreshold || !level.WithinBoundary(position);
        if (isLost || hazards?.AreSureToKill(position, isAtRest: !ball.Throwing) == true)
            Ending = Ending.Dies;
        else if (!ball.Throwing && !(escorted?.Velocity.Length() > RestingSpeed))
            Ending = Ending.Rests;
        if (Ending != Ending.Unknown || (isHeld && Points.Count > HeldSteps && Points[^HeldSteps] == position))
            level.physicsSimulation!.BreakSimulation();
    }
}
