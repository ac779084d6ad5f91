namespace MyGame;

/// <summary>A shot that rides a track, while its gaze passes from one target to another.</summary>
public sealed class ShotrigDollyTrack : Shotrig
{
    const float ShortestDelay = 0.1f;

    public Transform? cameraPivot;
    public VirtualCamera virtualCamera = null!;
    public float startDelay, duration = 2, endDelay;
    public TargetGroup? targetGroup;

    DollyBody _dolly = null!;

    protected override Vector3 _cameraInitPos => virtualCamera.Transform.Position;

    protected override Quaternion _cameraInitRot => virtualCamera.Transform.Rotation;

    protected override void OnCreate()
    {
        base.OnCreate();
        _dolly = virtualCamera.Get<DollyBody>();
    }

    protected override void OnTransitionInBegin()
    {
        this.KillTweens();
        RideTo(0);
        FinishAfter(Ride());
    }

    // A shot that is cut short does not get to the end of its ride.
    protected override void LetGoOfCamera()
    {
        this.KillTweens();
        DisableShotrigBrain();
    }

    IEnumerable<Wait> Ride()
    {
        EnableShotrigBrain();
        if (startDelay > ShortestDelay)
            yield return Wait.Seconds(startDelay);
        // The camera sets off and comes to rest gently, as on a real dolly.
        Tween.Between(this, 0, 1, duration, RideTo).Eased(Ease.InOutSine);
        yield return Wait.Seconds(duration);
        yield return Wait.Seconds(endDelay);
        DisableShotrigBrain();
    }

    void RideTo(float t)
    {
        _dolly.PathPosition = t;
        targetGroup?.SetWeight(0, 1 - t);
        targetGroup?.SetWeight(1, t);
    }
}
