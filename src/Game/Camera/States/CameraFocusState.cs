/*
 * Keeps a focus point on the ball and turns its frame to the ball's desired up, while the camera's
 * pivot sits at a distance in that frame. CarryOnFrom takes over the heading of the state before
 * and starts the following. Follow then moves and turns the frame, and after a throw lets KeepView
 * correct the angles until a pan begins. A view reset only stores a goal, which Straighten
 * approaches frame by frame.
 */
namespace MyGame;

/// <summary>The view that follows the ball and turns with its gravity.</summary>
public partial class CameraFocusState : CameraStateGesture
{
    const float ResetElevation = 45;

    const float FinishCloseDistance = 3, FinishCloseInSeconds = 0.25f;
    const float FinishFarDistance = 5, FinishBackOutDelay = 3, FinishBackOutSeconds = 3;

    public Transform? testTarget;
    public float cameraFov = 50;
    public float lookUpAlighSpeed = 10;
    public float lookUpDirRotateSpeed = 5;
    public float obscureCheckDegree = 90;
    public float continueObscureDuration = 0.5f;

    /// <summary>The share of the way to the ball that is left after a second.</summary>
    public float followLag = 0.15f;

    float _initLocalRotX;
    bool _cameraFollowRotate = true;

    /// <summary>Where a view reset takes the pivot, in the focus point's frame.</summary>
    Vector3 _alignLookDir;

    public override float CameraFov => cameraFov;

    protected override Vector3 YawAxis => _cameraFollowRotate ? Transform.Up : base.YawAxis;

    public void Setup(Transform target, Vector3 upAxis, Camera camera)
    {
        Transform.Pose = new Pose(target.Position, TurnedOnto(upAxis));
        PlacePivot(cameraPivotOffset.Normalized * initZoomDistance);
    }

    /// <summary>Swoops in on the winning ball and slowly backs off again.</summary>
    public void LevelFinishSetup()
    {
        DisableGesture();
        (updateMethod, _clampZoomDistance) = (UpdateMethod.FrameUpdate, false);
        // Both tweens are set up at once: in to 3 within 0.25 seconds, a rest there, then out to 5
        // between seconds 3 and 6. The distance clamp stays off until the end, or KeepClearOfLevel
        // would work against them.
        Tween.Between(this, FocusDistance, FinishCloseDistance, FinishCloseInSeconds, SetCameraPivotDistance)
            .Eased(Ease.Linear).Unscaled();
        Tween.Between(this, FinishCloseDistance, FinishFarDistance, FinishBackOutSeconds, SetCameraPivotDistance)
            .Delayed(FinishBackOutDelay).Unscaled().Then(() => (_clampZoomDistance, _adjustViewUp) = (true, false));
    }

    /// <summary>For developers: shows what the camera would see of a target.</summary>
    public void FocusDisplay(Transform target)
    {
        if (_camera is null)
            return;
        Transform.Position = target.Position;
        ShowPivotView(cameraFov);
    }

    public void FocusTestDisplay()
    {
        _camera ??= Camera.Main;
        if (testTarget is not null)
            FocusDisplay(testTarget);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlacePivot(cameraPivotOffset);
        _initLocalRotX = cameraPivot.LocalEuler.X;
    }

    protected override void OnActive()
    {
        base.OnActive();
        ActiveSignals.Add(EGameEvent.BallShowUp, OnBallShowUp);
        ActiveSignals.Add(EGameEvent.CameraFollowRotateChange, ReadFollowRotate);
        (_adjustViewUp, _previousCameraViewArea) = (false, null);
        ReadFollowRotate();
    }

    protected override void CarryOnFrom(CameraStateBase previous)
    {
        if (!playerBall.IsAlive())
            return;
        // The new frame has to stand first, since the heading is flattened against its up and then
        // turned into its local space.
        Transform.Pose = new Pose(playerBall.Transform.Position, FrameFor(playerBall.DesiredUpAxis));

        // Looking straight down, the heading is the way the top of the picture points.
        var heading = previous.CameraForward.OnPlane(Transform.Up) is { IsNearZero: false } level ? level : previous.ViewUp;
        var behind = Transform.ToLocalDirection(-heading).Normalized;
        // Tips the level direction behind the ball towards up by the pitch that OnCreate read from
        // the default pivot, so the camera looks down at its usual slant from the new heading.
        PlacePivot(Quaternion.About(Vector3.Cross(behind, Vector3.Up), _initLocalRotX) * behind * _curZoomDistance);
        _yDegrees = _curYDegrees = 0;
        FollowBall(UpdateMethod.PhysicsStep);
    }

    protected override void UpdateCamera()
    {
        if (_alignLookUp)
            Straighten(Clock.UnscaledDelta);
        base.UpdateCamera();
    }

    protected override void Follow(Transform target, Vector3 up, float deltaTime)
    {
        // The power makes the lag independent of the frame rate: one second leaves 0.15 of the
        // way, and two half seconds leave 0.387 each, which multiplies to 0.15 again.
        Transform.Position = Vector3.Lerp(target.Position, FocusPoint, MathF.Pow(followLag, deltaTime));
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, FrameFor(up), upAlignSpeed * deltaTime);
        if (_adjustViewUp)
            KeepView(up, deltaTime);
    }

    protected override void RotateGestureUpdate(PanRecognizer gesture)
    {
        // Cleared before the base handles the pan, so that KeepView does not pull the yaw back
        // against the player's finger.
        if (gesture.State == GestureState.Began)
            _adjustViewUp = false;
        base.RotateGestureUpdate(gesture);
    }

    protected override void ResetView()
    {
        base.ResetView();
        // Held in local space, so the goal turns along with gravity while the camera is still on
        // its way there.
        _alignLookDir = Transform.ToLocalDirection(BehindView(Transform.Up, ResetElevation)).Normalized * FocusDistance;
    }

    /// <summary>The focus point's rotation after the shortest turn that gives it this up.</summary>
    Quaternion TurnedOnto(Vector3 up) => Quaternion.FromTo(Transform.Up, up) * Transform.Rotation;

    Quaternion FrameFor(Vector3 up) => _cameraFollowRotate ? TurnedOnto(up) : Quaternion.Identity;

    void Straighten(float deltaTime)
    {
        // The swing is measured anew from where the pivot is now, so each call covers a share of
        // what is left: speed 5 over 0.02 seconds gives a tenth. Turning the offset leaves its
        // length, and so the zoom, as it was.
        var swing = Quaternion.FromTo(cameraPivot.LocalPosition, _alignLookDir);
        cameraPivot.LocalPosition =
            Quaternion.Blend(Quaternion.Identity, swing, lookUpDirRotateSpeed * deltaTime) * cameraPivot.LocalPosition;
        // Comes after the swing, so that the camera faces the ball from its new place.
        var upright = Quaternion.Facing(FocusPoint - CameraPos, Transform.Up);
        cameraPivot.Rotation = Quaternion.Blend(CameraRot, upright, lookUpAlighSpeed * deltaTime);
    }

    void OnBallShowUp() => FollowBall(UpdateMethod.PhysicsStep);

    void ReadFollowRotate() => _cameraFollowRotate = Preferences.CameraFollowRotate;
}
