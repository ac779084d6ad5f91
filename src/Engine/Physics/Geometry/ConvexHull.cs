/*
 * Holds a hull's corners and facets at a collider's scale and answers shape queries by going
 * through them all. Fit has to run first, since it fills the arrays, bounds and mass spread that
 * the other members read. Farthest needs only the corners, while Nearest and RayCast treat the
 * facets as planes with the hull behind them.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The shape of a hull collider: a mesh's hull at some scale.</summary>
internal sealed class ConvexHull : Convex
{
    /// <summary>A point this near may seem to be in front of one facet of a face and behind the next.</summary>
    const float Rounding = 1e-4f;

    Vector3[] corners = [];
    Facet[] facets = [];
    Bounds bounds;
    MassSpread spread;
    (Hull? Hull, Vector3 Scale) fitted;

    public ReadOnlySpan<Vector3> Corners => corners;
    public ReadOnlySpan<Facet> Facets => facets;

    public override Bounds Bounds => bounds;

    public override Vector3 Middle => spread.Center;

    public ConvexHull Fit(Hull hull, Vector3 scale)
    {
        // Rescaling costs a pass over all corners and facets, so it is skipped while hull and
        // scale are unchanged.
        if (fitted == (hull, scale))
            return this;
        fitted = (hull, scale);
        Array.Resize(ref corners, hull.Corners.Length);
        Array.Resize(ref facets, hull.Facets.Length);
        (bounds, spread) = (Bounds.Empty, default);

        for (var i = 0; i < corners.Length; i++)
            bounds = bounds.Including(corners[i] = hull.Corners[i] * scale);
        var inside = bounds.Center;
        for (var i = 0; i < facets.Length; i++)
        {
            var facet = facets[i] = hull.Facets[i].Scaled(scale);
            // Each facet forms a cone with the inner point, and together the cones fill the hull.
            // They are summed relative to that point, which is why the total is moved back to it
            // afterwards.
            spread += MassSpread.OfCone(facet.A - inside, facet.B - inside, facet.C - inside);
        }
        spread = spread.MovedTo(new Pose(inside));
        return this;
    }

    public override MassSpread Spread() => spread;

    public override Vector3 Farthest(Vector3 direction)
    {
        var (farthest, record) = (0, float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var reach = Vector3.Dot(corners[i], direction);
            if (reach > record)
                (farthest, record) = (i, reach);
        }
        return corners[farthest];
    }

    public override Nearness Nearest(Vector3 point)
    {
        // The facet the point stands highest over decides. Heights of -0.3, -0.1 and -0.5 mean
        // that the point is inside, 0.1 behind the closest face.
        var (top, topHeight) = (0, float.MinValue);
        for (var i = 0; i < facets.Length; i++)
        {
            var height = facets[i].HeightOf(point);
            if (height > topHeight)
                (top, topHeight) = (i, height);
        }
        if (topHeight <= Rounding)
            return Nearness.OnFace(point, facets[top].Normal, topHeight);

        var nearest = facets[top].Nearest(point);
        for (var i = 0; i < facets.Length && !nearest.IsOnFace; i++)
        {
            // Only a facet with the point in front of it can hold the nearest spot. Once one has
            // the point right above its face nothing can be nearer, so the loop stops.
            if (facets[i].HeightOf(point) > 0 && facets[i].Nearest(point) is var near
                && (near.IsOnFace || near.Distance < nearest.Distance))
                nearest = near;
        }
        return nearest;
    }

    public override bool RayCast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var clip = new RayClip(origin, direction, length);
        // A facet's plane is given by its normal and its distance from the origin along it, which
        // any corner yields.
        foreach (ref readonly var facet in Facets)
            clip.KeepBehind(facet.Normal, Vector3.Dot(facet.A, facet.Normal));
        return clip.Enters(out distance, out normal);
    }

    public override void DrawOutline()
    {
        foreach (ref readonly var facet in Facets)
            facet.DrawOutline();
    }
}
