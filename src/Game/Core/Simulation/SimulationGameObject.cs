namespace MyGame;

/// <summary>An object that the throw preview copies by itself, so that it may come and go while the level is played.</summary>
public class SimulationGameObject : PreviewTwin
{
    /// <summary>Left out of the copy.</summary>
    public Component[] DummyDestroyComponents = [];

    /// <summary>On a copy: its original.</summary>
    public SimulationGameObject? original { get; internal set; }

    public virtual bool Valid => original.IsAlive() && original.SceneObject.IsActive;

    private protected override PreviewTwin? Original => original;

    bool IsDummy => original is not null;

    public virtual void SyncSimulationGameObject()
    {
        SceneObject.SetActive(Valid);
        if (!original.IsAlive())
            return;
        TakeOverPose(original);
        // A pin that is sinking away is still there to be seen, but no longer to be hit.
        if (original.Find<Collider>() is { } solid)
            Find<Collider>()?.Enabled = solid.Enabled;
    }

    protected override void OnFirstFrame()
    {
        if (!IsDummy)
            PhysicsSceneSimulation.Instance?.RegisterSimulationGameObject(this);
    }

    protected override void OnDestroy()
    {
        if (!IsDummy)
            PhysicsSceneSimulation.Instance?.UnregisterSimulationGameObject(this);
    }
}
