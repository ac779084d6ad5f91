/*
 * Turns a point into local axes, rejects it by distance and angle, then pulls it toward the plane
 * with a strength that fades with height. Each side has its own pair of fall-off marks, which
 * Validate puts in order before they are used.
 */
namespace MyGame;

/// <summary>A flat sector of a ring that pulls toward its plane, from above and from below.</summary>
public sealed class ArcGravity : GravitySource
{
    public float innerRadius;
    public float outterRadius = 1;
    public float upFallOffDistance = 1;
    public float upMaxFalloffDistance = 1;
    public float downFallOffDistance;
    public float downMaxFallOffDistance;

    /// <summary>Measured from the arc's own +x toward its +z.</summary>
    public float arcAngle = 360;

    public override Vector3 GetGravityAtPos(Vector3 position)
    {
        var local = LocalOffset(position);
        // Atan2 gives negative angles for negative z, so they are wrapped first: -90 becomes 270
        // and falls outside a 180 degree arc.
        var (distance, angle) = (local.Length(), MathUtil.Clamp0360(MathF.Atan2(local.Z, local.X) * Calc.ToDegrees));
        if (distance < innerRadius || distance > outterRadius || angle > arcAngle)
            return Vector3.Zero;
        // With marks at 1 and 3, a height of 2 gets half strength. Exactly on the plane the pull
        // is zero, which the inherited query reports as no gravity.
        return local.Y switch
        {
            > 0 => -Transform.Up * gravity * FallOff(local.Y, upFallOffDistance, upMaxFalloffDistance),
            < 0 => Transform.Up * gravity * FallOff(-local.Y, downFallOffDistance, downMaxFallOffDistance),
            _ => Vector3.Zero,
        };
    }

    protected override void Validate()
    {
        outterRadius = MathF.Max(outterRadius, innerRadius);
        // Equal marks are widened too, unlike in PastNearMark: 1 and 1 become 1 and 1.001.
        upMaxFalloffDistance = MathF.Max(upMaxFalloffDistance, upFallOffDistance + NarrowestBand);
        downMaxFallOffDistance = MathF.Max(downMaxFallOffDistance, downFallOffDistance + NarrowestBand);
    }

    protected override void GravityGizmosPreview()
    {
        Band(upMaxFalloffDistance, FallOffColor);
        Band(-downMaxFallOffDistance, FallOffColor);
        Band(upFallOffDistance, FullStrengthColor);
        Band(-downFallOffDistance, FullStrengthColor);

        void Band(float height, Color color)
        {
            Gizmos.Color = color;
            // Turning about the downward axis runs from +x toward +z, matching the angle test.
            Gizmos.Arc(Raised(height).Position, -Transform.Up, Transform.Right * innerRadius, arcAngle);
            Gizmos.Arc(Raised(height).Position, -Transform.Up, Transform.Right * outterRadius, arcAngle);
        }
    }
}
