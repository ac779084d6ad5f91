namespace MyGame;

/// <summary>
/// A camera state that the player orbits, pans and zooms. Its object is the focus point, and a pivot below that carries the
/// camera's pose. It moves on real time, so slow motion does not slow it.
/// </summary>
public abstract partial class CameraStateGesture : CameraStateBase
{
    /// <summary>The pivot's direction from the focus point, in the focus point's frame.</summary>
    public Vector3 cameraPivotOffset = new(0, 10, 2);

    public BoxBoundary? panBoundary;
    public PanMoveDot? panMoveDot;
    public Transform cameraPivot = null!;
    public float zoomSpeedMouseWheel = 3;
    public float autoZoomSpeed = 2;
    public float zoomLookAtSpeed = 1;
    public float zoomThresholdUnits = 0.15f;
    public float upAlignSpeed = 60;

    /// <summary>The rate, per second, at which the view catches up with a drag.</summary>
    public float OrbitSmoothTime = 1;

    public float followSmoothTime = 20;
    public float autoRotateViewSpeed = 2;

    /// <summary>The limit of the pitch either way; 0 for none.</summary>
    public float orbitXMaxDegrees;

    /// <summary>The limit of the yaw either way; 0 for none.</summary>
    public float orbitYMaxDegrees;

    public float initZoomDistance = 10;
    public BoxCollider? clampBounds;
    public TouchParameter touchParameter = null!;
    public float minimumDistance = 5;
    public float maximumDistance = 1000;
    public float maxFollowDistance = 1;
    public UpdateMethod updateMethod = UpdateMethod.PhysicsStep;

    /// <summary>The level's ball, if the scene has one.</summary>
    public PlayerBall? playerBall;

    protected bool _alignLookUp, _followTarget;
    protected Transform? _target;

    readonly Subscriptions _lifelongSignals = new(), _gestureSignals = new();
    bool _enableGesture, _ballMoving;

    /// <summary>Takes the view back to where it was before the last physics step moved it.</summary>
    Pose _stepBack = Pose.Identity;

    public override Vector3 CameraPos => cameraPivot.Position;
    public override Quaternion CameraRot => cameraPivot.Rotation;
    public override Vector3 CameraForward => cameraPivot.Forward;
    public override Vector3 ViewForward => cameraPivot.Forward;
    public override Vector3 ViewUp => cameraPivot.Up;
    public override float FocusDistance => cameraPivot.LocalPosition.Length();
    public override Vector3 FocusPoint => Transform.Position;

    /// <summary>Those that it listens to while it is active.</summary>
    protected Subscriptions ActiveSignals { get; } = new();

    /// <summary>The direction that counts as up for the camera where the ball is.</summary>
    protected Vector3 BallUp => playerBall?.CameraUpAxis ?? Transform.Up;

    public void EnableGesture()
    {
        if (!_enableGesture)
            AddGesture();
        _enableGesture = true;
    }

    public void DisableGesture()
    {
        if (_enableGesture)
            RemoveGesture();
        _enableGesture = false;
    }

    public void FollowTarget(Transform target, UpdateMethod method) =>
        (_target, _followTarget, updateMethod, _moveVelocity) = (target, true, method, Vector3.Zero);

    public override void Prepare(CameraStateBase? previous)
    {
        base.Prepare(previous);
        if (previous is not null)
            CarryOnFrom(previous);
        var offset = CameraPos - FocusPoint;
        _xDegrees = _curXDegrees = MathF.Atan2(offset.Y, offset.OnPlane(Vector3.Up).Length()) * Calc.ToDegrees;
    }

    public override CameraStateParam GetCameraStateParameter() => new(
        Transform.Position, Transform.Rotation, cameraPivot.LocalPosition, cameraPivot.LocalRotation, _xDegrees, _curXDegrees);

    public override void ApplyCameraStateParameter(CameraStateParam param)
    {
        Transform.Pose = new Pose(param.parentPosition, param.parentRotation);
        (cameraPivot.LocalPosition, cameraPivot.LocalRotation) = (param.pivotLocalPosition, param.pivotLocalRotation);
        (_xDegrees, _curXDegrees) = (param.xDegrees, param.curXDegrees);
    }

    /// <summary>Places the view so that it goes on from the one that is being left.</summary>
    protected abstract void CarryOnFrom(CameraStateBase previous);

    /// <summary>One step after the target, of so much real time.</summary>
    protected abstract void Follow(Transform target, Vector3 up, float deltaTime);

