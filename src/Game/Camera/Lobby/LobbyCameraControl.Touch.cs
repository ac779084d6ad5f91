/*
 * Turns pans and pinches into values that the frame step uses up, and passes taps on as a signal.
 * Pans add to _movement and pinches to _zoomSpeed, and both drop the followed target so that the
 * player steers. Disabling the component takes the gestures off but keeps the wish for touch, so
 * enabling it puts them back.
 */
namespace MyGame;

public sealed partial class LobbyCameraControl
{
    const float PinchThreshold = 0.01f;

    readonly PanRecognizer _panGesture = new();
    readonly TapRecognizer _tapGesture = new();
    readonly PinchRecognizer _scaleGesture = new() { Threshold = PinchThreshold };
    float _panMoveX, _panMoveY;
    bool _shouldEnableTouch;

    public void EnableTouch()
    {
        _shouldEnableTouch = true;
        GestureHost.Add(_panGesture, _tapGesture, _scaleGesture);
    }

    public void DisableTouch()
    {
        _shouldEnableTouch = false;
        RemoveGestures();
    }

    protected override void OnEnable()
    {
        if (_shouldEnableTouch)
            EnableTouch();
    }

    protected override void OnDisable()
    {
        RemoveGestures();
        // A glide cut off here would never land, and OnFrame would stay idle with the flag set.
        _switchingFace = false;
    }

    protected override void OnDestroy() => DisableTouch();

    void CreateGestures()
    {
        _scaleGesture.ZoomSpeed = touchParameter.zoomSpeed;
        _panGesture.Updated += _ => OnPan();
        _scaleGesture.Updated += _ => OnPinch();
        _tapGesture.Updated += tap => SignalMgr.Instance.Raise(EGameEvent.LobbyTapScreen, tap.FocusPoint);
    }

    void RemoveGestures() => GestureHost.Remove(_panGesture, _tapGesture, _scaleGesture);

    void OnPan()
    {
        switch (_panGesture.State)
        {
            case GestureState.Began:
                _target = null;
                break;
            case GestureState.Executing:
                (_draged, _panMoveX, _panMoveY) = (true, _panGesture.Delta.X, _panGesture.Delta.Y);
                var speed = touchParameter.panMoveSpeed * Preferences.PanSensitive;
                // Subtracted, so the view moves against the finger and the map goes along with it.
                _movement -= (Right * _panMoveX + Up * _panMoveY) * speed * Clock.Delta;
                break;
            case GestureState.Ended:
                // _movement is kept, so the view drifts on and slows down in Move.
                _panMoveX = _panMoveY = 0;
                break;
        }
    }

    void OnPinch()
    {
        if (_scaleGesture.State != GestureState.Executing)
            return;
        (_target, _draged) = (null, true);
        _zoomSpeed += _scaleGesture.SignedRate;
    }
}
