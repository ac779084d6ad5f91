/*
 * Each engine callback hands its own moment to CopyIn, which sets the pose only if that moment is
 * the chosen updateMedhod. The offset is added to the position as it stands and is not turned with
 * the target.
 */
namespace MyGame;

/// <summary>Gives its object the pose of another, once or all the time.</summary>
public sealed class CopyTargetPositionRotation : Component
{
    const float StartDelaySeconds = 0.1f;

    public Transform? target;

    /// <summary>Along the world's axes.</summary>
    public Vector3 offset;
    public EMethod updateMedhod;

    public enum EMethod
    {
        Creation,
        FirstFrame,
        FrameUpdate,
        PhysicsStep,
        DelayStart,
    }

    protected override void OnCreate() => CopyIn(EMethod.Creation);

    protected override void OnFirstFrame()
    {
        CopyIn(EMethod.FirstFrame);
        // The delayed call goes through CopyIn too, so it copies nothing if the mode has changed
        // or the target has gone by then.
        if (updateMedhod == EMethod.DelayStart)
            After(StartDelaySeconds, () => CopyIn(EMethod.DelayStart));
    }

    protected override void OnFrame() => CopyIn(EMethod.FrameUpdate);

    protected override void OnPhysicsStep() => CopyIn(EMethod.PhysicsStep);

    void CopyIn(EMethod moment)
    {
        if (updateMedhod == moment && target.IsAlive())
            Transform.Pose = new Pose(target.Position + offset, target.Rotation);
    }
}
