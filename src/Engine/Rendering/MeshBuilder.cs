namespace Tumblecat.Engine.Rendering;

/// <summary>
/// Models a mesh in code. A builder never changes its own place or paint: <see cref="At(Vector3)"/>, <see cref="Paint(Color)"/>
/// and their like give another builder that adds to the same mesh, so a variable is all it takes to come back to a place.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly MeshBatch batch = new();
    Matrix4x4 matrix = Matrix4x4.Identity, forNormals = Matrix4x4.Identity;
    Color color = Color.White;
    Func<Vector3, Color>? painter;
    bool isSmooth, isGlowing, isMirrored, paintsCorners;

    public int TriangleCount => batch.TriangleCount;

    /// <summary>Rounds the light over curved shapes, which otherwise show their facets.</summary>
    public MeshBuilder Smooth => With(next => next.isSmooth = true);

    public MeshBuilder Faceted => With(next => next.isSmooth = false);

    /// <summary>Makes shapes that show their full colour whatever the light, even as part of a lit mesh.</summary>
    public MeshBuilder Glowing => With(next => next.isGlowing = true);

    /// <summary>This builder and its mirror image across x = 0, for things that come in pairs.</summary>
    public MeshBuilder[] BothSides => [this, Scale(-1, 1, 1)];

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>
    /// For a mesh that no light falls on: corners that differ only in the way they face become one, which spares the
    /// renderer most of its corners.
    /// </summary>
    public static Mesh MakeUnlit(Action<MeshBuilder> model)
    {
        var mesh = Make(model);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var shared = new Dictionary<(Vector3, uint), int>(vertices.Length);
        var (corners, order) = (new List<Vertex>(vertices.Length), new int[indices.Length]);
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = vertices[indices[i]];
            if (!shared.TryGetValue((corner.Position, corner.PackedColor), out order[i]))
            {
                order[i] = shared[(corner.Position, corner.PackedColor)] = corners.Count;
                corners.Add(corner);
            }
        }
        mesh.Replace([.. corners], order);
        return mesh;
    }

    /// <summary>Bakes the mesh renderers of a tree, as they are posed now, into one mesh relative to a transform.</summary>
    public static Mesh Bake(IEnumerable<MeshRenderer> renderers, Transform space)
    {
        Matrix4x4.Invert(space.Matrix, out var toLocal);
        var builder = new MeshBuilder();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is { } mesh)
                builder.Transformed(renderer.Transform.Matrix * toLocal).Append(mesh);
        }
        return builder.Build();
    }

    public Mesh Build() => batch.CopyTo(new Mesh());

    public MeshBuilder At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Pose pose) => At(pose.Position).Turn(pose.Rotation);

    public MeshBuilder Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Turn(float x, float y, float z) => Turn(Quaternion.FromEuler(x, y, z));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Builders turned evenly round the up axis.</summary>
    public IEnumerable<MeshBuilder> Around(int count) => Enumerable.Range(0, count).Select(i => Turn(0, 360f * i / count, 0));

    public MeshBuilder Transformed(Matrix4x4 local) => With(next =>
    {
        next.matrix = local * matrix;
        (next.forNormals, next.isMirrored) = (MeshBatch.ForNormals(next.matrix), next.matrix.GetDeterminant() < 0);
    });

    public MeshBuilder Paint(Color paint) => With(next => (next.color, next.painter) = (paint, null));

    /// <summary>Paints with 0xRRGGBB.</summary>
    public MeshBuilder Paint(int rgb) => Paint(Color.Hex(rgb));

    /// <summary>Paints each facet in one colour, by where its middle lies in the shape's own space.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> paint) => With(next => (next.painter, next.paintsCorners) = (paint, false));

    /// <summary>Paints each corner by where it lies in the shape's own space, so that the colours run into each other.</summary>
    public MeshBuilder Wash(Func<Vector3, Color> paint) => With(next => (next.painter, next.paintsCorners) = (paint, true));

    /// <summary>Adds a finished mesh in its own colours.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        batch.AddMesh(mesh, matrix, tint ?? Color.White);
        return this;
    }

    /// <summary>A flat convex face, its corners clockwise seen from the front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners) => AddFace(corners, []);

    MeshBuilder With(Action<MeshBuilder> change)
    {
        var next = (MeshBuilder)MemberwiseClone();
        change(next);
        return next;
    }

    MeshBuilder AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> normals, Color? paint = null)
    {
        var (middle, facing) = Measure(corners);
        if (facing == Vector3.Zero)
            return this;
        var faceColor = paint ?? painter?.Invoke(middle) ?? color;
        var first = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var outward = normals.IsEmpty ? facing : normals[i];
            var normal = isGlowing ? Vector3.Zero : Vector3.TransformNormal(outward, forNormals).Normalized;
            var cornerColor = paintsCorners && painter is not null ? painter(corners[i]) : faceColor;
            var index = batch.Add(new Vertex(Vector3.Transform(corners[i], matrix), normal, cornerColor));
            first = i == 0 ? index : first;
            if (i >= 2 && Measure([corners[0], corners[i - 1], corners[i]]).Facing != Vector3.Zero)
                batch.AddTriangle(first, index - 1, index, isMirrored);
        }
        return this;
    }

    /// <summary>A face's middle and its normal, which is zero when it has no area.</summary>
    static (Vector3 Middle, Vector3 Facing) Measure(ReadOnlySpan<Vector3> corners)
    {
        const float SmallestArea = 1e-7f;
        var (sum, area) = (corners[0], Vector3.Zero);
        for (var i = 1; i < corners.Length; i++)
        {
            sum += corners[i];
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }
        return (sum / corners.Length, area.Length() > SmallestArea ? Vector3.Normalize(area) : Vector3.Zero);
    }
}
