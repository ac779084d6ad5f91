namespace MyGame;

public partial class CameraFocusState
{
    /// <summary>A view area counts once the ball's up agrees with its own this well, as a dot product.</summary>
    const float AreaUpAgreement = 0.9f;

    /// <summary>The view keeps itself readable, from a throw until the player turns it.</summary>
    bool _adjustViewUp;

    /// <summary>The direction from the ball to the camera that is held; zero for none.</summary>
    Vector3 _adjustViewDir;

    float _obscureYAngle;
    Vector3 _obscureNewLocalDir;
    AreaCameraViewAngle? _previousCameraViewArea, _currentCameraViewArea;

    protected override void OnPlayerShoot(bool guideShoot)
    {
        base.OnPlayerShoot(guideShoot);
        (_adjustViewUp, _obscureYAngle, _obscureNewLocalDir) = (true, _curYDegrees, cameraPivot.LocalPosition);
        _previousCameraViewArea = AreaCameraViewAngle.CurrentCameraViewArea;

        var isUpsideDown = playerBall is not null && Vector3.Dot(playerBall.DesiredUpAxis, ViewUp) < 0;
        _adjustViewDir = isUpsideDown ? (CameraPos - FocusPoint).Normalized : Vector3.Zero;
    }

    void KeepView(Vector3 up, float deltaTime)
    {
        AimForViewArea(up);
        Yaw(Transform.Up, (_obscureYAngle - _curYDegrees) * Calc.Clamp01(autoRotateViewSpeed * deltaTime));
        _yDegrees = _curYDegrees;
        if (!_adjustViewDir.IsNearZero)
            HoldDirection();
    }

    void AimForViewArea(Vector3 up)
    {
        _currentCameraViewArea = AreaCameraViewAngle.CurrentCameraViewArea;
        if (_currentCameraViewArea is not { } area || area == _previousCameraViewArea)
            return;
        if (Vector3.Dot(up, area.upAxis) <= AreaUpAgreement)
            return;

        Log.Info("Enter camera area");
        var offset = 0f;
        if (!area.WithinDesiredAngleRange(TurnedOnto(up) * _obscureNewLocalDir, ref offset))
        {
            Log.Info($"goto {offset}");
            _obscureYAngle = _curYDegrees + offset;
        }
        _previousCameraViewArea = area;
    }

    void HoldDirection()
    {
        Pitch(PitchTowards(_adjustViewDir));
        (_xDegrees, _obscureNewLocalDir) = (_curXDegrees, cameraPivot.LocalPosition);
    }
}
