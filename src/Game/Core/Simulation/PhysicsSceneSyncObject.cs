namespace MyGame;

/// <summary>A part of the level that moves or is switched, and whose copy in the throw preview must do the same.</summary>
public class PhysicsSceneSyncObject : PreviewTwin
{
    /// <summary>On a copy: its original.</summary>
    public PhysicsSceneSyncObject? originalObject { get; internal set; }

    private protected override PreviewTwin? Original => originalObject;

    public virtual void SyncObject()
    {
        if (originalObject is null)
            return;
        SceneObject.SetActive(originalObject.IsAlive() && originalObject.SceneObject.IsSwitchedOn);
        if (originalObject.IsAlive())
            SyncPositionRotation(originalObject);
    }
}
