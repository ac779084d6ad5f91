/*
 * Makes a planet from the triangles of one blob, kept as a list of facets that collider, mesh and
 * footing all rely on. The constructor makes the facets and the collider; Model later surveys each
 * facet for road or grass and paints it. Seat picks the facet under a point, and Surface slides
 * the point along its line from the centre onto that facet's plane.
 */
namespace Tumblecat.Content.Kit;

/// <summary>A planet of eighty flat facets, each of which pulls square onto itself.</summary>
public sealed class FacetedPlanet : RoundGround
{
    readonly (Vector3 A, Vector3 B, Vector3 C, Footing Middle)[] facets;

    internal FacetedPlanet(Spot centre, float radius) : base(centre, "Faceted planet", Source(radius))
    {
        var shape = MeshBuilder.Make(m => m.Blob(radius, roughness: 0));
        // Relies on the vertices coming in threes, one triple to a facet, with no corner shared
        // between them.
        facets = [.. shape.Vertices.ToArray().Chunk(3).Select(Facet)];
        SceneObject.Add(new MeshCollider { Mesh = shape });
    }

    internal override void Model() => Renderer.Mesh = MeshBuilder.Make(m =>
    {
        // A seed that depends only on the facet count gives the same shades each time.
        var dice = new Dice(facets.Length);
        foreach (var (a, b, c, middle) in facets)
        {
            var (light, dark) = Survey(middle.Pose, isRoad: false, 2 * TreeChance);
            m.Paint(Color.Lerp(light, dark.Shaded(0.94f), dice.Next())).Polygon(a, b, c);
        }
    });

    /// <summary>The middle of the facet whose plane a line from the centre meets first.</summary>
    private protected override Footing Seat(Vector3 point) => facets.MaxBy(facet => Closeness(point, facet.Middle)).Middle;

    private protected override Footing Surface(Vector3 point)
    {
        var facet = Seat(point);
        return facet with { Point = point / Closeness(point, facet) };
    }

    /// <summary>
    /// The share of the way to the facet's plane, 1 being on it. With a plane 5 from the centre, a
    /// point 10 straight out gives 2, and dividing by that lands it at 5. The largest share marks
    /// the plane met first; the centre itself gives 0 and cannot be divided.
    /// </summary>
    static float Closeness(Vector3 point, Footing facet) => Vector3.Dot(point, facet.Up) / Vector3.Dot(facet.Point, facet.Up);

    static SphereGravity Source(float radius)
    {
        // Around makes a new source for each call, so these settings stay with this planet.
        var source = Planet.Around(radius);
        (source.icoSphereGravity, source.icoGravityDotThreshold) = (true, 0.9f);
        return source;
    }

    static (Vector3, Vector3, Vector3, Footing) Facet(Vertex[] corners)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        // One corner's normal stands for the whole facet, which holds only while facets are flat.
        return (a, b, c, new Footing((a + b + c) / 3, corners[0].Normal));
    }
}
