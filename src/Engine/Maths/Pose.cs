namespace Tumblecat.Engine.Maths;

/// <summary>A place and the way something faces there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position) : this(position, Quaternion.Identity) { }

    public static Pose Identity => new(Vector3.Zero);

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Pose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    /// <summary>A share of the way, clamped to 0..1: straight for the place and the shortest turn for the rotation.</summary>
    public static Pose Blend(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, Calc.Clamp01(t)), Quaternion.Blend(from.Rotation, to.Rotation, t));

    /// <summary>Takes points given relative to the pose to where they lie.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>Where a point lies relative to the pose.</summary>
    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    /// <summary>Where a point given relative to the pose lies.</summary>
    public static Vector3 operator *(Pose pose, Vector3 point) => pose.Position + pose.Rotation * point;

    /// <summary>Where a pose given relative to another lies.</summary>
    public static Pose operator *(Pose outer, Pose inner) => new(outer * inner.Position, outer.Rotation * inner.Rotation);

    /// <summary>A record would also print its inverse, and the inverse of that, without end.</summary>
    public override string ToString() => $"{Position} turned {Rotation.Euler}";
}
