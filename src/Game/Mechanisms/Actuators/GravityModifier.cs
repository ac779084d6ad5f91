/*
 * Ramps a source's gravity in physics steps or sets it at once. Both ways record for a rollback
 * first, since the record reads the live strength.
 */
namespace MyGame;

/// <summary>Changes the strength of a gravity source.</summary>
public sealed class GravityModifier : Component, IRevertableBehaviour<RevertFloatState>, INonPhysicsSceneComponent
{
    public GravitySource gravitySource = null!;
    public float duration;

    public void DoModifyGravity(float destValue)
    {
        this.RecordForRollback();
        this.KillTweens();
        Tween.To(this, () => gravitySource.gravity, gravitySource.SetGravity, destValue, duration).InPhysicsSteps();
    }

    public void ZeroGravityInstant()
    {
        this.RecordForRollback();
        SetAtOnce(0);
    }

    public RevertFloatState GetRecordState() => new() { value = gravitySource.gravity };

    public void RestoreState(RevertFloatState state) => SetAtOnce(state.value);

    void SetAtOnce(float strength)
    {
        // A ramp still running would overwrite the new strength. A rollback into a ramp therefore
        // holds the recorded strength and does not resume the ramp.
        this.KillTweens();
        gravitySource.gravity = strength;
    }
}
