namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>The smallest convex shell round a mesh, grown from a tetrahedron by taking in the farthest point each time.</summary>
internal sealed class Hull
{
    /// <summary>A point that sticks out by less than this share of the mesh's size is left out.</summary>
    const float Fineness = 1e-4f;

    const float LeastThickness = 0.01f;

    static readonly MeshCache<Hull> Known = new(mesh => new Hull(mesh));

    Hull(Mesh mesh)
    {
        HashSet<Vector3> points = [];
        foreach (var vertex in mesh.Vertices)
            points.Add(vertex.Position);
        var tolerance = Fineness * mesh.Bounds.Size.Length();
        Facets = [.. Grow([.. points], tolerance)];

        points.Clear();
        foreach (var facet in Facets)
            points.UnionWith([facet.A, facet.B, facet.C]);
        Corners = [.. points];
    }

    public Vector3[] Corners { get; }
    public Facet[] Facets { get; }

    public static Hull Of(Mesh mesh) => Known[mesh];

    static List<Facet> Grow(List<Vector3> points, float tolerance)
    {
        var facets = FirstTetrahedron(points, tolerance);
        var outside = points.ConvertAll(point => Outlier.Over(facets, point));
        List<(Vector3 From, Vector3 To)> rim = [];
        while (true)
        {
            outside.RemoveAll(outlier => outlier.Height <= tolerance);
            if (outside.Count == 0)
                return facets;

            var peak = outside.MaxBy(outlier => outlier.Height)!.Point;
            bool IsCovered(Facet facet) => facet.HeightOf(peak) > tolerance / 100;
            rim.Clear();
            foreach (var facet in facets.FindAll(IsCovered))
                AddToRim(rim, facet);
            facets.RemoveAll(IsCovered);
            facets.AddRange(rim.ConvertAll(edge => new Facet(edge.From, edge.To, peak)).FindAll(facet => facet.HasArea));

            for (var i = 0; i < outside.Count; i++)
            {
                if (IsCovered(outside[i].Facet))
                    outside[i] = outside[i].Point == peak ? outside[i] with { Height = 0 } : Outlier.Over(facets, outside[i].Point);
            }
        }
    }

    /// <summary>An edge that two covered facets share is no part of the rim round them.</summary>
    static void AddToRim(List<(Vector3 From, Vector3 To)> rim, Facet facet)
    {
        foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(facet.A, facet.B), (facet.B, facet.C), (facet.C, facet.A)])
        {
            if (!rim.Remove((to, from)))
                rim.Add((from, to));
        }
    }

    /// <summary>Points that span no volume are given a little, so that even a flat shard has an inside.</summary>
    static List<Facet> FirstTetrahedron(List<Vector3> points, float tolerance)
    {
        var a = points.MinBy(point => point.X);
        var b = FarthestBy(point => Vector3.Distance(point, a), Vector3.Right);
        var c = FarthestBy(point => (point - a).OnPlane(b - a).Length(), (b - a).AnyPerpendicular);
        var floor = new Facet(a, b, c);
        var d = FarthestBy(point => MathF.Abs(floor.HeightOf(point)), floor.Normal);
        if (floor.HeightOf(d) > 0)
            (b, c) = (c, b);
        return [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];

        Vector3 FarthestBy(Func<Vector3, float> distance, Vector3 thickening)
        {
            if (points.Max(distance) <= tolerance)
                points.AddRange(points.ConvertAll(point => point + thickening * MathF.Max(LeastThickness, 4 * tolerance)));
            return points.MaxBy(distance);
        }
    }

    /// <summary>A point, with the facet that it stands highest over.</summary>
    sealed record Outlier(Vector3 Point, Facet Facet, float Height)
    {
        public static Outlier Over(List<Facet> facets, Vector3 point)
        {
            var (under, record) = (0, float.MinValue);
            for (var i = 0; i < facets.Count; i++)
            {
                var height = facets[i].HeightOf(point);
                if (height > record)
                    (under, record) = (i, height);
            }
            return new Outlier(point, facets[under], record);
        }
    }
}
