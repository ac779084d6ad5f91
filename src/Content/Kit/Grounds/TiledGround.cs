namespace Tumblecat.Content.Kit;

/// <summary>
/// Ground of square tiles laid along a course: an island, or one stretch of a lane. It is made flat, with x counting columns
/// and z counting rows, and then bent into place.
/// </summary>
internal sealed partial class TiledGround : Ground
{
    const float Thickness = 1.1f, WaterLevel = -0.22f, PondBed = -1;
    const float RailWidth = 0.24f;

    /// <summary>
    /// Kerbs stand taller than they look, above the ball's middle, so that it bounces
    /// off rather than over them.
    /// </summary>
    const float KerbBarrier = 0.8f, WallHeight = 0.9f;

    /// <summary>The coarsest that a curved collider may be before the ball feels its facets.</summary>
    const float DegreesPerFacet = 3;

    readonly Course course;
    readonly Tile[,] tiles;
    readonly Func<float, float, float> across;
    readonly List<(Rail Kind, float Column)> rails = [];

    /// <summary>Thousands of corners share a few places along the course.</summary>
    readonly Dictionary<float, Pose> stations = [];

    /// <param name="tiles">By column and row.</param>
    /// <param name="across">How far right of the course a column's left side lies, at a share of the way.</param>
    public TiledGround(Spot start, string name, Course course, Tile[,] tiles, Func<float, float, float> across)
        : base(start.Shifted(course.SourcePose), name, course.Source)
    {
        (this.course, this.tiles, this.across) = (course, tiles, across);
        SceneObject.Layer = course.IsSlope ? ConstDefine.Layers.Ramp : ConstDefine.Layers.Ground;
        AddColliders();
        foreach (var (column, row) in Squares.Where(square => IsLand(square.Column, square.Row)))
        {
            foreach (var side in Sides.Where(side => TileAt(column + side.X, row + side.Z) == Tile.None))
                Level.Seams.Add(this, SideMiddle(column, row, side));
        }
    }

    /// <summary>Rows that came before it, so that the checker and the stripes carry on from them.</summary>
    public int RowsBefore { get; init; }

    public int Rows => tiles.GetLength(1);
    public float Length => course.Length;

    static (int X, int Z, Faces Face)[] Sides { get; } =
        [(-1, 0, Faces.Left), (1, 0, Faces.Right), (0, -1, Faces.Back), (0, 1, Faces.Front)];

    int Columns => tiles.GetLength(0);
    bool IsFullRing => course.BendRadius != 0 && course.Curving >= 360;
    bool IsFlat => course.Curving == 0 && across(0, 0) == across(0, 1);

    IEnumerable<(int Column, int Row)> Squares =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        where tiles[column, row] != Tile.None
        select (column, row);

    /// <summary>On the course, at a share of the way.</summary>
    public Spot At(float share) => SpotAt(CourseAt(share));

    /// <summary>In the middle of a tile.</summary>
    public Spot At(int column, int row) => SpotAt(Place(new Vector3(column + 0.5f, 0, row + 0.5f)));

    public Tile TileAt(int column, int row)
    {
        row = IsFullRing ? (row + Rows) % Rows : row;
        return column < 0 || row < 0 || column >= Columns || row >= Rows ? Tile.None : tiles[column, row];
    }

    /// <summary>Runs a rail along the inside of the road's two sides, which are given as columns.</summary>
    public void AddRails(Rail left, Rail right, int firstColumn, int endColumn)
    {
        rails.AddRange([(left, firstColumn + RailWidth / 2), (right, endColumn - RailWidth / 2)]);
        rails.RemoveAll(rail => rail.Kind == Rail.None);
        foreach (var (kind, column) in rails)
        {
            var height = kind == Rail.Kerb ? KerbBarrier : WallHeight;
            var barrier = new Bounds(new(column - RailWidth / 2, -0.2f, 0), new(column + RailWidth / 2, height, Rows));
            AddSolid(Part($"{kind}", default), barrier).Material = Masonry.Springy;
        }
    }

    internal override Footing? Nearest(Vector3 point)
    {
        if (!IsFullRing)
            return null;
        var local = World.ToLocal(point);
        var outward = (local with { X = 0 }).Normalized;
        var onSurface = Vector3.Right * local.X + outward * MathF.Abs(course.BendRadius);
        return World * new Footing(onSurface, -outward * MathF.Sign(course.BendRadius));
    }

    bool IsLand(int column, int row) => TileAt(column, row) is Tile.Grass or Tile.Road;

    Pose CourseAt(float share) =>
        stations.TryGetValue(share, out var known) ? known : stations[share] = course.SourcePose.Inverted * course.PoseAt(share);

    /// <summary>Where a point of the flat layout comes to lie.</summary>
    Pose Place(Vector3 flat) => CourseAt(flat.Z / Rows) * new Pose(new Vector3(across(flat.X, flat.Z / Rows), flat.Y, 0));

    Vector3 SideMiddle(int column, int row, (int X, int Z, Faces) side) =>
        Place(new Vector3(column + (1 + side.X) / 2f, 0, row + (1 + side.Z) / 2f)).Position;

    Mesh Bent(Mesh flat)
    {
        var vertices = flat.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var place = Place(vertex.Position);
            vertex = vertex with { Position = place.Position, Normal = place.Rotation * vertex.Normal };
        }
        return new Mesh(vertices, flat.Indices);
    }

    SceneObject Part(string name, Layer layer) => SceneObject.AddChild(new SceneObject(name) { Layer = layer });

    void AddColliders()
    {
        foreach (var patch in Patches(IsLand, -Thickness, 0))
            AddSolid(SceneObject, patch);
        foreach (var pond in Patches((column, row) => TileAt(column, row) == Tile.Water, PondBed, WaterLevel))
        {
            AddSolid(Part("Water", ConstDefine.Layers.Water), pond).IsTrigger = true;
            AddSolid(SceneObject, new Bounds(pond.Min with { Y = -Thickness }, pond.Max with { Y = PondBed }));
        }
    }

    /// <summary>Covers some of the tiles with few boxes: each run of a row goes on through the rows that repeat it.</summary>
    List<Bounds> Patches(Func<int, int, bool> covers, float bottom, float top)
    {
        List<Bounds> patches = [];
        foreach (var (first, row) in Squares.Where(at => covers(at.Column, at.Row) && !covers(at.Column - 1, at.Row)))
        {
            var end = Enumerable.Range(first, Columns + 1).First(column => !covers(column, row));
            var run = new Bounds(new Vector3(first, bottom, row), new Vector3(end, top, row + 1));
            var before = patches.FindIndex(patch => patch.Min.X == first && patch.Max.X == end && patch.Max.Z == row);
            if (before >= 0)
                patches[before] = patches[before].Including(run);
            else
                patches.Add(run);
        }
        return patches;
    }

    Collider AddSolid(SceneObject owner, Bounds flat)
    {
        if (IsFlat)
        {
            var (min, max) = (Place(flat.Min).Position, Place(flat.Max).Position);
            return owner.Add(new BoxCollider { Center = (min + max) / 2, Size = max - min });
        }
        var facets = Math.Max((int)MathF.Ceiling(course.Curving / DegreesPerFacet * flat.Size.Z / Rows), 1);
        var poses = Enumerable.Range(0, facets + 1)
            .Select(i => new Pose(flat.Center with { Z = flat.Min.Z + flat.Size.Z * i / facets }));
        var shell = MeshBuilder.Make(m => m.Sweep(Outline.Rectangle(flat.Size.X, flat.Size.Y), [.. poses]));
        return owner.Add(new MeshCollider { Mesh = Bent(shell) });
    }
}
