namespace MyGame;

/// <summary>A trigger volume that, while the ball is inside, offers the camera an arc round its up axis to look from.</summary>
public sealed class AreaCameraViewAngle : Component, INonPhysicsSceneComponent
{
    const float GizmoRadius = 3;
    const float GizmoDegreesPerSpoke = 10;

    public float areaAngle = 180;
    public float angleOffset;
    public Color gizmosColor = new(1, 1, 0, 0.3f);

    /// <summary>The area that the ball entered last and has not left.</summary>
    public static AreaCameraViewAngle? CurrentCameraViewArea
    {
        get => PerRun<Slot>.Value.Area is { IsDestroyed: false } area ? area : null;
        private set => PerRun<Slot>.Value.Area = value;
    }

    public Vector3 upAxis => Transform.Up;
    public Vector3 startVector => Transform.Right;
    public Vector3 vector1 => DirectionAt(angleOffset);
    public Vector3 vector2 => DirectionAt(angleOffset + areaAngle);

    /// <summary>Whether a direction lies in the arc; if not, the offset becomes the turn onto its nearer edge.</summary>
    public bool WithinDesiredAngleRange(Vector3 direction, ref float validAngleOffset)
    {
        var level = direction.OnPlane(upAxis);
        var angle = MathUtil.Clamp0360(Vector3.SignedAngle(startVector, level, upAxis));
        if (Spans(angle) || Spans(angle + 360))
            return true;
        var edge = Vector3.Angle(level, vector1) < Vector3.Angle(level, vector2) ? vector1 : vector2;
        validAngleOffset = Vector3.SignedAngle(level, edge, upAxis);
        return false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Tag == ConstDefine.Tags.Player)
            CurrentCameraViewArea = this;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.SceneObject.Tag == ConstDefine.Tags.Player && CurrentCameraViewArea == this)
            CurrentCameraViewArea = null;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = gizmosColor;
        for (var turn = 0f; turn < areaAngle; turn += GizmoDegreesPerSpoke)
            Gizmos.Ray(Transform.Position, DirectionAt(angleOffset + turn) * GizmoRadius);
        Gizmos.Ray(Transform.Position, vector2 * GizmoRadius);
    }

    bool Spans(float angle) => angle >= angleOffset && angle <= angleOffset + areaAngle;

    Vector3 DirectionAt(float degrees) => Quaternion.About(upAxis, degrees) * startVector;

    sealed class Slot
    {
        public AreaCameraViewAngle? Area;
    }
}
