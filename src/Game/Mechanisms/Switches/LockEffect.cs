namespace MyGame;

/// <summary>A lock that is gone for good once it is opened, from the throw preview too.</summary>
public sealed class LockEffect : PhysicsSyncKinoBehaviour<LockEffect>
{
    public void Unlock()
    {
        SceneObject.Destroy();
        DummyComponent?.SceneObject.Destroy();
    }

    public void Lock() => SceneObject.SetActive(true);
}
