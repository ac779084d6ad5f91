namespace Tumblecat.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the start for growing a box round things.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The greatest dot product of the direction with any point of the box.</summary>
    public float ReachAlong(Vector3 direction) => Vector3.Dot(Center, direction) + Vector3.Dot(HalfSize, Vector3.Abs(direction));

    public bool Contains(Vector3 point) => !IsEmpty && ClosestPoint(point) == point;

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How far ahead a ray meets the box, if it does; 0 from inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var (toMin, toMax) = ((Min - ray.Origin) / ray.Direction, (Max - ray.Origin) / ray.Direction);
        var (entries, exits) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        return entry <= MathF.Min(MathF.Min(exits.X, exits.Y), exits.Z) ? entry : null;
    }

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;
        var size = Vector3.Abs(Vector3.TransformNormal(new Vector3(Size.X, 0, 0), matrix))
            + Vector3.Abs(Vector3.TransformNormal(new Vector3(0, Size.Y, 0), matrix))
            + Vector3.Abs(Vector3.TransformNormal(new Vector3(0, 0, Size.Z), matrix));
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
