namespace MyGame;

public abstract partial class CameraStateGesture
{
    /// <summary>The share of a drag's release velocity that goes on as inertia.</summary>
    const float InertiaPerVelocity = 0.01f;

    /// <summary>The frame length, in seconds, that the orbit speeds are tuned for.</summary>
    const float TunedFrameTime = 1 / 60f;

    /// <summary>The pitch and yaw that the drags have asked for.</summary>
    protected float _xDegrees, _yDegrees;

    /// <summary>The pitch and yaw that the pivot has been given so far.</summary>
    protected float _curXDegrees, _curYDegrees;

    bool _horizonSpinStartUp;
    Vector2 _rotateVelocity;

    /// <summary>What a sideways drag turns about: a view that is upside down still spins the way the finger moves.</summary>
    protected virtual Vector3 YawAxis => _horizonSpinStartUp ? Vector3.Up : Vector3.Down;

    protected virtual void RotateGestureUpdate(PanRecognizer gesture)
    {
        switch (gesture.State)
        {
            case GestureState.Began:
                (_rotateVelocity, _horizonSpinStartUp) = (Vector2.Zero, ViewUp.Y > 0);
                break;
            case GestureState.Executing:
                Drag(gesture.Delta);
                break;
            case GestureState.Ended when touchParameter.orbitInertia > 0:
                _rotateVelocity = InertiaPerVelocity * new Vector2(
                    Calc.Near(touchParameter.orbitXSpeed, 0) ? 0 : gesture.Velocity.X,
                    Calc.Near(touchParameter.orbitYSpeed, 0) ? 0 : gesture.Velocity.Y);
                break;
        }
    }

    protected virtual void UpdateOrbit(float xVelocity, float yVelocity)
    {
        if (!Calc.Near(yVelocity, 0))
            VerticalOrbit(Accumulate(ref _xDegrees, touchParameter.orbitXSpeed * yVelocity, orbitXMaxDegrees));
        if (!Calc.Near(xVelocity, 0))
            HorizonOrbit(Accumulate(ref _yDegrees, touchParameter.orbitYSpeed * xVelocity, orbitYMaxDegrees));

        var share = Calc.Clamp01(OrbitSmoothTime * Clock.UnscaledDelta);
        Pitch((_xDegrees - _curXDegrees) * share);
        Yaw(YawAxis, (_yDegrees - _curYDegrees) * share);
    }

    protected virtual void VerticalOrbit(float addAngle) { }

    protected virtual void HorizonOrbit(float addAngle) { }

    protected void Pitch(float degrees)
    {
        cameraPivot.Orbit(FocusPoint, cameraPivot.Right, degrees);
        _curXDegrees += degrees;
    }

    protected void Yaw(Vector3 axis, float degrees)
    {
        cameraPivot.Orbit(FocusPoint, axis, degrees);
        _curYDegrees += degrees;
    }

    /// <summary>The pitch that would put the camera in a direction from the focus point, as nearly as pitching can.</summary>
    protected float PitchTowards(Vector3 direction) =>
        Vector3.SignedAngle(-ViewForward, direction.OnPlane(cameraPivot.Right), cameraPivot.Right);

    /// <summary>The direction from the focus point that lies behind the view, so many degrees down from an up axis.</summary>
    protected Vector3 BehindView(Vector3 up, float degrees) => Quaternion.About(Vector3.Cross(up, ViewForward), -degrees) * up;

    /// <returns>What was really added.</returns>
    static float Accumulate(ref float degrees, float speed, float limit)
    {
        var before = degrees;
        degrees += speed * Preferences.RotateSensitive * Clock.UnscaledDelta;
        if (limit > 0)
            degrees = Math.Clamp(degrees, -limit, limit);
        return degrees - before;
    }

    void OnFingerRotate(PanRecognizer gesture)
    {
        if (gesture.State == GestureState.Began)
            _alignLookUp = false;
        RotateGestureUpdate(gesture);
    }

    void Drag(Vector2 delta)
    {
        // The orbit multiplies by the frame time, and a longer frame already brings a longer delta.
        var velocity = Clock.UnscaledDelta > 0 ? delta * (TunedFrameTime / Clock.UnscaledDelta) : Vector2.Zero;
        UpdateOrbit(velocity.X, velocity.Y);
        SignalMgr.Instance.Raise(EGameEvent.RotateGesture, delta.X, delta.Y);
    }
}
