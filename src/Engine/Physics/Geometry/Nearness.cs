namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The point of a surface that is nearest to a given one.</summary>
/// <param name="Normal">Out of the surface; from outside, towards the given point.</param>
/// <param name="Distance">Negative from inside.</param>
/// <param name="IsOnFace">False on an edge or a corner, whose normal says nothing about the surface around it.</param>
internal readonly record struct Nearness(Vector3 Point, Vector3 Normal, float Distance, bool IsOnFace)
{
    public static Nearness OnFace(Vector3 from, Vector3 normal, float distance) =>
        new(from - normal * distance, normal, distance, IsOnFace: true);

    public static Nearness OnEdge(Vector3 from, Vector3 point, Vector3 normalIfTouching)
    {
        var distance = Vector3.Distance(from, point);
        return new Nearness(point, distance > 1e-6f ? (from - point) / distance : normalIfTouching, distance, IsOnFace: false);
    }

    public static Nearness OnSphere(Vector3 from, Vector3 center, float radius)
    {
        var toCenter = OnEdge(from, center, Vector3.Up);
        return OnFace(from, toCenter.Normal, toCenter.Distance - radius);
    }
}
