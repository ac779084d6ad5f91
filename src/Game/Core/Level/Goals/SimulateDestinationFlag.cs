/*
 * Marks itself achieved when the player enters its trigger, in the real scene and in the preview
 * alike. SetOrigin and SetDummy link the two components and tell each which one it is. This must
 * happen before the first frame, when the copy subscribes to be reset ahead of each simulation.
 */
namespace MyGame;

/// <summary>A destination whose copy in the throw preview tells whether the throw being aimed would reach it.</summary>
public class SimulateDestinationFlag : ConditionChecker, ISimulateComponent<SimulateDestinationFlag>
{
    public int totalProgress = 1;

    public override int TotalProgress => totalProgress;

    public SimulateDestinationFlag? dummyComponent { get; private set; }

    public SimulateDestinationFlag? originalComponent { get; private set; }

    public bool IsDummy { get; private set; }

    public virtual void SetOrigin(ISimulateComponent origin) =>
        (IsDummy, originalComponent) = (true, (SimulateDestinationFlag)origin);

    public virtual void SetDummy(ISimulateComponent dummy) => (IsDummy, dummyComponent) = (false, (SimulateDestinationFlag)dummy);

    protected override void OnFirstFrame()
    {
        if (IsDummy)
            PhysicsSceneSimulation.OnBeforeSimulation += ResetCondition;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed copy. Removing a handler
    /// that was never added does nothing, so the original needs no check.
    /// </summary>
    protected override void OnDestroy() => PhysicsSceneSimulation.OnBeforeSimulation -= ResetCondition;

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsConditionAchieved || !other.IsPlayer)
            return;
        IsConditionAchieved = true;
        CurrentProgress = 1;
    }
}
