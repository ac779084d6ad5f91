using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>A collider in the shape of a capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    readonly ConvexCapsule capsule = new();

    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override void Fit(Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        (capsule.Center, capsule.Radius) = (Center * scale, Radius * MathF.Max(stretch.X, stretch.Z));
        capsule.HalfLine = MathF.Max(Height * stretch.Y / 2 - capsule.Radius, 0);
        Convex = capsule;
    }
}
