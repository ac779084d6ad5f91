/*
 * Owns three recognizers, for turning, pinching and panning, and raises a signal through SignalMgr
 * on each of their updates. OnCreate tunes and wires them, OnFirstFrame registers them with
 * GestureHost, and OnDestroy takes the same three off again.
 */
namespace MyGame;

/// <summary>Turns the player's drags and pinches in a level into the signals that the camera states listen to.</summary>
public sealed class FingerGestureControl : Component
{
    const float PinchThreshold = 0.2f;
    const float PanThreshold = 0.15f;

    public Joystick? fingerJoystickScript;

    /// <summary>Where a drag does not turn the camera.</summary>
    public ScreenMask? untouchMask;

    public List<SceneObject> passThroughObjects = [];
    public TouchParameter touchParameter = null!;

    readonly PanRecognizer _rotateGesture = new();
    readonly PinchRecognizer _scaleGesture = new() { Threshold = PinchThreshold };
    readonly PanRecognizer _panGesture = new() { Threshold = PanThreshold, MinimumTouches = 2 };

    protected override void OnCreate()
    {
        _scaleGesture.ZoomSpeed = touchParameter.zoomSpeed;
        // Listeners take the gesture state from the first argument and the signed rate from the
        // pinch recognizer, so both are sent.
        _scaleGesture.Updated += gesture => SignalMgr.Instance.Raise(EGameEvent.OnFingerGestureScale, gesture, _scaleGesture);
        _panGesture.Updated += _ => SignalMgr.Instance.Raise(EGameEvent.OnFingerGesturePanMove, _panGesture);
        _rotateGesture.Updated += _ => SignalMgr.Instance.Raise(EGameEvent.OnFingerGestureRotate, _rotateGesture);

        // Two fingers can pan and pinch in one movement, and the camera can turn while the
        // joystick is in use.
        _panGesture.AllowAlongside(_scaleGesture);
        fingerJoystickScript?.Gesture.AllowAlongside(_rotateGesture);
        passThroughObjects.ForEach(GestureHost.LetThrough);
    }

    protected override void OnFirstFrame()
    {
        GestureHost.Add(_panGesture, _scaleGesture, _rotateGesture);
        _rotateGesture.Outside = untouchMask;
    }

    protected override void OnDestroy() => GestureHost.Remove(_panGesture, _scaleGesture, _rotateGesture);
}
