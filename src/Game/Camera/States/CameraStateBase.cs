namespace MyGame;

/// <summary>
/// One way of looking at the level. Once prepared it works out its view; only while active does it move the camera.
/// </summary>
public abstract class CameraStateBase : Component
{
    public WiredEvent OnStateActive = new();
    public WiredEvent OnStateDeactive = new();

    protected Camera? _camera;
    protected bool _active;
    bool _ready;

    public abstract Vector3 CameraPos { get; }
    public abstract Quaternion CameraRot { get; }
    public abstract float CameraFov { get; }
    public abstract Vector3 CameraForward { get; }
    public abstract Vector3 ViewForward { get; }
    public abstract Vector3 ViewUp { get; }
    public abstract float FocusDistance { get; }
    public abstract Vector3 FocusPoint { get; }

    public Vector3 PivotPos => Transform.Position;

    /// <param name="previous">The state that is being left, if the view should carry on from it.</param>
    public virtual void Prepare(CameraStateBase? previous) => _ready = true;

    public void Active(Camera camera)
    {
        (_camera, _active) = (camera, true);
        OnActive();
        OnStateActive.Invoke();
    }

    public void Deactive()
    {
        _active = _ready = false;
        OnDeactive();
        OnStateDeactive.Invoke();
    }

    public void CameraFollowTarget(Transform target)
    {
        if (_active)
            _camera?.Transform.Pose = AsShown(target.Pose);
    }

    public virtual CameraStateParam GetCameraStateParameter() => default;

    public virtual void ApplyCameraStateParameter(CameraStateParam param) { }

    protected virtual void OnActive() { }

    protected virtual void OnDeactive() { }

    protected virtual void UpdateCamera() { }

    protected virtual void LateUpdateCamera() { }

    protected virtual void FixedUpdateCamera() { }

    /// <summary>Where the camera goes for a pose in this frame.</summary>
    protected virtual Pose AsShown(Pose pose) => pose;

    protected override void OnFrame()
    {
        if (_ready)
            UpdateCamera();
    }

    protected override void OnLateFrame()
    {
        if (_ready)
            LateUpdateCamera();
    }

    protected override void OnPhysicsStep()
    {
        if (_ready)
            FixedUpdateCamera();
    }
}
