namespace MyGame;

/// <summary>The view of the whole level, upright in the world. It also plays the shot with which a level opens.</summary>
public class CameraPreviewState : CameraStateGesture
{
    /// <summary>By how many degrees the ball's up must turn after a throw before the view goes round with it.</summary>
    const float GravityTurnThreshold = 10;

    public float distance = 50;
    public float fov = 40;
    public float enterDistance = 50;

    /// <summary>How far, after a throw, the view may look away from the ball's down.</summary>
    public float viewWorldUpKeepAngle = 45;

    public Ease enterDistanceEase;
    public float enterDistanceDuration = 2;
    public float enterFov = 40;
    public Ease enterFovEase;
    public float enterFovDuration = 2;
    public bool skipEnterCinematic;
    public float rotateSpeed;
    public Transform worldCenter = null!;

    bool _requireAlignLookUp;
    Vector3 _alignInitUpAxis;

    public override float CameraFov => fov;

    public void Setup(Transform target, Vector3 upAxis, Camera camera)
    {
        Transform.Pose = new Pose(target.Position);
        PlacePivot(cameraPivotOffset.Normalized * initZoomDistance);
    }

    /// <summary>Takes up the overview and follows nothing.</summary>
    public void SetToEnterState(bool initAngle)
    {
        (_followTarget, _target) = (false, null);
        Transform.Pose = new Pose(worldCenter.Position);
        PlacePivot(initAngle ? Vector3.Forward * distance : OverviewAt(distance));
    }

    public IEnumerable<Wait> EnterCinematic(Camera camera)
    {
        _camera = camera;
        SetEnterState();
        PlacePivot(OverviewAt(distance));
        camera.Transform.TweenPosition(CameraPos, enterDistanceDuration).Eased(enterDistanceEase);
        camera.Transform.TweenRotation(CameraRot, enterDistanceDuration);
        camera.TweenFieldOfView(fov, enterFovDuration).Eased(enterFovEase);
        yield return Wait.Seconds(MathF.Max(enterDistanceDuration, enterFovDuration));
    }

    /// <summary>Shows the first picture of the opening shot.</summary>
    public void SetEnterState()
    {
        PlacePivot(OverviewAt(enterDistance));
        ShowPivotView(enterFov);
    }

    /// <summary>Shows the last picture of the opening shot.</summary>
    public void SetEndState()
    {
        PlacePivot(OverviewAt(distance));
        ShowPivotView(fov);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Rotation = Quaternion.Identity;
        cameraPivot.LocalPosition = OverviewAt(minimumDistance);
    }

    protected override void CarryOnFrom(CameraStateBase previous)
    {
        if (!playerBall.IsAlive())
            return;
        Transform.Pose = new Pose(worldCenter.Position);
        PlacePivot(-previous.CameraForward * initZoomDistance);
        FollowTarget(worldCenter, UpdateMethod.FrameUpdate);
    }

    protected override void Follow(Transform target, Vector3 up, float deltaTime)
    {
        Transform.Position = Smoothing.DampFromRest(FocusPoint, target.Position, followSmoothTime * deltaTime, Clock.Delta);
        _alignLookUp |= _requireAlignLookUp && Vector3.Angle(up, _alignInitUpAxis) > GravityTurnThreshold;
        if (_alignLookUp && Vector3.Angle(-up, ViewForward) > viewWorldUpKeepAngle)
            TurnTowards(BehindView(up, viewWorldUpKeepAngle), Calc.Clamp01(autoRotateViewSpeed * deltaTime));
    }

    protected override void RotateGestureUpdate(PanRecognizer gesture)
    {
        base.RotateGestureUpdate(gesture);
        if (gesture.State == GestureState.Executing)
            _alignLookUp = _requireAlignLookUp = false;
    }

    protected override void OnPlayerShoot(bool guideShoot)
    {
        base.OnPlayerShoot(guideShoot);
        (_requireAlignLookUp, _alignLookUp, _alignInitUpAxis) = (true, false, playerBall?.DesiredUpAxis ?? Vector3.Up);
    }

    protected override void ResetView()
    {
        FollowTarget(worldCenter, UpdateMethod.FrameUpdate);
        _zoomToInitDist = true;
    }

    Vector3 OverviewAt(float range) => cameraPivotOffset.Normalized * MathF.Abs(range);

    /// <summary>Takes the camera a share of the way round to a direction from the focus point.</summary>
    void TurnTowards(Vector3 direction, float share)
    {
        var yaw = Vector3.SignedAngle(-ViewForward.OnPlane(Vector3.Up), direction.OnPlane(Vector3.Up), Vector3.Up);
        var pitch = PitchTowards(direction);
        Yaw(Vector3.Up, yaw * share);
        Pitch(pitch * share);
        (_xDegrees, _yDegrees) = (_curXDegrees, _curYDegrees);
    }
}
