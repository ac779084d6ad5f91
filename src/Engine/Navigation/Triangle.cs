namespace Tumblecat.Engine.Navigation;

/// <summary>One piece of a triangulated outline.</summary>
public readonly record struct Triangle(Corner A, Corner B, Corner C)
{
    public double Area => Math.Abs((B.X - A.X) * (C.Y - A.Y) - (B.Y - A.Y) * (C.X - A.X)) / 2;
}
