/// <summary>The early form of the throw preview: it throws a body's copy in a second world and draws its way.</summary>
public sealed class PhysicsSimulationTest : Component
{
    const float GizmoLength = 2;

    /// <summary>What the body may hit.</summary>
    public SceneObject box = null!;

    public Body mainObject = null!;
    public Vector3 shootDirection = new(0, 0, 1);
    public float speed = 5;
    public LineRenderer lineRenderer = null!;

    /// <summary>How many physics steps the line looks ahead.</summary>
    public int iteration = 100;

    Scene _mainScene = null!, _parallelScene = null!;
    Body _copy = null!;

    /// <summary>While it is off the line stays as it was last drawn.</summary>
    [Authored(false)]
    public bool IsPredicting { get; set; }

    public Vector3 ShotVelocity => shootDirection.Normalized * speed;

    protected override void OnCreate()
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(Enumerable.Repeat(mainObject.Transform.Position, iteration));
        IsPredicting = true;
        PhysicsWorld.Main.StepsAutomatically = false;
    }

    protected override void OnFirstFrame()
    {
        _mainScene = Stage.Active;
        _parallelScene = Stage.CreateScene("ParallelScene", ownPhysics: true);
        _copy = CopyToParallelScene(mainObject.SceneObject).Get<Body>();
        CopyToParallelScene(box);
    }

    protected override void OnFrame()
    {
        if (!IsPredicting)
            return;
        ThrowCopy();
        lineRenderer.Points.Clear();
        for (var i = 0; i < iteration; i++)
        {
            _parallelScene.Physics.Step(Clock.FixedStep);
            lineRenderer.Points.Add(_copy.Position);
        }
    }

    protected override void OnPhysicsStep() => _mainScene.Physics.Step(Clock.FixedStep);

    // The setting lasts for the run, and the next scene's bodies would hang in the air.
    protected override void OnDestroy() => PhysicsWorld.Main.StepsAutomatically = true;

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Green;
        Gizmos.Ray(mainObject.Transform.Position, shootDirection.Normalized * GizmoLength);
    }

    SceneObject CopyToParallelScene(SceneObject original)
    {
        var copy = original.Copy(keepComponent: component => component is PhysicsPart);
        copy.Transform.Pose = original.Transform.Pose;
        return _parallelScene.Add(copy);
    }

    void ThrowCopy()
    {
        _copy.Teleport(mainObject.Pose);
        _copy.IsKinematic = false;
        (_copy.Velocity, _copy.AngularVelocity) = (ShotVelocity, Vector3.Zero);
        _parallelScene.Physics.ForgetContacts();
    }
}
