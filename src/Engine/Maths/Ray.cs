namespace Tumblecat.Engine.Maths;

/// <summary>A half line with a direction of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>How far ahead the ray meets a plane, if it does.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < 1e-6f)
            return null;
        var distance = Vector3.Dot(point - Origin, normal) / approach;
        return distance >= 0 ? distance : null;
    }
}
