namespace MyGame;

/// <summary>Hides a treasure anywhere on a flat polygon, every part of it being equally likely.</summary>
public sealed class TreasurePolygonArea : TreasureAreaBase
{
    /// <summary>The outline in local space; only x and z count.</summary>
    public List<Vector3> corners = [];

    public List<Triangle> triangles = [];

    [Authored]
    double _areaSum;

    /// <summary>Whoever sets the corners calls this afterwards.</summary>
    public void GeneratePolygonArea()
    {
        triangles = Delaunay.Triangulate(corners);
        _areaSum = triangles.Sum(Delaunay.TriArea);
    }

    public override Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (FindFreePosition(Sample), AnyHeading(Transform));
        return Transform;
    }

    Vector3 Sample()
    {
        var vertices = Delaunay.ToVertexList(PickTriangle());

        // Without the root the samples would crowd round the first vertex.
        var outwards = MathF.Sqrt(Dice.Play.Next());
        var point = Vector2.Lerp(vertices[0], Vector2.Lerp(vertices[1], vertices[2], Dice.Play.Next()), outwards);
        return Transform.ToWorldPoint(new Vector3(point.X, 0, point.Y));
    }

    Triangle PickTriangle()
    {
        var rest = Dice.Play.Next() * _areaSum;
        foreach (var triangle in triangles)
        {
            if (rest < triangle.Area)
                return triangle;
            rest -= triangle.Area;
        }
        throw new InvalidOperationException("Should not get here.");
    }
}
