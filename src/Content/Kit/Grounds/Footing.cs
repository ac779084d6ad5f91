namespace Tumblecat.Content.Kit;

/// <summary>A point of a surface, and which way is up there.</summary>
internal readonly record struct Footing(Vector3 Point, Vector3 Up)
{
    public Pose Pose => new(Point, Quaternion.FromTo(Vector3.Up, Up));

    public static Footing operator *(Pose space, Footing footing) => new(space * footing.Point, space.Rotation * footing.Up);
}
