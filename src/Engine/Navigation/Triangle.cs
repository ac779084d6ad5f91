namespace Tumblecat.Engine.Navigation;

/// <summary>One piece of a triangulated outline.</summary>
public readonly record struct Triangle(Corner A, Corner B, Corner C)
{
    public double Area => Math.Abs((B.X - A.X) * (C.Y - A.Y) - (B.Y - A.Y) * (C.X - A.X)) / 2;

    /// <summary>One of the triangles, each as likely as its share of their total area.</summary>
    public static Triangle PickByArea(List<Triangle> triangles, double totalArea, Dice dice)
    {
        var rest = dice.Next() * totalArea;
        foreach (var triangle in triangles)
        {
            if (rest < triangle.Area)
                return triangle;
            rest -= triangle.Area;
        }
        throw new InvalidOperationException("Should not get here.");
    }

    /// <summary>A point of it on the ground, every part being equally likely.</summary>
    public Vector3 RandomPoint(Dice dice)
    {
        // Without the root the points would crowd round the first corner.
        var outwards = MathF.Sqrt(dice.Next());
        return Vector3.Lerp(A.OnGround, Vector3.Lerp(B.OnGround, C.OnGround, dice.Next()), outwards);
    }
}
