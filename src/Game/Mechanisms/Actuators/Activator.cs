namespace MyGame;

/// <summary>Switches an object on or off, in a way that a rollback undoes.</summary>
public sealed class Activator : Component, IRevertableBehaviour<RevertActiveState>, INonPhysicsSceneComponent
{
    public SceneObject target = null!;

    public void Active() => Switch(on: true);

    public void Deactive() => Switch(on: false);

    public RevertActiveState GetRecordState() => new(target.IsSwitchedOn);

    public void RestoreState(RevertActiveState state) => target.SetActive(state.active);

    void Switch(bool on)
    {
        this.RecordForRollback();
        target.SetActive(on);
    }
}
