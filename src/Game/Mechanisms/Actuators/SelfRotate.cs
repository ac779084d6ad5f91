/*
 * Turns the object a small step at a time while _active is set. Both update hooks call SpinIn,
 * which acts for the one that updateMethod names, so a spin is not applied twice over. Switching
 * the spin records the state first, and a rollback brings back the rotation and the flag together.
 */
namespace MyGame;

/// <summary>Spins its object about its own axes while it is active.</summary>
public sealed class SelfRotate : Component, IRevertableBehaviour<RevertActivePosRotState>, INonPhysicsSceneComponent
{
    public bool initActive = true;

    /// <summary>Degrees a second about each local axis.</summary>
    public Vector3 rotateSpeed;
    public UpdateMethod updateMethod = UpdateMethod.PhysicsStep;

    bool _active;

    public void Activate() => Switch(on: true);

    public void Deactivate() => Switch(on: false);

    public RevertActivePosRotState GetRecordState() => new() { active = _active, rotation = Transform.LocalRotation };

    public void RestoreState(RevertActivePosRotState state) =>
        (Transform.LocalRotation, _active) = (state.rotation, state.active);

    protected override void OnCreate() => _active = initActive;

    protected override void OnFrame() => SpinIn(UpdateMethod.FrameUpdate);

    protected override void OnPhysicsStep() => SpinIn(UpdateMethod.PhysicsStep);

    void Switch(bool on)
    {
        this.RecordForRollback();
        _active = on;
    }

    void SpinIn(UpdateMethod moment)
    {
        // The step is multiplied on the right, which makes the axes local: 90 degrees a second
        // over 0.02 seconds gives 1.8 degrees.
        if (_active && updateMethod == moment)
            Transform.LocalRotation =
                Quaternion.Normalize(Transform.LocalRotation * Quaternion.FromEuler(rotateSpeed * Clock.Delta));
    }
}
