using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>A collider in the shape of a sphere, which stays round by taking the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    readonly ConvexSphere sphere = new();

    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Fit(Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        (sphere.Center, sphere.Radius) = (Center * scale, Radius * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z)));
        Convex = sphere;
    }
}
