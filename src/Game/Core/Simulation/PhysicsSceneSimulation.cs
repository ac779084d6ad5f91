namespace MyGame;

/// <summary>
/// Steps the level's physics, and previews a throw by making it for real: with a copy of the ball, in an unseen copy
/// of the level that has a physics world of its own.
/// </summary>
public sealed partial class PhysicsSceneSimulation : Component
{
    /// <summary>The root of what is copied.</summary>
    public SceneObject? simulateSceneGo;

    public bool noSimulation;

    /// <summary>Leaves the copy as the last run left it, so that it can be looked at.</summary>
    public bool simulationStepTest;

    readonly List<SimulationGameObject> _simulationGameObjects = [];
    readonly List<PhysicsSceneSyncObject> _physicsSceneSyncObjects = [];
    readonly List<IPhysicsSyncComponent> _physicsSyncComponents = [];
    SceneObject? _simulationSceneGo;
    PlayerBall? _simulationBall;
    Scene _parallelScene = null!;
    bool _simulating, _inRun;
    float _runSeconds;

    public static event Action? OnBeforeSimulation
    {
        add => Shared.Before += value;
        remove => Shared.Before -= value;
    }

    public static event Action? OnAfterSimulation
    {
        add => Shared.After += value;
        remove => Shared.After -= value;
    }

    /// <summary>Shows the copy of the ball after each step of a run.</summary>
    public event Action<PlayerBall>? Stepped;

    /// <summary>That of the loaded level.</summary>
    public static PhysicsSceneSimulation? Instance => Shared.Instance;

    public bool Simulating => !noSimulation;

    /// <summary>The game time that the step being previewed stands for; outside a run, the time now.</summary>
    public double PreviewNow => _inRun ? Clock.LastPhysicsStep + _runSeconds : Clock.Now;

    /// <summary>The world moves after every body and mechanism has had its say, in the level as in the preview.</summary>
    public override int Order => 1000;

    static SharedState Shared => PerRun<SharedState>.Value;

    /// <summary>Throws the copy of the ball and follows it for some steps.</summary>
    /// <param name="iteration">The number of points, the first of which is where the ball is now.</param>
    /// <param name="hitObjectPath">The way of the first loose target that is struck, from the step of the hit on.</param>
    public void SimulateBallTrajectory(
        int iteration, float deltaTime, ShootParam shootParam, ref Vector3[] path, ref List<Vector3> hitObjectPath)
    {
        if (_simulationBall is not { OriginDynamicObject: { } realBall } ball)
            return;
        Shared.Before?.Invoke();
        (_inRun, _runSeconds) = (true, 0);
        ResetSimulation(ball, realBall, shootParam);
        if (path.Length != iteration)
            path = new Vector3[iteration];
        hitObjectPath.Clear();
        path[0] = realBall.Transform.Position;

        _simulating = true;
        var step = 1;
        for (; step < iteration && _simulating; step++)
        {
            _runSeconds = step * deltaTime;
            RemoveWhatGoesWithin(_runSeconds);
            SimulateOneStep(ball, deltaTime);
            path[step] = ball.Transform.Position;
            if (ball.firstHitDynamicObject is { } struck)
                hitObjectPath.Add(struck.Position);
            Stepped?.Invoke(ball);
        }
        path.AsSpan(step).Fill(path[step - 1]);
        _simulating = _inRun = false;
        Shared.After?.Invoke();
    }

    /// <summary>
    /// The level's kinematic body that a body met in the preview stands for, where a run does not move it on: a level body
    /// met by way of its gravity, or a marked copy that only follows its original between runs.
    /// </summary>
    public Body? StandsStill(Body carrier)
    {
        var real = carrier.SceneObject.Scene == _parallelScene ? carrier.Find<PreviewTwin>()?.OriginalBody : carrier;
        return real is { IsKinematic: true } && real.SceneObject.Scene != _parallelScene ? real : null;
    }

    /// <summary>Ends the run after the present step: the path stays at that point.</summary>
    public void BreakSimulation() => _simulating = false;

    public void ClearPhysicsSyncComponent(IPhysicsSyncComponent component) => _physicsSyncComponents.Remove(component);

    protected override void OnCreate()
    {
        Instance?.SceneObject.Destroy();
        Shared.Instance = this;
        _parallelScene = Stage.CreateScene(Preview.SceneName, ownPhysics: true);
        _parallelScene.IsSilent = true;
        Clock.FixedStep = Clock.DefaultFixedStep;
        Physics.StepsAutomatically = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!simulationStepTest)
            SyncMirrors();
        Physics.Step(Clock.FixedStep);
    }

    protected override void OnDestroy()
    {
        Stage.Unload(_parallelScene);
        if (Instance != this)
            return;
        Shared.Instance = null;
        PhysicsWorld.Main.StepsAutomatically = true;
    }

    void SyncMirrors()
    {
        foreach (var mirror in _physicsSceneSyncObjects)
            mirror.SyncObject();
    }

    /// <summary>The game's own state is copied last: it overrules what the triggers made of the bodies being put back.</summary>
    void ResetSimulation(PlayerBall ball, DynamicObject realBall, ShootParam shootParam)
    {
        DropWhatIsGone();
        ball.Transform.Pose = realBall.Transform.Pose;
        foreach (var twin in _simulationGameObjects)
            twin.SyncSimulationGameObject();
        SyncMirrors();
        _parallelScene.Physics.ResetTo(Physics);

        ball.Copy(realBall);
        ball.StopMove();
        foreach (var twin in _simulationGameObjects)
            twin.CopyBodyState();
        foreach (var mirror in _physicsSceneSyncObjects)
            mirror.CopyBodyState();
        for (var i = 0; i < _physicsSyncComponents.Count; i++)
            _physicsSyncComponents[i].PhysicsFrameSetup();
        ball.OnPlayerShoot(shootParam);
    }

    void DropWhatIsGone()
    {
        for (var i = _simulationGameObjects.Count - 1; i >= 0; i--)
        {
            if (_simulationGameObjects[i] is { IsDestroyed: true } or { original.IsDestroyed: true })
                DropSimulationGameObject(i);
        }
        _physicsSceneSyncObjects.RemoveAll(mirror => mirror.IsDestroyed);
        _physicsSyncComponents.RemoveAll(component => component.compGameObject.IsDestroyed);
    }

    void RemoveWhatGoesWithin(float seconds)
    {
        foreach (var twin in _simulationGameObjects)
        {
            if (twin.IsGoneAfter(seconds))
                twin.SceneObject.SetActive(false);
        }
    }

    void SimulateOneStep(PlayerBall ball, float deltaTime)
    {
        ball.PhysicsFrameUpdate(deltaTime);
        foreach (var twin in _simulationGameObjects)
            twin.Step(deltaTime);
        foreach (var mirror in _physicsSceneSyncObjects)
            mirror.Step(deltaTime);
        for (var i = 0; i < _physicsSyncComponents.Count; i++)
            _physicsSyncComponents[i].PhysicsFrameUpdate(deltaTime);
        _parallelScene.Physics.Step(deltaTime);
    }

    sealed class SharedState
    {
        public PhysicsSceneSimulation? Instance;
        public Action? Before, After;
    }
}
