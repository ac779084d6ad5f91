namespace MyGame;

/// <summary>Hides a treasure anywhere on a flat polygon, every part of it being equally likely.</summary>
public sealed class TreasurePolygonArea : TreasureAreaBase
{
    /// <summary>The outline in local space; only x and z count.</summary>
    public List<Vector3> corners = [];

    public List<Triangle> triangles = [];

    [Authored]
    double _areaSum;

    /// <summary>Whoever sets the corners calls this afterwards. Fewer than three corners make no area.</summary>
    public void GeneratePolygonArea()
    {
        triangles = [];
        if (corners.Count < 3)
            return;
        triangles = Delaunay.Triangulate(corners);
        _areaSum = triangles.Sum(Delaunay.TriArea);
    }

    public override Transform GetTreasurePosRot(out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (FindFreePosition(Sample), AnyHeading(Transform));
        return Transform;
    }

    Vector3 Sample() => Transform.ToWorldPoint(Triangle.PickByArea(triangles, _areaSum, Dice.Play).RandomPoint(Dice.Play));
}
