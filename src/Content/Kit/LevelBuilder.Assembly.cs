namespace Tumblecat.Content.Kit;

public sealed partial class LevelBuilder
{
    /// <summary>How far a ball falls past the level before it is lost.</summary>
    const float BoundaryMargin = 7;

    /// <summary>The room round the start that stays free of trees, so that the first view is open.</summary>
    const float StartClearing = 2;

    /// <summary>The box round all that has been built. It is known in the last steps.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    void Assemble()
    {
        var start = StartSpot.Clear(StartClearing);
        FinishGround();
        Bounds = Root.FindAllBelow<MeshRenderer>(includeInactive: true)
            .Aggregate(new Bounds(start.Position, start.Position), (bounds, part) => bounds.Including(part.Bounds));
        Sky.AddTo(Scene, Theme, Bounds);
        AddBall(start);
        AddDirection(start);
        lastSteps.ForEach(step => step());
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

    void AddBall(Spot start)
    {
        Ball.initGravitySource = start.Gravity;
        Ball.Transform.Pose = start.Above(BallKit.Radius).World;
        Scene.Add(Ball.SceneObject);
    }

    void AddDirection(Spot start)
    {
        Scene.Add("Boundary", Bounds.Center).Add(new BoxBoundary { boxSize = Bounds.Grown(BoundaryMargin).Size });
        Scene.Add("Simulation").Add(new PhysicsSceneSimulation { simulateSceneGo = Root });
        Scene.Add(LevelCamera.Build(Ball, start.World, Bounds, OverviewFrom).SceneObject);
    }
}
