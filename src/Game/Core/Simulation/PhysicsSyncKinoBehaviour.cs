namespace MyGame;

/// <summary>The base of a mechanism that knows its copy in the throw preview and is stepped in both worlds.</summary>
public abstract class PhysicsSyncKinoBehaviour<T> : Component, IPhysicsSyncComponent where T : PhysicsSyncKinoBehaviour<T>
{
    public bool IsDummy { get; private set; }

    /// <summary>On the original: its copy.</summary>
    public T? DummyComponent { get; private set; }

    /// <summary>On the copy: its original.</summary>
    public T? OriginComponent { get; private set; }

    public SceneObject compGameObject => SceneObject;

    public void SetDummyComponent(IPhysicsSyncComponent component)
    {
        (IsDummy, DummyComponent) = (false, (T)component);
        (DummyComponent.IsDummy, DummyComponent.OriginComponent) = (true, (T)this);
    }

    public virtual void PhysicsFrameUpdate(float deltaTime) { }

    public virtual void PhysicsFrameSetup() { }

    protected override void OnPhysicsStep()
    {
        if (!IsDummy)
            PhysicsFrameUpdate(Clock.FixedStep);
    }

    protected override void OnDestroy()
    {
        if (IsDummy)
            PhysicsSceneSimulation.Instance?.ClearPhysicsSyncComponent(this);
    }
}
