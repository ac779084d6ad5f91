/*
 * Builds a velocity from pan drags and moves the focus point by it, pulling the point back when it
 * leaves the optional boundary. PanGestureUpdate feeds the velocity as drags arrive, and
 * UpdatePosition, called from LateUpdateCamera, spends and damps it. While _followTarget is set
 * the velocity only decays and the boundary is not consulted.
 */
namespace MyGame;

public abstract partial class CameraStateGesture
{
    /// <summary>World units a frame.</summary>
    Vector3 _moveVelocity;

    Vector3 _lastValidPos;

    public virtual bool IsPanMoveGesture(Recognizer gesture) => panMoveDot is { Activated: true };

    protected virtual void PanGestureUpdate(PanRecognizer gesture)
    {
        if (gesture.State == GestureState.Executing)
            UpdatePanMoveVelocity(gesture.Delta.X, gesture.Delta.Y);
        else if (gesture.State == GestureState.Ended && playerBall is { Throwing: true })
            _followTarget = true;
    }

    protected virtual void UpdatePanMoveVelocity(float deltaX, float deltaY)
    {
        var strength = touchParameter.panMoveSpeed * Preferences.PanSensitive * Clock.UnscaledDelta;
        _moveVelocity -= (cameraPivot.Right * deltaX + cameraPivot.Up * deltaY) * strength;
        _followTarget = _zoomToInitDist = false;
        SignalMgr.Instance.Raise(EGameEvent.PanGesture, deltaX, deltaY);
    }

    protected virtual void UpdatePosition()
    {
        if (!_followTarget)
        {
            Transform.Position += _moveVelocity;
            // At 2 units from the last valid point, a damping of 5 and a frame of 1/60 s, the
            // share is 2 * 5 / 60, a sixth of the way back; farther out the pull is stronger, up
            // to the whole way.
            var strayed = Vector3.Distance(FocusPoint, _lastValidPos);
            if (panBoundary?.WithinBoundary(FocusPoint) ?? true)
                _lastValidPos = FocusPoint;
            else
                Transform.Position = Vector3.Lerp(FocusPoint, _lastValidPos, Restraint(strayed));
        }
        _moveVelocity = Smoothing.DampFromRest(_moveVelocity, Vector3.Zero, touchParameter.panDeaccelerate, Clock.UnscaledDelta);
    }

    /// <summary>The share of the way back inside a limit that this frame covers.</summary>
    float Restraint(float excess) => Calc.Clamp01(excess * touchParameter.restrictDamping * Clock.UnscaledDelta);
}
