/*
 * Runs the controls for aiming a throw: a marker on the ground, two sliders, a joystick and a
 * panel. SetupAndShow or DisplayShootParam fills and opens them; while the marker shows, OnFrame
 * copies sliders and marker into _shootParam and then runs the path simulation, and OnLateFrame
 * puts the marker back under the ball. Directions are kept in the frame of the body the ball is
 * connected to, if there is one, so that an aim turns with it. Hide closes the controls, while
 * Reset only clears the aim.
 */
using Qorn.Common.Utility;

namespace MyGame;

/// <summary>The controls with which a throw is aimed, previewed and let go.</summary>
public sealed partial class OperationUI : Component
{
    /// <summary>Keeps the marker from flickering in the ground.</summary>
    const float IndicatorLift = 0.01f;

    public Indicator indicatorPrefab = null!;
    public SceneObject operationPanel = null!;
    public Slider angleSlider = null!;
    public Slider rotationSlider = null!;
    public Label rotationTxt = null!;

    readonly Subscriptions _signals = new();
    Indicator _indicator = null!;
    /// <summary>
    /// The aim as it stands, rewritten by UpdateShootParam in each frame in which the marker shows;
    /// its directions and position are in the frame of its own connectedBody, or in the world's
    /// without one.
    /// </summary>
    ShootParam _shootParam;

    /// <summary>In the frame of <see cref="_connectedBody"/> if there is one, so that the marker turns with it.</summary>
    Vector3 _upAxis;

    /// <summary>
    /// The body whose frame _upAxis is in; whoever changes one must convert the other, or the
    /// marker jumps to a wrong heading.
    /// </summary>
    Body? _connectedBody;

    public bool Showing => _indicator.Showing;
    public Indicator Indicator => _indicator;
    public Vector3 ShootDirection => _shootParam.GetWorldShootDirection();
    public float UpRatio => _shootParam.UpRatio;

    static PlayerBall Ball => LevelManager.Instance.BallInstance;

    /// <summary>Readies the controls for a new aim from a place on the ground.</summary>
    public void Setup(Vector3 position, Vector3 normal, Vector3 upAxis)
    {
        _connectedBody = Ball.ConnectedBody.IfAlive();
        _upAxis = IntoFrameOf(_connectedBody, upAxis);
        SetIndicatorPosRot(position, normal, upAxis);
        _indicator.Setup(Ball.indicatorDragRange);
        angleSlider.Value = rotationSlider.Value = 0;
        Reset();
    }

    public void Show(bool showAngleSlider, bool showOperation)
    {
        _indicator.Show();
        angleSlider.SceneObject.SetActive(showAngleSlider);
        if (showAngleSlider)
            angleSlider.Value = _shootParam.UpRatio;
        if (showOperation)
            ShowOperationPanel();
        else
            HideOperationPanel();
        if (!_shootParam.ShootDirection.IsNearZero)
            joystickScript.Activate();
    }

    /// <summary>Offers the next throw from where the ball lies.</summary>
    public void SetupAndShow(bool showOperation)
    {
        _shootParam.ShowAngleSlider = Ball.InProjector || LevelManager.Instance.CurTreasureMode;
        // The last velocity serves as the marker's up axis, so its top points the way the ball was
        // last heading.
        Setup(Ball.GroundPosition, Ball.DesiredUpAxis, Ball.LastVelocity.Normalized);
        Show(_shootParam.ShowAngleSlider, showOperation);
    }

    /// <summary>What was on show is gone with the controls, so that no release after they come back can throw it.</summary>
    public void Hide()
    {
        _indicator.Hide();
        HideOperationPanel();
        ClearPreview();
    }

    public void ShowOperationPanel()
    {
        operationPanel.SetActive(true);
        canclePanMoveDot.SceneObject.SetActive(false);
        RestartIdling();
    }

    public void HideOperationPanel() => operationPanel.SetActive(false);

    /// <summary>Sets the controls to a throw that was aimed earlier.</summary>
    public void DisplayShootParam(ShootParam shootParam)
    {
        GameLog.Log($"Display shoot param: {shootParam}");
        if (!shootParam.validParam)
            return;
        (_shootParam, _connectedBody, _upAxis) = (shootParam, shootParam.connectedBody, shootParam.indicatorUpAxis);
        // SetIndicatorPosRot works in world space, so it gets the capitalised properties, whereas
        // _upAxis above took the lower-case field, which is in the body's frame.
        SetIndicatorPosRot(shootParam.IndicatorPos, shootParam.IndicatorNormal, shootParam.IndicatorUpAxis);
        _indicator.DisplayShootParam(shootParam);
        (angleSlider.Value, rotationSlider.Value) = (shootParam.UpRatio, shootParam.RotateRatio);
        Show(shootParam.ShowAngleSlider, showOperation: true);
    }

