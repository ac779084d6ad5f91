/*
 * Derives a sphere's bounds, support point, nearest point and mass spread from its centre and
 * radius; ray casts use the base class, which advances along the ray by repeated calls to Nearest.
 */
namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The shape of a sphere collider.</summary>
internal sealed class ConvexSphere : Convex
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; }

    public override Bounds Bounds => Bounds.Around(Center, new Vector3(2 * Radius));

    public override Vector3 Middle => Center;

    public override Vector3 Farthest(Vector3 direction) => Center + Vector3.Normalize(direction) * Radius;

    public override Nearness Nearest(Vector3 point) => Nearness.OnSphere(point, Center, Radius);

    public override MassSpread Spread() => MassSpread.OfSphere(Center, Radius);

    public override void DrawOutline() => Gizmos.WireSphere(Center, Radius);
}
