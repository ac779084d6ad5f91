namespace MyGame;

/// <summary>An object that the throw preview copies by itself, so that it may come and go while the level is played.</summary>
public class SimulationGameObject : PreviewTwin
{
    /// <summary>Left out of the copy.</summary>
    public Component[] DummyDestroyComponents = [];

    /// <summary>The moment of game time from which the object can no longer be hit.</summary>
    double _goneAt = double.PositiveInfinity;

    /// <summary>On a copy: its original.</summary>
    public SimulationGameObject? original { get; internal set; }

    public virtual bool Valid => original.IsAlive() && original.SceneObject.IsActive;

    private protected override PreviewTwin? Original => original;

    bool IsDummy => original is not null;

    /// <summary>Lets the preview know that the object will be out of the way of a ball that comes later than this.</summary>
    public void ExpectGoneIn(float seconds) => _goneAt = Clock.Now + seconds;

    public virtual void SyncSimulationGameObject()
    {
        SceneObject.SetActive(Valid && !IsGoneAfter(0));
        if (!original.IsAlive())
            return;
        SyncPositionRotation(original);
        // What is still there to be seen may no longer be there to be hit.
        if (original.Find<Collider>() is { } solid)
            Find<Collider>()?.Enabled = solid.Enabled;
    }

    /// <summary>On a copy: whether its original will have gone so many seconds from now.</summary>
    internal bool IsGoneAfter(float seconds) => Clock.Now + seconds >= original?._goneAt;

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
