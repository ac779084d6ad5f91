namespace MyGame;

/// <summary>A ring round its own x axis, or a part of one, that pulls toward its wall from outside and from its hole.</summary>
public sealed class CircleGravity : GravitySource
{
    /// <summary>A fixed direction, along the ring's own axes, that stands in for "away from the axis"; zero for none.</summary>
    public Vector3 innerLocalGravity, outterLocalGravity;

    /// <summary>The length along the axis.</summary>
    public float range = 1;

    /// <summary>How far the ring goes round: it begins at its own -z and passes +y at 90 degrees.</summary>
    public float circleAngle = 360;

    public float outterRadius = 1;
    public float innerRadius = 1;
    public float innerFalloffDistance = 1;
    public float innerMaxFalloffDistance = 1;
    public float outterFalloffDistance;
    public float outterMaxFalloffDistance;

    public override Vector3 GetGravityAtPos(Vector3 position)
    {
        var pull = Vector3.Zero;
        GetGravityAtPos(position, ref pull);
        return pull;
    }

    /// <summary>Within the ring's wall the answer is valid but zero.</summary>
    public override bool GetGravityAtPos(Vector3 position, ref Vector3 gravity)
    {
        gravity = Vector3.Zero;
        var local = LocalOffset(position);
        var angle = MathUtil.Clamp0360(MathF.Atan2(local.Z, local.Y) * Calc.ToDegrees + 90);
        if (MathF.Abs(local.X) > range / 2 || angle > circleAngle)
            return false;

        var radial = local with { X = 0 };
        var (depth, altitude) = (innerRadius - radial.Length(), radial.Length() - outterRadius);
        if (altitude > 0)
        {
            gravity = -Outward(outterLocalGravity, radial) * FallOff(altitude, outterFalloffDistance, outterMaxFalloffDistance);
            return altitude < outterMaxFalloffDistance;
        }
        if (depth > 0)
        {
            gravity = Outward(innerLocalGravity, radial) * FallOff(depth, innerFalloffDistance, innerMaxFalloffDistance);
            return depth < innerMaxFalloffDistance;
        }
        return true;
    }

    protected override void Validate()
    {
        outterRadius = MathF.Max(outterRadius, innerRadius);
        innerFalloffDistance = MathF.Min(innerFalloffDistance, innerRadius);
        innerMaxFalloffDistance = MathF.Min(innerMaxFalloffDistance, innerRadius);
        if (innerMaxFalloffDistance < innerFalloffDistance)
            innerMaxFalloffDistance = innerFalloffDistance + NarrowestBand;
        outterMaxFalloffDistance = PastNearMark(outterMaxFalloffDistance, outterFalloffDistance);
    }

    protected override void GravityGizmosPreview()
    {
        Band(innerRadius - innerMaxFalloffDistance, FallOffColor);
        Band(outterRadius + outterMaxFalloffDistance, FallOffColor);
        Band(innerRadius - innerFalloffDistance, FullStrengthColor);
        Band(outterRadius + outterFalloffDistance, FullStrengthColor);

        void Band(float radius, Color color)
        {
            Gizmos.Color = color;
            var (axis, start) = (Transform.Right, -Transform.Forward * radius);
            Gizmos.Arc(Transform.Position - axis * range / 2, axis, start, circleAngle);
            Gizmos.Arc(Transform.Position + axis * range / 2, axis, start, circleAngle);
        }
    }

    Vector3 Outward(Vector3 stated, Vector3 radial) =>
        Transform.ToWorldDirection(stated.IsNearZero ? radial : stated).Normalized * gravity;
}
