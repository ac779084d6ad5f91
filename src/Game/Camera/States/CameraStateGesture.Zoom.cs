namespace MyGame;

public abstract partial class CameraStateGesture
{
    /// <summary>A zoom of this many seconds or fewer is a jump.</summary>
    const float LongestZoomJump = 0.1f;

    /// <summary>Units a second.</summary>
    const float SlowestZoom = 0.01f;

    /// <summary>The rate, per second, at which the view catches up with the zoom slider.</summary>
    const float SliderZoomRate = 16;

    const float SliderZoomTolerance = 0.01f;

    protected float _curZoomDistance;

    /// <summary>The view is on its way to <see cref="initZoomDistance"/>, and stays there.</summary>
    protected bool _zoomToInitDist;

    /// <summary>The limits in force: the configured ones, as changed by what stands in the camera's way.</summary>
    float _curMinDistance, _curMaxDistance;

    float _destZoomDistance;
    bool _zoomToDestDist;

    /// <summary>Units a second towards the focus point.</summary>
    float _zoomSpeed;

    public float GetZoomDistance(float zoomRatio) => Calc.Lerp(minimumDistance, maximumDistance, zoomRatio);

    /// <summary>Chooses a distance without moving anything.</summary>
    public void SetZoomDistance(float ratio) => _curZoomDistance = _destZoomDistance = GetZoomDistance(ratio);

    public void SetMinMaxViewDistance(float min, float max)
    {
        (minimumDistance, maximumDistance) = (min, max);
        RestoreZoomLimits();
    }

    public void SetCameraPivotDistance(float distance) => cameraPivot.LocalPosition = PivotAt(distance);

    public void ZoomToDistance(float distance, float time)
    {
        (_curZoomDistance, _zoomSpeed, _rotateVelocity) = (distance, 0, Vector2.Zero);
        if (time > LongestZoomJump)
            TweenPivotDistance(distance, time);
        else
            SetCameraPivotDistance(distance);
    }

    public void ZoomToInitDistance(float time) => ZoomToDistance(initZoomDistance, time);

    public void ZoomToMinDistance(float zoomRatio, float time)
    {
        SetZoomDistance(zoomRatio);
        ZoomToDistance(_destZoomDistance, time);
    }

    /// <summary>Moves only the distance, so that the pivot can be turned meanwhile and still look at the focus point.</summary>
    protected Tween TweenPivotDistance(float distance, float time) =>
        Tween.To(cameraPivot, () => FocusDistance, SetCameraPivotDistance, distance, time).InPhysicsSteps();

    protected virtual void ScaleGesture_Update(Recognizer? gesture, PinchRecognizer scaleGesture)
    {
        if (gesture?.State == GestureState.Began)
            RestoreZoomLimits();
        if (gesture?.State != GestureState.Executing)
            return;
        _zoomSpeed += scaleGesture.SignedRate * Preferences.ZoomSensitive;
        _zoomToInitDist = _zoomToDestDist = false;
        SignalMgr.Instance.Raise(EGameEvent.ZoomGesture, scaleGesture.SignedRate);
    }

    Vector3 PivotAt(float distance) => cameraPivot.LocalPosition.Normalized * distance;

    void RestoreZoomLimits() => (_curMinDistance, _curMaxDistance) = (minimumDistance, maximumDistance);

    void OnViewSlider(float ratio)
    {
        SetZoomDistance(ratio);
        if (!_active || !_enableGesture)
            return;
        RestoreZoomLimits();
        (_zoomToDestDist, _zoomToInitDist, _zoomSpeed) = (true, false, 0);
    }

    void UpdateZoom()
    {
        if (_zoomToInitDist)
        {
            _zoomToDestDist = false;
            EaseDistance(initZoomDistance, autoZoomSpeed * Clock.UnscaledDelta);
        }
        else if (_zoomToDestDist)
        {
            var goal = MathF.Max(_curMinDistance, MathF.Min(_curMaxDistance, _destZoomDistance));
            EaseDistance(goal, SliderZoomRate * Clock.UnscaledDelta);
            _zoomToDestDist = _enableGesture && MathF.Abs(goal - FocusDistance) > SliderZoomTolerance;
        }
        else if (MathF.Abs(_zoomSpeed) <= SlowestZoom)
        {
            _zoomSpeed = 0;
        }
        else
        {
            // A fast zoom in a long frame must not carry the pivot through the focus point.
            SetCameraPivotDistance(MathF.Max(FocusDistance - _zoomSpeed * Clock.UnscaledDelta, _cameraRadius));
        }
    }

    void EaseDistance(float goal, float share) => SetCameraPivotDistance(Calc.Lerp(FocusDistance, goal, share));
}
