namespace Tumblecat.Dev.Truth;

/// <summary>Keeps what the preview does in each of its runs, for as long as it is kept.</summary>
public sealed class PreviewWatch : IDisposable
{
    readonly PhysicsSceneSimulation preview;

    public PreviewWatch(PhysicsSceneSimulation preview)
    {
        this.preview = preview;
        PhysicsSceneSimulation.OnBeforeSimulation += Begin;
        preview.Stepped += Step;
    }

    public PreviewRun? Last { get; private set; }

    /// <summary>Runs the preview as the controls do, with a shot of one's own choosing.</summary>
    public static (Vector3[] Path, PreviewRun Run) Run(PhysicsSceneSimulation preview, ShotAtHand shot, int points)
    {
        using var watch = new PreviewWatch(preview);
        var (path, struck) = (Array.Empty<Vector3>(), new List<Vector3>());
        preview.SimulateBallTrajectory(points, Clock.DefaultFixedStep, shot.Param, ref path, ref struck);
        return (path, watch.Last!);
    }

    public void Dispose()
    {
        PhysicsSceneSimulation.OnBeforeSimulation -= Begin;
        preview.Stepped -= Step;
    }

    /// <summary>The controls have just composed the shot that they preview.</summary>
    void Begin() => Last = new PreviewRun(ShotAtHand.Read());

    void Step(PlayerBall copy) => Last?.Add(copy);
}
