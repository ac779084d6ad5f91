namespace MyGame;

public sealed partial class InventoryControl
{
    const float PinchThreshold = 0.1f;
    const float SlowestZoom = 0.01f;

    readonly PanRecognizer _panGesture = new();
    readonly PinchRecognizer _scaleGesture = new() { Threshold = PinchThreshold };
    FollowBody _shotrigTransposer = null!;
    float _zoomSpeed;
    Vector3 _previewCamInitDir, _movement, _lastValidPosition, _curPosition;

    void MakeGestures()
    {
        _scaleGesture.ZoomSpeed = touchParameter.zoomSpeed;
        _panGesture.Updated += OnPan;
        _scaleGesture.Updated += OnPinch;
    }

    void EnablePanning() => GestureHost.Add(_panGesture, _scaleGesture);

    void DisablePanning()
    {
        _movement = Vector3.Zero;
        GestureHost.Remove(_panGesture, _scaleGesture);
    }

    void OnPan(Recognizer gesture)
    {
        if (gesture.State != GestureState.Executing)
            return;
        var pull = _panGesture.Delta * touchParameter.panMoveSpeed * Preferences.PanSensitive * Clock.Delta;
        _movement -= Right * pull.X + Up * pull.Y;
    }

    void OnPinch(Recognizer gesture)
    {
        if (gesture.State == GestureState.Executing)
            _zoomSpeed += _scaleGesture.SignedRate * Preferences.ZoomSensitive;
    }

    void MoveViewTarget()
    {
        viewTarget.Position = _isPreviewBall || _focusTarget is null
            ? viewTarget.Position + _movement
            : Smoothing.DampFromRest(viewTarget.Position, _focusTarget.Position, followSmoothTime * Clock.Delta, Clock.Delta);
        _movement = Smoothing.DampFromRest(_movement, Vector3.Zero, touchParameter.panDeaccelerate, Clock.Delta);
    }

    void Zoom()
    {
        if (MathF.Abs(_zoomSpeed) <= SlowestZoom)
            _zoomSpeed = 0;
        _shotrigTransposer.Offset -= _previewCamInitDir * _zoomSpeed * Clock.Delta;
        KeepWithinZoomRange();
        _zoomSpeed = Calc.Lerp(_zoomSpeed, 0, touchParameter.orbitInertia * Clock.Delta);
    }

    void KeepWithinZoomRange()
    {
        var offset = _shotrigTransposer.Offset;
        var distance = offset.Length();
        var allowed = Math.Clamp(distance, miniumZoomDistance, maximumZoomDistance);
        if (allowed == distance)
            return;

        var goal = _previewCamInitDir * allowed;
        _shotrigTransposer.Offset = PulledBack(offset, goal, Vector3.DistanceSquared(offset, goal));

        // The pull fades too fast ever to arrive, so a zoom that leads back into the range has to be let through.
        var leadsBack = distance > allowed ? _zoomSpeed > 0 : _zoomSpeed < 0;
        if (!leadsBack)
            _zoomSpeed = 0;
    }

    void KeepWithinBoundary()
    {
        _curPosition = viewTarget.Position;
        if (boundary.WithinArea(ref _curPosition, _lastValidPosition))
        {
            _lastValidPosition = _curPosition;
            return;
        }
        viewTarget.Position = PulledBack(_curPosition, _lastValidPosition, Vector3.Distance(_curPosition, _lastValidPosition));
    }

    Vector3 PulledBack(Vector3 from, Vector3 to, float urgency) =>
        Vector3.Lerp(from, to, Calc.Clamp01(urgency * touchParameter.restrictDamping * Clock.Delta));
}
