/*
 * Lets code that works on convex shapes handle a single triangle, by passing its queries on to the
 * Facet held at the moment.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>One facet of a mesh at a time, standing in as a shape of its own.</summary>
internal sealed class ConvexFacet : Convex
{
    /// <summary>
    /// FacetShell.Found overwrites this for each piece it hands out, so answers hold only until
    /// then.
    /// </summary>
    public Facet Facet;

    public override Bounds Bounds => Facet.Bounds;

    public override Vector3 Middle => (Facet.A + Facet.B + Facet.C) / 3;

    public override Vector3 Farthest(Vector3 direction)
    {
        var (a, b, c) = (Vector3.Dot(Facet.A, direction), Vector3.Dot(Facet.B, direction), Vector3.Dot(Facet.C, direction));
        return a >= b && a >= c ? Facet.A : b >= c ? Facet.B : Facet.C;
    }

    public override Nearness Nearest(Vector3 point) => Facet.Nearest(point);

    public override bool RayCast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        // Set even on a miss; a hit comes only from the front, so the facet's own normal always
        // faces the ray.
        normal = Facet.Normal;
        return Facet.RayCast(origin, direction, length, out distance);
    }

    public override void DrawOutline() => Facet.DrawOutline();
}
