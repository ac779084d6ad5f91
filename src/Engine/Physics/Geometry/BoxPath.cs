/*
 * Tells whether a box on a straight way comes across another: Meets compares the bounds of the
 * whole way first and, unless the box stands still, the slanted axes after.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The space that a box passes through on a straight way.</summary>
internal readonly struct BoxPath(Bounds box, Vector3 way)
{
    readonly Vector3 middle = box.Center + way / 2, halfWay = way / 2, halfSize = box.HalfSize;
    readonly bool isStill = way == Vector3.Zero;

    public Bounds Bounds { get; } = box.Including(new Bounds(box.Min + way, box.Max + way));

    public bool Meets(in Bounds other) => Bounds.Overlaps(other) && (isStill || PassesThrough(other));

    bool PassesThrough(in Bounds other)
    {
        var (reach, stride) = (other.HalfSize + halfSize, Vector3.Abs(halfWay));
        // Separating axes of the way against the other box enlarged by this one; for X the limit
        // is reach.Y * stride.Z + reach.Z * stride.Y, which Next builds by rotating the
        // components.
        var allowed = Next(reach) * Next(Next(stride)) + Next(Next(reach)) * Next(stride);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Cross(middle - other.Center, halfWay)), allowed);
    }

    static Vector3 Next(Vector3 vector) => new(vector.Y, vector.Z, vector.X);
}
