namespace Tumblecat.Dev.Bench;

/// <summary>Measures the steps of a level's physics world, by running just before and just after what takes them.</summary>
public sealed class StepMeter : Component
{
    readonly List<Cost> steps = [];
    Cost before;

    public IReadOnlyCollection<Cost> Steps => steps;

    public override int Order => PhysicsSceneSimulation.Instance!.Order + 1;

    protected override void OnCreate() => SceneObject.Add<Starter>();

    protected override void OnPhysicsStep() => steps.Add(Cost.Now - before);

    sealed class Starter : Component
    {
        public override int Order => PhysicsSceneSimulation.Instance!.Order - 1;

        protected override void OnPhysicsStep() => Get<StepMeter>().before = Cost.Now;
    }
}
