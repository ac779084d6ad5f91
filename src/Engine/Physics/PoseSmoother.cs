namespace Tumblecat.Engine.Physics;

/// <summary>Lets a body be seen between its last two physics steps, without the simulation ever knowing.</summary>
internal sealed class PoseSmoother
{
    /// <summary>A body that gets this much farther in a step than its speed explains has been teleported.</summary>
    const float LongestGlide = 1;

    Pose before, after;

    // The transform's values as the simulation left them, and as they are while the body is being shown.
    Pose exactWorld, exactLocal;
    Pose? shownLocal;

    public void Reset(Pose pose) => before = after = pose;

    /// <summary>What has been moved between steps is not the simulation's to smooth.</summary>
    public void BeginStep(Pose pose) => after = pose;

    public void EndStep(Pose pose, float wayBySpeed) =>
        (before, after) = (Vector3.Distance(after.Position, pose.Position) > wayBySpeed + LongestGlide ? pose : after, pose);

    public Pose Between(Pose now) => before == after ? now : new Pose(
        now.Position == after.Position ? Vector3.Lerp(before.Position, after.Position, Clock.StepShare) : now.Position,
        now.Rotation == after.Rotation ? Quaternion.Blend(before.Rotation, after.Rotation, Clock.StepShare) : now.Rotation);

    public void Show(Transform transform, Pose pose)
    {
        if (shownLocal is null)
            exactLocal = transform.LocalPose;
        transform.Pose = pose;
        shownLocal = transform.LocalPose;
    }

    /// <summary>Gives the transform its exact values back, except for those that have been set since.</summary>
    public void Hide(Transform transform)
    {
        if (shownLocal is not { } shown)
            return;
        shownLocal = null;
        if (transform.LocalPosition == shown.Position)
            transform.LocalPosition = exactLocal.Position;
        if (transform.LocalRotation == shown.Rotation)
            transform.LocalRotation = exactLocal.Rotation;
    }

    public void NoteExact(Transform transform) => (exactWorld, shownLocal) = (transform.Pose, null);

    /// <summary>The simulated pose with what has really been changed on the transform, whose rounding is no change.</summary>
    public Pose TakeChanges(Transform transform, Pose simulated)
    {
        Hide(transform);
        var (known, now) = (exactWorld, exactWorld = transform.Pose);
        return new Pose(
            now.Position == known.Position ? simulated.Position : now.Position,
            now.Rotation == known.Rotation ? simulated.Rotation : now.Rotation);
    }
}
