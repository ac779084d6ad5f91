namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The stretch of a ray that is left after cutting it by the planes of a convex shape.</summary>
internal struct RayClip(Vector3 origin, Vector3 direction, float length)
{
    float entry = -1, exit = length;
    Vector3 entryNormal;

    public void KeepBehind(Vector3 normal, float offset)
    {
        var (height, rate) = (Vector3.Dot(origin, normal) - offset, Vector3.Dot(direction, normal));
        if (rate > 0)
            exit = MathF.Min(exit, -height / rate);
        else if (rate < 0 && -height / rate > entry)
            (entry, entryNormal) = (-height / rate, normal);
        else if (rate == 0 && height > 0)
            exit = -1;
    }

    /// <summary>False also for a ray that starts inside.</summary>
    public readonly bool Enters(out float distance, out Vector3 normal)
    {
        (distance, normal) = (entry, entryNormal);
        return entry >= 0 && entry <= exit;
    }
}
