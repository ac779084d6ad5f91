namespace MyGame;

/// <summary>The engine's triangulation, for outlines that are given in the game's vectors.</summary>
public static class Delaunay
{
    /// <summary>Triangulates an outline as seen from above: only x and z count.</summary>
    public static List<Triangle> Triangulate(IEnumerable<Vector3> points) =>
        Triangulate(points.Select(point => new Vector2(point.X, point.Z)));

    public static List<Triangle> Triangulate(IEnumerable<Vector2> points) => Triangulation.Of([.. points.Select(ToVertex)]);

    public static List<Vector2> ToVertexList(Triangle triangle) =>
        [ToVector2(triangle.A), ToVector2(triangle.B), ToVector2(triangle.C)];

    public static double TriArea(Triangle triangle) => triangle.Area;

    public static Vector2 ToVector2(Corner vertex) => new((float)vertex.X, (float)vertex.Y);

    public static Corner ToVertex(Vector2 point) => new(point.X, point.Y);
}
