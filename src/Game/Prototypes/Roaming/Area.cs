/// <summary>A polygon on the ground that gives random points, every part of it being equally likely.</summary>
public sealed class Area : Component
{
    const int GizmoSamples = 1000;
    const float GizmoSize = 0.1f;

    /// <summary>In the world; only x and z count.</summary>
    public List<Vector3> Corners = [];

    List<Triangle> _triangles = [];
    double _totalArea;
    List<Vector3[]> _outlines = [];
    List<Vector3>? _gizmoPoints;

    public static List<Vector3> SamplePositions(Area area, int count) => area.Sample(count, Dice.Play);

    public Triangle PickRandomTriangle() => Triangle.PickByArea(_triangles, _totalArea, Dice.Play);

    public Vector3 RandomWithinTriangle(Triangle t) => t.RandomPoint(Dice.Play);

    /// <summary>At height 0.</summary>
    public Vector3 PickRandomLocation() => RandomWithinTriangle(PickRandomTriangle());

    protected override void OnCreate()
    {
        _triangles = Delaunay.Triangulate(Corners);
        _totalArea = _triangles.Sum(Delaunay.TriArea);
        _outlines = [.. _triangles.Select(Delaunay.ToVertexList).Select(ClosedOutline)];
    }

    protected override void OnDrawGizmos()
    {
        if (_totalArea == 0)
            return;
        foreach (var outline in _outlines)
        {
            for (var i = 1; i < outline.Length; i++)
                Gizmos.Line(outline[i - 1], outline[i]);
        }

        // With dice of its own, so that looking at the area does not change where anything goes.
        foreach (var point in _gizmoPoints ??= Sample(GizmoSamples, new Dice(seed: 0)))
            Gizmos.Box(point, new Vector3(GizmoSize));
    }

    static Vector3[] ClosedOutline(List<Vector2> vertices) =>
        [.. vertices.Append(vertices[0]).Select(vertex => new Vector3(vertex.X, 0, vertex.Y))];

    List<Vector3> Sample(int count, Dice dice) =>
        [.. Enumerable.Range(0, count).Select(_ => Triangle.PickByArea(_triangles, _totalArea, dice).RandomPoint(dice))];
}
