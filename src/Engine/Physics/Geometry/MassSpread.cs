using Jitter2.LinearMath;

namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>How matter of density 1 is spread about an origin, in sums that add up from part to part.</summary>
/// <param name="Moment">The integral of the position.</param>
/// <param name="Square">The integral of the position's outer product with itself.</param>
internal readonly record struct MassSpread(float Volume, Vector3 Moment, JSymmetricMatrix Square)
{
    public Vector3 Center => Moment / Volume;

    /// <summary>The inertia tensor about <see cref="Center"/> for a mass of 1.</summary>
    public JSymmetricMatrix UnitInertia
    {
        get
        {
            var spread = Square * (1 / Volume) - Outer(Center);
            return JSymmetricMatrix.Identity * spread.Trace() - spread;
        }
    }

    public static MassSpread OfBox(Bounds box) =>
        Around(box.Center, box.Size.X * box.Size.Y * box.Size.Z, box.Size * box.Size / 12);

    public static MassSpread OfSphere(Vector3 center, float radius) =>
        Around(center, 4 * MathF.PI / 3 * radius * radius * radius, new Vector3(radius * radius / 5));

    /// <summary>Of the tetrahedron between a triangle and the origin; negative where the triangle faces the origin.</summary>
    public static MassSpread OfCone(Vector3 a, Vector3 b, Vector3 c)
    {
        var (volume, sum) = (Vector3.Dot(a, Vector3.Cross(b, c)) / 6, a + b + c);
        return new MassSpread(volume, sum * (volume / 4), (Outer(a) + Outer(b) + Outer(c) + Outer(sum)) * (volume / 20));
    }

    public static MassSpread operator +(MassSpread a, MassSpread b) =>
        new(a.Volume + b.Volume, a.Moment + b.Moment, a.Square + b.Square);

    public MassSpread MovedTo(Pose pose)
    {
        if (Volume <= 0)
            return default;
        var turned = JSymmetricMatrix.Transform(Square - Outer(Center) * Volume, JMatrix.CreateFromQuaternion(pose.Rotation));
        var center = pose * Center;
        return new MassSpread(Volume, center * Volume, turned + Outer(center) * Volume);
    }

    static MassSpread Around(Vector3 center, float volume, Vector3 variance) =>
        new(volume, center * volume, (JSymmetricMatrix.CreateScale(variance) + Outer(center)) * volume);

    static JSymmetricMatrix Outer(Vector3 vector) => JSymmetricMatrix.Outer(vector);
}
