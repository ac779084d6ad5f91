namespace MyGame;

/// <summary>A spinning blade that cuts what enters its trigger.</summary>
public sealed class MovingRazor : Component, INonPhysicsSceneComponent
{
    public Transform rotateTrans = null!;

    /// <summary>Degrees a second, about the blade's own x axis.</summary>
    public float rotateSpeed = 360;

    public string cutSound = "";

    protected override void OnFrame() =>
        rotateTrans.LocalRotation =
            Quaternion.Normalize(rotateTrans.LocalRotation * Quaternion.About(Vector3.Right, rotateSpeed * Clock.Delta));

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.CanBeCut)
            return;
        Get<Collider>().Cut(other);
        AudioManager.PlayAt(cutSound, Transform);
    }
}
