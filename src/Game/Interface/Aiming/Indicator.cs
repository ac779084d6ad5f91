/*
 * Spins a circle under the ball, passes aiming values on from its DragDot, and shows a bobbing
 * triangle after five idle seconds. Stick input and enabling both restart the idle clock and hide
 * the triangle; OnFrame compares that clock with the present time. Photo mode hides everything,
 * remembers what was showing and restores it at the end. BindOperationUI supplies the source that
 * decides whether the dot is visible.
 */
namespace MyGame;

/// <summary>The marker on the ground under the ball while the player aims. Its forward axis points into the ground.</summary>
public sealed class Indicator : Component
{
    const float IdleSeconds = 5;
    const float BobDistance = 0.5f, BobSeconds = 1.5f;

    public DragDot dragDot = null!;
    public Image dotImage = null!;
    public Transform circle = null!;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 60;

    /// <summary>Points the ball out to a player who has done nothing for a while.</summary>
    public UiRect indicatTriangle = null!;

    readonly Subscriptions _signals = new();
    OperationUI? _operationUi;
    /// <summary>
    /// Looked up on first need and kept; while there is no main camera the lookup is tried again.
    /// </summary>
    Transform? _camTrans;
    double _operateTime;
    bool _triangleActivePhotoMode, _indicatorActivePhotoMode, _photoMode;
    Vector3 _triangleInitPos;

    public Vector3 ShootDirection => dragDot.ShootDirection;
    public float Strength => dragDot.Strength;
    public bool Showing => SceneObject.IsSwitchedOn;

    Transform Triangle => indicatTriangle.Transform;

    public void BindOperationUI(OperationUI operationUi) => _operationUi = operationUi;

    public void Setup(float range)
    {
        dragDot.SetRange(range);
        Reset();
    }

    public void Reset()
    {
        dragDot.Reset();
        // The dot stays off until a frame finds that the bound controls can shoot.
        dotImage.Enabled = false;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void DisplayShootParam(ShootParam shootParam) => dragDot.DisplayShootParam(shootParam);

    public void ShowIndicateTriangle()
    {
        Triangle.SceneObject.SetActive(true);
        // Each showing starts from the authored place, since a stopped bob leaves the triangle
        // partway.
        Triangle.LocalPosition = _triangleInitPos;
        Triangle.TweenLocalZ(_triangleInitPos.Z + BobDistance, BobSeconds).Eased(Ease.InSine).Endless(backAndForth: true);
    }

    public void HideIndicateTriangle()
    {
        // The bob is endless, so it has to be ended here.
        Triangle.KillTweens();
        Triangle.SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Taken before anything can show the triangle, as the bob is measured from it.
        _triangleInitPos = Triangle.LocalPosition;
        // Subscribed from creation to destruction rather than while enabled, so the end of photo
        // mode is still heard after Hide has switched the object off.
        _signals.Add<Vector2>(EGameEvent.JoystickExecuted, _ => RestartIdling());
        _signals.Add(EGameEvent.PhotoModeStart, OnPhotoModeStart);
        _signals.Add(EGameEvent.PhotoModeEnd, OnPhotoModeEnd);
    }

    protected override void OnEnable() => RestartIdling();

    protected override void OnFrame()
    {
        if (_operationUi is not null)
            dotImage.Enabled = _operationUi.CanShoot();
        // Scaled by frame time: 60 degrees a second over 1/60 second is 1 degree.
        var turn = Quaternion.About(Vector3.Forward, rotateSpeed * Clock.Delta);
        // Normalizing keeps rounding errors from piling up over many small turns.
        circle.LocalRotation = Quaternion.Normalize(circle.LocalRotation * turn);

        if (Triangle.SceneObject.IsSwitchedOn)
            TurnTriangleToCamera();
        else if (!_photoMode && Clock.Now - _operateTime > IdleSeconds)
            ShowIndicateTriangle();
    }

    protected override void OnDestroy() => _signals.Clear();

    void RestartIdling()
    {
        HideIndicateTriangle();
        _operateTime = Clock.Now;
    }

    void TurnTriangleToCamera()
    {
        if ((_camTrans ??= Camera.Main?.Transform) is not { } eye)
            return;
        // Flattened onto the ground, so the triangle turns about the ground's normal only and does
        // not tilt with the camera's height.
        var away = (Triangle.Position - eye.Position).OnPlane(dragDot.PlaneNormal);
        Triangle.Rotation = Quaternion.Facing(away, dragDot.PlaneNormal);
    }

    void OnPhotoModeStart()
    {
        (_photoMode, _triangleActivePhotoMode, _indicatorActivePhotoMode) = (true, Triangle.SceneObject.IsSwitchedOn, Showing);
        // Both hides come after the states are saved above, or the saved flags would read false.
        HideIndicateTriangle();
        Hide();
    }

    // The marker first: showing it puts the triangle away.
    void OnPhotoModeEnd()
    {
        if (_indicatorActivePhotoMode)
            Show();
        if (_triangleActivePhotoMode)
            ShowIndicateTriangle();
        // Cleared in either case, so the idle hint can appear again even if nothing was restored.
        _photoMode = false;
    }
}
