using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>A shape without hollows, in its collider's space with the scale applied.</summary>
internal abstract class Convex : ISupportMappable
{
    const int MostSweepSteps = 24;
    const float SweepTolerance = 1e-4f;

    public abstract Bounds Bounds { get; }

    /// <summary>Some point well inside.</summary>
    public virtual Vector3 Middle => Bounds.Center;

    /// <summary>The point that lies farthest in a direction.</summary>
    public abstract Vector3 Farthest(Vector3 direction);

    public abstract Nearness Nearest(Vector3 point);

    public abstract void DrawOutline();

    /// <summary>By default that of the box round the shape, which is near enough for how a thing tumbles.</summary>
    public virtual MassSpread Spread() => MassSpread.OfBox(Bounds);

    /// <summary>Where a ray from outside enters the shape.</summary>
    public virtual bool RayCast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var met = Sweep(origin, 0, direction * length, out var share, out var near);
        (distance, normal) = (share * length, near.Normal);
        return met && share > 0;
    }

    /// <summary>The share of its way after which a moving sphere meets the shape; 0 if it starts in touch.</summary>
    public bool Sweep(Vector3 center, float radius, Vector3 way, out float share, out Nearness near)
    {
        share = 0;
        near = Nearest(center);
        // The plane through the nearest point has the whole shape behind it, so advancing to that plane never overshoots.
        for (var i = 0; i < MostSweepSteps && near.Distance - radius > SweepTolerance; i++)
        {
            var closing = -Vector3.Dot(way, near.Normal);
            if (closing <= 0 || (share += (near.Distance - radius) / closing) > 1)
                return false;
            near = Nearest(center + way * share);
        }
        return true;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Middle;
}
