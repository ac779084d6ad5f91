namespace Tumblecat.Tests.Support;

/// <summary>Hears of every physics step of the level once the world has taken it.</summary>
public sealed class StepWatch : Component
{
    public Action Seen = () => { };

    public override int Order => PhysicsSceneSimulation.Instance!.Order + 1;

    /// <summary>Watches while the action runs.</summary>
    public static void During(Action seen, Action run)
    {
        var watch = Stage.Active.Add("Step watch").Add(new StepWatch { Seen = seen });
        try
        {
            run();
        }
        finally
        {
            watch.SceneObject.DestroyNow();
        }
    }

    protected override void OnPhysicsStep() => Seen();
}
