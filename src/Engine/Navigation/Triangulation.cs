using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Tumblecat.Engine.Navigation;

/// <summary>Cuts a flat shape into triangles that are as stout as its outline allows (constrained Delaunay).</summary>
public static class Triangulation
{
    /// <summary>The triangles that cover an outline but not its holes. Corners may run either way round; none is added.</summary>
    public static List<Triangle> Of(IReadOnlyList<Corner> outline, params IEnumerable<IReadOnlyList<Corner>> holes)
    {
        if (outline.Count < 3)
            return [];
        var pieces = ConstrainedDelaunayTriangulator.Triangulate(new Polygon(Ring(outline), [.. holes.Select(Ring)]));
        return [.. ((GeometryCollection)pieces).Geometries.Select(piece => ToTriangle(piece.Coordinates))];
    }

    static LinearRing Ring(IReadOnlyList<Corner> corners) =>
        new([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    static Triangle ToTriangle(Coordinate[] ring) => new(ToCorner(ring[0]), ToCorner(ring[1]), ToCorner(ring[2]));

    static Corner ToCorner(Coordinate corner) => new(corner.X, corner.Y);
}