    /// <summary>Calls the aim off; the controls stay for another try.</summary>
    public void Reset()
    {
        _shootParam.Reset();
        _indicator.Reset();
        joystickScript.Reset();
        canclePanMoveDot.ResetState();
        ClearPreview();
        ResetSimulationAccuracy();
    }

    public void OnAdjustAngle(float value) => SignalMgr.Instance.Raise(EGameEvent.BallAngleSlider, value);

    public void OnAdjustRotation(float value)
    {
        rotationTxt.Text = value.ToString("F1");
        SignalMgr.Instance.Raise(EGameEvent.BallRotationSlider, value);
    }

    public void OnToggleView(bool isOn) => CameraControl.Instance.SwitchState(0);

    public void OnResetView() => SignalMgr.Instance.Raise(EGameEvent.OnResetView);

    protected override void OnCreate()
    {
        joystickScript.Executed = JoystickExecuted;
        joystickScript.Gesture.Updated += OnJoystickGestureUpdate;
        angleSlider.ValueChanged.Listen(OnAdjustAngle);
        (rotationSlider.Min, rotationSlider.Max) = (-1, 1);
        rotationSlider.ValueChanged.Listen(OnAdjustRotation);

        _indicator = SceneObject.Scene!.Add(indicatorPrefab.SceneObject.Copy()).Get<Indicator>();
        _indicator.BindOperationUI(this);
        _trajectoryUVOffset = trajectoryLine.Find<UVCoordsOffset>();
        // Hide reaches through _indicator, and so does OnBallDied by way of Showing, so the marker
        // must exist before this call and the subscriptions below.
        Hide();

        _signals.Add(EGameEvent.BallDied, OnBallDied);
        _signals.Add(EGameEvent.SimulationAccuracyChange, ResetSimulationAccuracy);
    }

    protected override void OnFirstFrame() => joystickScript.Gesture.Within = joystickMask;

    protected override void OnFrame()
    {
        FitJoystickMask();
        if (!Showing)
            return;
        UpdateShootParam();
        SimulateMovePath();
        if (_shootParam.connectedBody is not null)
            _indicator.dragDot.SetHandlePosition(ShootDirection, _shootParam.Strength);
        AdjustJoystickBasedOnView();
        InviteIdlePlayer();
    }

    protected override void OnLateFrame()
    {
        if (!Showing)
            return;
        // The axis is taken to world space with the old body before the body is swapped: if that
        // body has turned so that its local forward points to the world's right and the ball then
        // leaves it, _upAxis becomes world right and the marker holds its heading.
        var up = _connectedBody.IfAlive()?.Transform.ToWorldDirection(_upAxis) ?? _upAxis;
        if (Ball.ConnectedBody.IfAlive() is var body && body != _connectedBody)
            (_connectedBody, _upAxis) = (body, IntoFrameOf(body, up));
        // A near-zero normal would give the marker neither lift nor a side to face, so the ball's
        // own up axis steps in.
        SetIndicatorPosRot(Ball.GroundPosition, Ball.DesiredUpAxis.IsNearZero ? Ball.Transform.Up : Ball.DesiredUpAxis, up);
    }

    protected override void OnDestroy() => _signals.Clear();

    static Vector3 IntoFrameOf(Body? body, Vector3 direction) => body?.Transform.ToLocalDirection(direction) ?? direction;

    void OnBallDied()
    {
        if (Showing)
            Hide();
    }

    /// <summary>
    /// The marker's forward points into the ground, which is why UpdateShootParam negates Forward
    /// to get the normal back.
    /// </summary>
    void SetIndicatorPosRot(Vector3 position, Vector3 normal, Vector3 up) =>
        _indicator.Transform.Pose = new Pose(position + normal * IndicatorLift, Quaternion.Facing(-normal, up));

    void UpdateShootParam()
    {
        // A gravity body takes precedence here, so this frame can differ from that of
        // _connectedBody, which OnLateFrame keeps to ConnectedBody.
        var body = Ball.ConnectedGravityBody.IfAlive() ?? Ball.ConnectedBody.IfAlive();
        // Members not listed, such as ShowAngleSlider, keep their values.
        _shootParam = _shootParam with
        {
            RotateRatio = rotationSlider.Value,
            UpRatio = angleSlider.Value,
            StrengthRange = Ball.indicatorDragRange,
            connectedBody = body,
            ShootDirection = IntoFrameOf(body, _indicator.ShootDirection),
            Strength = _indicator.Strength,
            indicatorPos = body?.Transform.ToLocalPoint(Ball.GroundPosition) ?? Ball.GroundPosition,
            indicatorNormal = IntoFrameOf(body, -_indicator.Transform.Forward),
            indicatorUpAxis = IntoFrameOf(body, _indicator.Transform.Up),
        };
    }
}
