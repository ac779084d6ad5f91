namespace MyGame;

/// <summary>A component that the level's physics step drives, and whose copy the throw preview drives.</summary>
public interface IPhysicsSyncComponent
{
    bool IsDummy { get; }

    SceneObject compGameObject { get; }

    /// <summary>Called on the original, before the copy wakes.</summary>
    void SetDummyComponent(IPhysicsSyncComponent component);

    void PhysicsFrameUpdate(float deltaTime);

    /// <summary>Called on the copy before every preview run.</summary>
    void PhysicsFrameSetup();
}
