using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Triangulate.Polygon;

namespace Tumblecat.Engine.Navigation;

/// <summary>Cuts a flat shape into triangles that are as stout as its outline allows (constrained Delaunay).</summary>
public static class Triangulation
{
    /// <summary>The triangles that cover an outline but not its holes. Corners may run either way round; none is added.</summary>
    public static List<Triangle> Of(IReadOnlyList<Corner> outline, params IEnumerable<IReadOnlyList<Corner>> holes) =>
        outline.Count < 3 ? [] : Cut(new Polygon(Ring(outline), [.. holes.Select(Ring)]));

    /// <summary>
    /// The triangles that cover what lies a margin inside an outline and a margin clear of every obstacle, cut along the
    /// edges of some regions: first those outside every region, then those inside each region in turn. Where regions
    /// overlap, the earlier one has the ground.
    /// </summary>
    public static List<List<Triangle>> Between(
        IReadOnlyList<Corner> outline,
        IEnumerable<IReadOnlyList<Corner>> obstacles,
        double margin,
        IEnumerable<IReadOnlyList<Corner>> regions)
    {
        var rest = Free(outline, obstacles, margin);
        List<List<Triangle>> inside = [];
        foreach (var region in regions.Select(corners => new Polygon(Ring(corners))))
        {
            inside.Add(Cut(rest.Intersection(region)));
            rest = rest.Difference(region);
        }
        return [Cut(rest), .. inside];
    }

    static Geometry Free(IReadOnlyList<Corner> outline, IEnumerable<IReadOnlyList<Corner>> obstacles, double margin)
    {
        if (outline.Count < 3)
            return Polygon.Empty;
        Geometry free = new Polygon(Ring(outline));
        foreach (var obstacle in obstacles)
            free = free.Difference(new Polygon(Ring(obstacle)));
        return free.Buffer(-margin, new BufferParameters { JoinStyle = JoinStyle.Mitre });
    }

    static List<Triangle> Cut(Geometry shape)
    {
        // Where shapes only touch, what they share is a line or a point, which has nothing to cut.
        var surface = shape.Factory.BuildGeometry(PolygonExtracter.GetPolygons(shape));
        if (surface.IsEmpty)
            return [];
        var pieces = (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(surface);
        return [.. pieces.Geometries.Select(piece => ToTriangle(piece.Coordinates))];
    }

    static LinearRing Ring(IReadOnlyList<Corner> corners) =>
        new([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    static Triangle ToTriangle(Coordinate[] ring) => new(ToCorner(ring[0]), ToCorner(ring[1]), ToCorner(ring[2]));

    static Corner ToCorner(Coordinate corner) => new(corner.X, corner.Y);
}
