namespace Tumblecat.Engine.Navigation;

/// <summary>A point of an outline or a triangle in the plane.</summary>
public readonly record struct Corner(double X, double Y)
{
    /// <summary>Where it lies in the world when the plane is the ground at height 0.</summary>
    public Vector3 OnGround => new((float)X, 0, (float)Y);

    public static Corner Below(Vector3 point) => new(point.X, point.Z);
}
