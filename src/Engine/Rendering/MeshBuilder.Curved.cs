namespace Tumblecat.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A sheet of cells, given its corner points by column and row. From its front, with the columns running right, the
    /// rows run up. When it is smooth, a column or row that is given twice makes a crease.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Color>? paintCell = null)
    {
        var grid = new SheetGrid(columns, rows, point);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                AddCell(grid, column, row, paintCell?.Invoke(column, row));
        }
        return this;
    }

    /// <summary>A profile of radii and heights, from the bottom to the top, turned round the up axis.</summary>
    public MeshBuilder Lathe(int sides, params (float Radius, float Height)[] profile) =>
        Sheet(sides, profile.Length - 1, (side, ring) =>
        {
            var (angle, (radius, height)) = (360f * (side % sides) / sides, profile[ring]);
            return new Vector3(Calc.Cos(angle) * radius, height, Calc.Sin(angle) * radius);
        });

    /// <summary>Round the origin. Scale the builder for an ellipsoid.</summary>
    public MeshBuilder Sphere(float radius, int sides = 12) => Lathe(sides, Arc(0, radius, -90, 90, Math.Max(sides / 2, 2)));

    /// <summary>The upper half of a sphere, open below.</summary>
    public MeshBuilder Dome(float radius, int sides = 12) => Lathe(sides, Arc(0, radius, 0, 90, Math.Max(sides / 4, 2)));

    /// <summary>Standing on the origin.</summary>
    public MeshBuilder Cone(float radius, float height, int sides = 8) => Cylinder(radius, height, sides, topRadius: 0);

    /// <summary>Standing on the origin, closed at both ends.</summary>
    public MeshBuilder Cylinder(float radius, float height, int sides = 10, float? topRadius = null)
    {
        var top = topRadius ?? radius;
        return Lathe(sides, (0, 0), (radius, 0), (radius, 0), (top, height), (top, height), (0, height));
    }

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(float radius, int sides = 12) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A ring that lies level round the origin.</summary>
    public MeshBuilder Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(sides, Arc(radius, thickness / 2, -180, 180, tubeSides));

    /// <summary>A lumpy ball round the origin, of 20 facets or, if fine, of 80. The same seed gives the same lumps.</summary>
    public MeshBuilder Blob(float radius, int seed = 0, float roughness = 0.12f, bool fine = true)
    {
        var dice = new Dice(seed);
        var turn = dice.Rotation();
        Dictionary<Vector3, Vector3> lumps = [];
        foreach (var (a, b, c) in Icosahedron.Facets(fine))
            AddFace([Lump(a), Lump(b), Lump(c)], isSmooth ? [turn * a, turn * b, turn * c] : []);
        return this;

        Vector3 Lump(Vector3 direction) => lumps.TryGetValue(direction, out var known)
            ? known
            : lumps[direction] = turn * direction * radius * (1 + dice.Between(-roughness, roughness));
    }

    /// <summary>A straight or bent rod through points, closed at both ends.</summary>
    public MeshBuilder Tube(float radius, int sides, params Vector3[] points) => Tube(_ => radius, sides, points);

    /// <summary>A rod whose radius changes with the share of the way from its first point to its last.</summary>
    public MeshBuilder Tube(Func<float, float> radius, int sides, params Vector3[] points)
    {
        var (section, last) = (Outline.Circle(1, sides), points.Length - 1);
        var poses = new Pose[points.Length];
        var turn = Quaternion.Identity;
        for (var i = 0; i <= last; i++)
        {
            turn = Quaternion.FromTo(turn * Vector3.Forward, points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]) * turn;
            poses[i] = new Pose(points[i], turn);
        }
        Sheet(sides, last, (side, i) => poses[i] * new Vector3(section[side % sides] * radius((float)i / last), 0));
        return AddCaps(Outline.Circle(radius(0), sides), poses[0], Outline.Circle(radius(1), sides), poses[last]);
    }

    /// <summary>
    /// A closed cross-section (x right, y up) drawn forward through poses. The painter is given the number of the
    /// section's edge, which starts at the point of that number, and of the stretch between two poses.
    /// </summary>
    public MeshBuilder Sweep(
        ReadOnlySpan<Vector2> section, IReadOnlyList<Pose> poses, Func<int, int, Color>? paint = null, bool capped = true)
    {
        var (points, count, isClockwise) = (section.ToArray(), section.Length, Outline.IsClockwise(section));
        Sheet(
            count,
            poses.Count - 1,
            (corner, i) => poses[i] * new Vector3(points[(isClockwise ? corner : count - corner) % count], 0),
            paint is null ? null : (edge, stretch) => paint(isClockwise ? edge : count - 1 - edge, stretch));
        return capped ? AddCaps(points, poses[0], points, poses[^1]) : this;
    }

    static (float, float)[] Arc(float middle, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Calc.Lerp(from, to, (float)i / steps))
            .Select(angle => (middle + Calc.Cos(angle) * radius, Calc.Sin(angle) * radius)),
    ];

    MeshBuilder AddCaps(Vector2[] first, Pose start, Vector2[] last, Pose end)
    {
        At(start).Plate(first);
        At(end).Scale(1, 1, -1).Plate(last);
        return this;
    }

    void AddCell(SheetGrid grid, int column, int row, Color? paint)
    {
        var (right, above) = (column + 1, row + 1);
        AddFace(
            [grid[column, row], grid[column, above], grid[right, above], grid[right, row]],
            isSmooth
                ? [grid.Normal(column, row), grid.Normal(column, above), grid.Normal(right, above), grid.Normal(right, row)]
                : [],
            paint);
    }
}
