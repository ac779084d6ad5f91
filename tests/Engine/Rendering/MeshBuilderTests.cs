/*
 * Checks the geometry that MeshBuilder produces by measuring finished meshes: enclosed volume,
 * direction of normals, bounds and vertex counts. The table of solids pairs a way of building with
 * its expected volume, and its keys feed the theory, so a new entry is tested without further
 * code. The other tests build one small model each and compare it with figures worked out by hand.
 */
namespace Tumblecat.Tests.Engine;

public sealed class MeshBuilderTests : EngineTest
{
    /// <summary>
    /// An L of area 2 × 1 + 1 × 1 = 3 with its concave corner at (1, 1), so a depth of 2 gives
    /// volume 6.
    /// </summary>
    static readonly Vector2[] Corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The torus volume fits a ring radius of 2 and a tube radius of 0.5: 2π² × 2 × 0.25 = π².
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (builder => builder.Block(1, 2, 3), 6),
        ["bevelled block"] = (builder => builder.Block(2, 2, 2, bevel: 0.1f), 7.885f),
        ["sphere"] = (builder => builder.Sphere(1, 48), 4.19f),
        ["blob"] = (builder => builder.Blob(1, roughness: 0), 3.66f),
        ["cone"] = (builder => builder.Cone(1, 3, 48), MathF.PI),
        ["cylinder"] = (builder => builder.Cylinder(1, 1, 48), MathF.PI),
        ["torus"] = (builder => builder.Torus(2, 1, 48, 48), MathF.PI * MathF.PI),
        ["tube"] = (builder => builder.Tube(1, 48, Vector3.Zero, Vector3.Up, Vector3.Up * 2), MathF.Tau),
        ["concave outline"] = (builder => builder.Extrude(2, Corner), 6),
        ["the same the other way round"] = (builder => builder.Extrude(2, [.. Enumerable.Reverse(Corner)]), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardAlsoInAMirror(string name)
    {
        foreach (var mirror in (float[])[1, -1])
        {
            // The shift off the origin matters: the volume sum below is independent of position
            // only for a closed surface, so a missing face shows up.
            var mesh = Solids[name].Add(new MeshBuilder().Smooth.At(3, 4, 5).Scale(mirror, 1, 1)).Build();
            var volume = 0f;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]],
                    mesh.Vertices[mesh.Indices[i + 2]]);
                var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                // Signed volume of the tetrahedron from the origin to this triangle. Triangles
                // wound inward count negative, so a mirror that failed to flip the winding would
                // turn the sum negative.
                volume += Vector3.Dot(a.Position, facing) / 6;
                Assert.All([a, b, c], corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
            }
            // Comparing the ratio makes the tolerance 1% for large and small solids alike. A
            // 48-sided circle has about 0.3% less area than a true one.
            Assert.Equal(1, volume / Solids[name].Volume, 0.01f);
        }
    }

    [Fact]
    public void ABlockEndsSquareWhereFacesAreLeftOut()
    {
        // Only the top is left. With no neighbours to meet, its edges reach the full ±1 instead of
        // stopping 0.2 short for the bevel.
        var mesh = new MeshBuilder().Block(2, 2, 2, 0.2f, without: Faces.Sides | Faces.Bottom).Build();

        Assert.Equal(2, mesh.TriangleCount);
        Assert.Equal(new Bounds(new(-1, 1, -1), new(1, 1, 1)), mesh.Bounds);
    }

    [Fact]
    public void AnUnlitMeshSharesTheCornersOfItsFacesButNotOfItsColours()
    {
        static void Model(MeshBuilder m)
        {
            m.Block(1, 1, 1);
            m.At(5, 0, 0).Paint(Color.White).Block(1, 1, 1);
            m.At(5, 0, 0).Paint(Color.Black).Block(1, 1, 1);
        }

        var (lit, unlit) = (MeshBuilder.Make(Model), MeshBuilder.MakeUnlit(Model));

        // Lit blocks need 4 corners on each of 6 faces, 24 × 3 = 72. Unlit ones share 8 each, 8 ×
        // 3 = 24, as the last two differ in paint.
        Assert.Equal((72, 24), (lit.Vertices.Length, unlit.Vertices.Length));
        for (var i = 0; i < lit.Indices.Length; i++)
        {
            var (was, now) = (lit.Vertices[lit.Indices[i]], unlit.Vertices[unlit.Indices[i]]);
            Assert.Equal((was.Position, was.PackedColor), (now.Position, now.PackedColor));
        }
    }

    [Fact]
    public void BakingKeepsThePresentPoseRelativeToTheRoot()
    {
        var root = new SceneObject("Figure");
        root.Transform.Position = new Vector3(50, 0, 0);
        var limb = root.AddChild("Limb", Vector3.Up * 3, Quaternion.FromEuler(0, 0, 90));
        limb.Add(new MeshRenderer { Mesh = new MeshBuilder().Block(4, 1, 1).Build() });

        // The turn of 90 degrees stands the 4 × 1 × 1 block upright, and the root's own shift of
        // 50 must not appear in the result.
        var baked = MeshBuilder.Bake(root.FindAllBelow<MeshRenderer>(), root.Transform).Bounds;

        Near.Equal(Vector3.Up * 3, baked.Center);
        Near.Equal(new Vector3(1, 4, 1), baked.Size);
    }
}
