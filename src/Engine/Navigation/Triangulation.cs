using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Triangulate.Polygon;

namespace Tumblecat.Engine.Navigation;

/// <summary>Cuts a flat shape into triangles that are as stout as its outline allows (constrained Delaunay).</summary>
public static class Triangulation
{
    /// <summary>The triangles that cover an outline but not its holes. Corners may run either way round; none is added.</summary>
    public static List<Triangle> Of(IReadOnlyList<Corner> outline, params IEnumerable<IReadOnlyList<Corner>> holes) =>
        outline.Count < 3 ? [] : Cut(new Polygon(Ring(outline), [.. holes.Select(Ring)]));

    /// <summary>The triangles that cover what lies a margin inside an outline and a margin clear of every obstacle.</summary>
    public static List<Triangle> Between(
        IReadOnlyList<Corner> outline, IEnumerable<IReadOnlyList<Corner>> obstacles, double margin)
    {
        if (outline.Count < 3)
            return [];
        Geometry free = new Polygon(Ring(outline));
        foreach (var obstacle in obstacles)
            free = free.Difference(new Polygon(Ring(obstacle)));
        return Cut(free.Buffer(-margin, new BufferParameters { JoinStyle = JoinStyle.Mitre }));
    }

    static List<Triangle> Cut(Geometry shape)
    {
        if (shape.IsEmpty)
            return [];
        var pieces = (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(shape);
        return [.. pieces.Geometries.Select(piece => ToTriangle(piece.Coordinates))];
    }

    static LinearRing Ring(IReadOnlyList<Corner> corners) =>
        new([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    static Triangle ToTriangle(Coordinate[] ring) => new(ToCorner(ring[0]), ToCorner(ring[1]), ToCorner(ring[2]));

    static Corner ToCorner(Coordinate corner) => new(corner.X, corner.Y);
}
