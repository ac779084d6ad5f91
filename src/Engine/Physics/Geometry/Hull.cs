namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>
/// The smallest convex shell round a mesh, grown from a tetrahedron by taking in the farthest point each time. Which side of
/// a face a point is on is decided in whole numbers: with rounding, the many points that share a plane would tear the shell.
/// </summary>
internal sealed class Hull
{
    /// <summary>Steps across the mesh; any more, and the product of three lengths would overflow.</summary>
    const float GridSteps = 1 << 19;

    /// <summary>A point that sticks out by fewer grid steps is left out, and so is a facet that is narrower.</summary>
    const float Fineness = 50;

    const float LeastThickness = 0.01f;

    static readonly MeshCache<Hull> Known = new(mesh => new Hull(mesh));

    readonly float gridStep;

    Hull(Mesh mesh)
    {
        gridStep = GridStep(mesh);
        var points = PositionsOf(mesh);

        List<Facet> facets = [];
        var faces = Grow([.. points]);
        points.Clear();
        foreach (var face in faces)
        {
            var (a, b, c) = (face.A.Position, face.B.Position, face.C.Position);
            points.UnionWith([a, b, c]);
            if (Width(a, b, c) > Fineness * gridStep)
                facets.Add(new Facet(a, b, c));
        }
        (Corners, Facets) = ([.. points], [.. facets]);
    }

    Hull(Vector3[] corners, Facet[] facets) => (Corners, Facets) = (corners, facets);

    public Vector3[] Corners { get; }
    public Facet[] Facets { get; }

    public static Hull Of(Mesh mesh) => Known[mesh];

    /// <summary>Whether no corner of a mesh stands in front of any of its triangles.</summary>
    public static bool IsConvex(Mesh mesh)
    {
        var slack = Fineness * GridStep(mesh);
        foreach (var facet in FacetsOf(mesh, slack))
        {
            foreach (var vertex in mesh.Vertices)
            {
                if (facet.HeightOf(vertex.Position) > slack)
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Takes the triangles of a mesh that closes a convex shape for its hull, as the cells of a break are: that is much
    /// quicker than growing one.
    /// </summary>
    public static void KnowConvex(Mesh mesh) =>
        Known.Keep(mesh, new Hull([.. PositionsOf(mesh)], [.. FacetsOf(mesh, Fineness * GridStep(mesh))]));

    static HashSet<Vector3> PositionsOf(Mesh mesh)
    {
        HashSet<Vector3> positions = [];
        foreach (var vertex in mesh.Vertices)
            positions.Add(vertex.Position);
        return positions;
    }

    static IEnumerable<Facet> FacetsOf(Mesh mesh, float leastWidth)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position);
            if (Width(a, b, c) > leastWidth)
                yield return new Facet(a, b, c);
        }
    }

    static float GridStep(Mesh mesh) => (mesh.Bounds.Size.Length() + 2 * LeastThickness) / GridSteps;

    /// <summary>How far a triangle's far corner is from its longest side through the first.</summary>
    static float Width(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).Length() / MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c));

    List<Face> Grow(List<Vector3> positions)
    {
        var faces = FirstTetrahedron(positions);
        var outside = positions.ConvertAll(position => new Point(position, gridStep));
        List<(Point From, Point To)> rim = [];
        while (FarthestOutside(outside, faces) is { } peak)
        {
            rim.Clear();
            foreach (var face in faces)
            {
                face.IsCovered = face.Side(peak) > 0;
                if (face.IsCovered)
                    AddToRim(rim, face);
            }
            faces.RemoveAll(face => face.IsCovered);
            foreach (var (from, to) in rim)
                faces.Add(new Face(from, to, peak));
        }
        return faces;
    }

    static Point? FarthestOutside(List<Point> outside, List<Face> faces)
    {
        foreach (var point in outside)
        {
            if (point.Under is null or { IsCovered: true })
                point.Measure(faces);
        }
        outside.RemoveAll(point => point.Height <= Fineness);
        return outside.MaxBy(point => point.Height);
    }

    /// <summary>An edge that two covered faces share is no part of the rim round them.</summary>
    static void AddToRim(List<(Point From, Point To)> rim, Face face)
    {
        foreach (var (from, to) in (ReadOnlySpan<(Point, Point)>)[(face.A, face.B), (face.B, face.C), (face.C, face.A)])
        {
            if (!rim.Remove((to, from)))
                rim.Add((from, to));
        }
    }

    /// <summary>Points that span no volume are given a little, so that even a flat shard has an inside.</summary>
    List<Face> FirstTetrahedron(List<Vector3> positions)
    {
        var start = positions.MinBy(position => position.X);
        var a = new Point(start, gridStep);
        var b = FarthestBy(offset => offset.Length(), Vector3.Right);
        var line = b.Position - start;
        var c = FarthestBy(offset => offset.OnPlane(line).Length(), line.AnyPerpendicular);
        var normal = Vector3.Normalize(Vector3.Cross(line, c.Position - start));
        var d = FarthestBy(offset => MathF.Abs(Vector3.Dot(offset, normal)), normal);
        if (new Face(a, b, c).Side(d) > 0)
            (b, c) = (c, b);
        return [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];

        Point FarthestBy(Func<Vector3, float> distance, Vector3 thickening)
        {
            var least = 4 * Fineness * gridStep;
            if (positions.Max(position => distance(position - start)) < least)
                positions.AddRange(
                    positions.ConvertAll(position => position + thickening * MathF.Max(LeastThickness, 2 * least)));
            return new Point(positions.MaxBy(position => distance(position - start)), gridStep);
        }
    }

    sealed class Point(Vector3 position, float gridStep)
    {
        public readonly Vector3 Position = position;
        public readonly long X = OnGrid(position.X, gridStep), Y = OnGrid(position.Y, gridStep), Z = OnGrid(position.Z, gridStep);

        /// <summary>The face that it stands highest over, by <see cref="Height"/> grid steps.</summary>
        public Face? Under { get; private set; }

        public double Height { get; private set; }

        public void Measure(List<Face> faces)
        {
            Height = 0;
            foreach (var face in faces)
            {
                if (face.Side(this) is var side and > 0 && side / face.NormalLength > Height)
                    (Under, Height) = (face, side / face.NormalLength);
            }
        }

        static long OnGrid(float value, double step) => (long)Math.Round(value / step);
    }

    sealed class Face
    {
        public readonly Point A, B, C;
        public readonly double NormalLength;
        readonly long x, y, z;

        public Face(Point a, Point b, Point c)
        {
            (A, B, C) = (a, b, c);
            x = (b.Y - a.Y) * (c.Z - a.Z) - (b.Z - a.Z) * (c.Y - a.Y);
            y = (b.Z - a.Z) * (c.X - a.X) - (b.X - a.X) * (c.Z - a.Z);
            z = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            NormalLength = Math.Sqrt((double)x * x + (double)y * y + (double)z * z);
        }

        public bool IsCovered { get; set; }

        /// <summary>Positive for a point in front.</summary>
        public long Side(Point point) => x * (point.X - A.X) + y * (point.Y - A.Y) + z * (point.Z - A.Z);
    }
}
