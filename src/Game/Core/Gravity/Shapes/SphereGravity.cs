/*
 * Pulls bodies toward a shell from two bands: one reaching inward from the inner radius, one
 * outward from the outer radius. The ref overload picks the band and sets both the pull and the up
 * direction, while the short overload only forwards to it. Down chooses between the radial
 * direction and the normal of a ground facet, and FallOff scales the result by the distance from
 * the surface.
 */
namespace MyGame;

/// <summary>A shell that pulls toward its surface, from outside and from its hollow.</summary>
public sealed class SphereGravity : GravitySource
{
    /// <summary>Pulls square onto the facet of ground below, so that bodies rest on a faceted planet.</summary>
    public bool icoSphereGravity;

    /// <summary>How nearly a facet must face up to count, as a cosine.</summary>
    public float icoGravityDotThreshold = 0.95f;

    public float innerRadius = 1;
    public float innerFalloffDistance;
    public float innerMaxFalloffDistance;
    public float outterRadius = 1;
    public float outterFalloffDistance;
    public float outterMaxFalloffDistance;

    public override Vector3 GetGravityAtPos(Vector3 position)
    {
        // The ref overload leaves both values untouched when it returns false, so these defaults
        // make the pull zero outside the bands.
        Vector3 pull = default, up = default;
        GetGravityAtPos(position, ref pull, ref up);
        return pull;
    }

    public override bool GetGravityAtPos(Vector3 position, ref Vector3 gravity, ref Vector3 up)
    {
        var centre = Transform.Position;
        var (distance, outward) = (Vector3.Distance(position, centre), (position - centre).Normalized);
        var (depth, altitude) = (innerRadius - distance, distance - outterRadius);
        if (depth > 0 && depth < innerMaxFalloffDistance)
        {
            // In the hollow, up points at the centre. The ray therefore starts at the centre and
            // runs outward through the body's direction as far as the inner radius.
            up = -outward;
            gravity = Down(centre, up, innerRadius) * FallOff(depth, innerFalloffDistance, innerMaxFalloffDistance);
        }
        else if (altitude > 0 && altitude < outterMaxFalloffDistance)
        {
            // Up stays radial even when the pull follows a facet's normal.
            up = outward;
            gravity = Down(position, up, distance) * FallOff(altitude, outterFalloffDistance, outterMaxFalloffDistance);
        }
        else
        {
            return false;
        }
        gravity *= this.gravity;
        return true;
    }

    protected override void Validate()
    {
        // Keeping the outer radius at or above the inner one stops the two bands from overlapping,
        // so a position has a depth or an altitude, not both.
        outterRadius = MathF.Max(outterRadius, innerRadius);
        innerFalloffDistance = MathF.Min(innerFalloffDistance, innerRadius);
        innerMaxFalloffDistance = PastNearMark(innerMaxFalloffDistance, innerFalloffDistance);
        outterMaxFalloffDistance = PastNearMark(outterMaxFalloffDistance, outterFalloffDistance);
    }

    protected override void GravityGizmosPreview()
    {
        DrawSphere(MathF.Max(innerRadius - innerMaxFalloffDistance, 0), FallOffColor);
        DrawSphere(outterRadius + outterMaxFalloffDistance, FallOffColor);
        DrawSphere(innerRadius - innerFalloffDistance, FullStrengthColor);
        DrawSphere(outterRadius + outterFalloffDistance, FullStrengthColor);
    }

    void DrawSphere(float radius, Color color)
    {
        Gizmos.Color = color;
        Gizmos.WireSphere(Transform.Position, radius);
    }

    /// <summary>
    /// Falls back to the radial direction when the ray finds no ground or the facet tilts too far:
    /// a threshold of 0.95 allows about 18 degrees.
    /// </summary>
    Vector3 Down(Vector3 from, Vector3 up, float reach) =>
        icoSphereGravity
        && Physics.RayCast(new Ray(from, -up), reach, out var facet, ConstDefine.Layers.Ground)
        && Vector3.Dot(facet.Normal, up) > icoGravityDotThreshold
            ? -facet.Normal
            : -up;
}
