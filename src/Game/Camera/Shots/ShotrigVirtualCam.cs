namespace MyGame;

/// <summary>A shot that leaves the camera to whichever virtual camera is live.</summary>
public sealed class ShotrigVirtualCam : Shotrig
{
    public Transform cameraPivot = null!;
    public VirtualCamera? virtualCamera;
    public float duration = 2;

    protected override Vector3 _cameraInitPos => cameraPivot.Position;

    protected override Quaternion _cameraInitRot => cameraPivot.Rotation;

    protected override void OnTransitionInBegin() => FinishAfter(Watch());

    // A shot that is cut short does not get to the end of its time.
    protected override void LetGoOfCamera() => DisableShotrigBrain();

    IEnumerable<Wait> Watch()
    {
        EnableShotrigBrain();
        yield return Wait.Until(() => _fullActive);
        yield return Wait.Seconds(duration);
        DisableShotrigBrain();
    }
}