    protected override void OnCreate()
    {
        _enableGesture = true;
        _lastValidPos = FocusPoint;
        _lifelongSignals.Add<float>(EGameEvent.OnViewSlider, OnViewSlider);
    }

    protected override void OnDestroy()
    {
        OnDeactive();
        _lifelongSignals.Clear();
    }

    protected override void OnActive()
    {
        _stepBack = Pose.Identity;
        if (_enableGesture)
            AddGesture();
        ActiveSignals.Clear();
        ActiveSignals.Add<bool>(EGameEvent.PlayerShoot, OnPlayerShoot);
        ActiveSignals.Add(EGameEvent.PlayerBallStopped, OnPlayerBallStopped);
        ActiveSignals.Add(EGameEvent.OnResetView, ResetView);
    }

    protected override void OnDeactive()
    {
        if (_enableGesture)
            RemoveGesture();
        ActiveSignals.Clear();
        _zoomToDestDist = false;
    }

    protected virtual void AddGesture()
    {
        // Gestures may have been enabled before the state became active; a drag must still count once.
        _gestureSignals.Clear();
        _gestureSignals.Add<PanRecognizer>(EGameEvent.OnFingerGestureRotate, OnFingerRotate);
        _gestureSignals.Add<Recognizer?, PinchRecognizer>(EGameEvent.OnFingerGestureScale, ScaleGesture_Update);
        _gestureSignals.Add<PanRecognizer>(EGameEvent.OnFingerGesturePanMove, PanGestureUpdate);
        GameLog.Log($"Add gesture {SceneObject.Name}");
    }

    protected virtual void RemoveGesture()
    {
        _gestureSignals.Clear();
        GameLog.Log($"Remove gesture {SceneObject.Name}");
    }

    protected override void UpdateCamera()
    {
        if (updateMethod == UpdateMethod.FrameUpdate && _followTarget && _target.IsAlive())
            Follow(_target, BallUp, Clock.UnscaledDelta);
    }

    protected override void FixedUpdateCamera()
    {
        var before = cameraPivot.Pose;
        if (updateMethod == UpdateMethod.PhysicsStep && _followTarget && _target.IsAlive())
            Follow(_target, BallUp, Clock.UnscaledFixedStep);
        _stepBack = before * cameraPivot.Pose.Inverted;
    }

    protected override void LateUpdateCamera()
    {
        UpdateOrbit(_rotateVelocity.X, _rotateVelocity.Y);
        UpdateZoom();
        UpdatePosition();
        KeepClearOfLevel();

        var kept = 1 - Calc.Clamp01(touchParameter.orbitInertia * Clock.UnscaledDelta);
        (_zoomSpeed, _rotateVelocity) = (_zoomSpeed * kept, _rotateVelocity * kept);

        KeepInBounds();
        CameraFollowTarget(cameraPivot);
    }

    // Frames and physics steps do not keep pace, so a view that moved only in steps would judder.
    protected override Pose AsShown(Pose pose) => Pose.Blend(_stepBack * pose, pose, Clock.StepShare);

    protected virtual void OnPlayerShoot(bool guideShoot)
    {
        FollowBall(UpdateMethod.PhysicsStep);
        (_zoomToInitDist, _ballMoving) = (false, true);
    }

    protected virtual void ResetView()
    {
        FollowBall(playerBall is { Moving: true } ? UpdateMethod.PhysicsStep : UpdateMethod.FrameUpdate);
        _alignLookUp = true;
        _zoomToInitDist |= FocusDistance > initZoomDistance;
    }

    protected void FollowBall(UpdateMethod method)
    {
        if (playerBall.IsAlive())
            FollowTarget(playerBall.Transform, method);
    }

    /// <summary>Puts the pivot at an offset in the focus point's frame, looking at the focus point.</summary>
    protected void PlacePivot(Vector3 offset)
    {
        cameraPivot.LocalPosition = offset;
        cameraPivot.LookAt(FocusPoint, Transform.Up);
    }

    /// <summary>
    /// Shows the pivot's view at once, on the main camera if the state knows none, whether or not it is active.
    /// </summary>
    protected void ShowPivotView(float fieldOfView)
    {
        _camera ??= Camera.Main;
        _camera?.Transform.Pose = cameraPivot.Pose;
        _camera?.FieldOfView = fieldOfView;
    }

    void OnPlayerBallStopped() => _ballMoving = false;
}
