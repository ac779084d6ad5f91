/*
 * The public methods only record a target rotation through TurnTo. TurnIn then moves towards it
 * from whichever callback updateMethod selects, and Arrive ends the turn. A new target given
 * midway replaces the old one while the same sound plays on.
 */
namespace MyGame;

/// <summary>Turns its object at a steady speed to the local angles that it was last given.</summary>
public sealed class RotateToAngle : Component
{
    const float ArrivalDegrees = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 60;
    public Vector3 destAngle;
    public UpdateMethod updateMethod;
    public string rotateSound = "";
    public WiredEvent OnRotateFinish = new();

    bool _rotating;
    Quaternion _destRot;
    Voice? _rotateSoundResult;

    public void RotateTo() => TurnTo(destAngle);

    public void RotateToDestAngle(float x, float y, float z) => TurnTo(new Vector3(x, y, z));

    /// <summary>
    /// The other two angles are those of this moment, so a turn still under way about them is given
    /// up.
    /// </summary>
    public void RotateX(float x) => TurnTo(Transform.LocalEuler with { X = x });

    public void RotateY(float y) => TurnTo(Transform.LocalEuler with { Y = y });

    public void RotateZ(float z) => TurnTo(Transform.LocalEuler with { Z = z });

    public void RotateXAdd(float dx) => TurnTo(Transform.LocalEuler + Vector3.UnitX * dx);

    /// <summary>
    /// Adds to the present angle, not to the pending target: at 30 on the way to 90, adding 10 aims
    /// at 40.
    /// </summary>
    public void RotateYAdd(float dy) => TurnTo(Transform.LocalEuler + Vector3.UnitY * dy);

    public void RotateZAdd(float dz) => TurnTo(Transform.LocalEuler + Vector3.UnitZ * dz);

    protected override void OnFrame() => TurnIn(UpdateMethod.FrameUpdate);

    protected override void OnPhysicsStep() => TurnIn(UpdateMethod.PhysicsStep);

    void TurnTo(Vector3 angles) => (_rotating, _destRot) = (true, Quaternion.FromEuler(angles));

    void TurnIn(UpdateMethod moment)
    {
        if (!_rotating || updateMethod != moment)
            return;
        _rotateSoundResult ??= AudioManager.PlayAt(rotateSound, Transform);
        // At 60 degrees a second, a step of 0.02 seconds turns it by at most 1.2 degrees.
        Transform.LocalRotation = Quaternion.TurnTowards(Transform.LocalRotation, _destRot, rotateSpeed * Clock.Delta);
        if (Quaternion.Angle(Transform.LocalRotation, _destRot) < ArrivalDegrees)
            Arrive();
    }

    void Arrive()
    {
        (Transform.LocalRotation, _rotating) = (_destRot, false);
        // _rotating is already false here, so a listener may order the next turn without its being
        // cancelled.
        OnRotateFinish.Invoke();
        _rotateSoundResult?.Stop();
        _rotateSoundResult = null;
    }
}
