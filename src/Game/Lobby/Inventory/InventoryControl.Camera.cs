/*
 * Turns pan and pinch gestures into camera movement. The gesture handlers only add to _movement
 * and _zoomSpeed; MoveViewTarget and Zoom then apply these to the view target and the camera's
 * offset. KeepWithinBoundary checks the position that the move has produced, so it belongs after
 * MoveViewTarget.
 */
namespace MyGame;

public sealed partial class InventoryControl
{
    const float PinchThreshold = 0.1f;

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
        // Drops the remaining glide, or the view would drift on after panning is switched off.
        _movement = Vector3.Zero;
        GestureHost.Remove(_panGesture, _scaleGesture);
    }

    void OnPan(Recognizer gesture)
    {
        if (gesture.State != GestureState.Executing)
            return;
        var pull = _panGesture.Delta * touchParameter.panMoveSpeed * Preferences.PanSensitive * Clock.Delta;
        // Subtracted, so the view moves against the finger and the scene seems to go with it.
        _movement -= Right * pull.X + Up * pull.Y;
    }

    void OnPinch(Recognizer gesture)
    {
        if (gesture.State == GestureState.Executing)
            _zoomSpeed += _scaleGesture.SignedRate * Preferences.ZoomSensitive;
    }

    void MoveViewTarget()
    {
        // Pans while browsing or without a target; otherwise eases towards the focused figure.
        viewTarget.Position = _isPreviewBall || _focusTarget is null
            ? viewTarget.Position + _movement
            : Smoothing.DampFromRest(viewTarget.Position, _focusTarget.Position, followSmoothTime * Clock.Delta, Clock.Delta);
        // Fades the pan instead of clearing it, which makes the view glide to a stop.
        _movement = Smoothing.DampFromRest(_movement, Vector3.Zero, touchParameter.panDeaccelerate, Clock.Delta);
    }

    void Zoom()
    {
        var offset = _shotrigTransposer.Offset - _previewCamInitDir * Restraint.ZoomStep(ref _zoomSpeed);
        _shotrigTransposer.Offset =
            touchParameter.InZoomRange(offset, _previewCamInitDir, miniumZoomDistance, maximumZoomDistance, ref _zoomSpeed);
    }

    void KeepWithinBoundary()
    {
        _curPosition = viewTarget.Position;
        if (boundary.WithinArea(ref _curPosition, _lastValidPosition))
            _lastValidPosition = _curPosition;
        else
            viewTarget.Position = touchParameter.PulledBack(_curPosition, _lastValidPosition);
    }
}
