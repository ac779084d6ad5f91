/*
 * Breaks meshes of several shapes and checks that the shards together make up the original, take
 * its place and collide as convex hulls. Add builds a thing with a renderer and a Breakable set to
 * 20 shards; Break or BreakAt then returns the shards, each with an outer mesh, an inner mesh, a
 * body and a collider. Triangles, Facing and Volume measure meshes directly from their indices, so
 * the results don't lean on the engine's own figures.
 */
namespace Tumblecat.Tests.Engine;

public sealed class BreakableTests : EngineTest
{
    static readonly Dictionary<string, Mesh> Shapes = new()
    {
        ["pane"] = MeshBuilder.Make(m => m.Block(3, 2, 0.1f)),
        ["bevelled block"] = MeshBuilder.Make(m => m.Block(3, 2, 1, bevel: 0.2f)),
        ["cone off its origin"] = MeshBuilder.Make(m => m.At(4, 1, 0).Cone(1, 3)),
        ["smooth ball"] = MeshBuilder.Make(m => m.Smooth.Sphere(1)),
    };

    [Theory]
    [InlineData("pane", 1)]
    [InlineData("bevelled block", 1)]
    [InlineData("bevelled block", -2)]
    [InlineData("cone off its origin", 1)]
    [InlineData("smooth ball", 0.5f)]
    public void ShardsAreClosedAndAddUpToTheWhole(string shape, float stretch)
    {
        // Rounds alternate between a plain break and one aimed at a point far outside the shape.
        for (var round = 0; round < 10; round++)
        {
            var thing = Add(Shapes[shape]);
            thing.Transform.LocalScale = new Vector3(stretch, 1, 1);

            var shards = (round % 2 == 0 ? thing.Break() : thing.BreakAt(new Vector3(9, 9, -9)))!.Value.Shards;

            Assert.Equal(20, shards.Length);
            // Outer and inner mesh are each open, so only their sum can cancel out.
            Assert.All(shards, shard => Assert.True((Facing(shard.Outer.Mesh!) + Facing(shard.Inner.Mesh!)).Length() < 1e-3f));
            var volume = shards.Sum(shard => Volume(shard.Outer.Mesh!) + Volume(shard.Inner.Mesh!));
            // A stretch of -2 mirrors the block and doubles its volume. Shards whose triangles
            // were left facing inwards would count as negative volume and miss the total.
            Assert.Equal(Volume(Shapes[shape]) * MathF.Abs(stretch), volume, 0.005f);
            Assert.Equal(thing.Mass, shards.Sum(shard => shard.Body.Mass), 0.01f);
        }
    }

    [Fact]
    public void ShardsTakeTheObjectsPlaceOnceAndFallByThemselves()
    {
        Scene.Add("Floor", Vector3.Down / 2).Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
        var thing = Add(Shapes["bevelled block"]);
        thing.Transform.Pose = new Pose(new Vector3(5, 4, 0), Quaternion.FromEuler(0, 90, 0));
        // Taken while the object is still whole and active, since breaking switches it off. The
        // margin absorbs rounding.
        var whole = thing.Get<MeshRenderer>().Bounds.Grown(0.01f);

        var shards = thing.Break()!.Value.Shards;

        Assert.False(thing.SceneObject.IsActive);
        Assert.Null(thing.Break());
        Assert.All(shards, shard => Assert.True(whole.Contains(shard.Outer.Transform.Position)));
        Assert.All(shards, shard => Assert.Equal(Color.Red, shard.Inner.Mesh!.Vertices[0].Color));
        Seconds(4);
        // The floor's top lies at 0, so the range shows that the shards, starting from about 4,
        // have come down and not fallen through.
        Assert.All(shards, shard => Assert.InRange(shard.Body.Position.Y, 0, 2));
    }

    [Theory]
    [InlineData("bevelled block")]
    [InlineData("smooth ball")]
    public void AShardMeetsThingsWhereAHullGrownRoundItWould(string shape)
    {
        // A fixed seed makes the probes the same on each run.
        var (random, thing) = (new Random(3), Add(Shapes[shape]));
        foreach (var shard in thing.BreakAt(Vector3.Zero)!.Value.Shards)
        {
            var place = shard.SceneObject.Transform;
            // Its points alone, which leave the hull to be grown.
            var corners = new Mesh([.. shard.Outer.Mesh!.Vertices, .. shard.Inner.Mesh!.Vertices], []);
            var grown = Scene.Add("Grown", place.Position).Add(new HullCollider { Mesh = corners });
            for (var probe = 0; probe < 40; probe++)
            {
                // Spread over a cube of side 4 centred on the shard, so up to 2 away from it along
                // each axis.
                var point = place.Position + new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 4 - Vector3.One * 2;
                Near.Equal(grown.ClosestPoint(point), shard.Collider.ClosestPoint(point), 2e-3f);
            }
            // Removed before the next shard, so that the hulls don't pile up in the scene.
            grown.SceneObject.DestroyNow();
        }
    }

    static Breakable Add(Mesh mesh)
    {
        var thing = Scene.Add("Thing");
        thing.Add(new MeshRenderer { Mesh = mesh });
        return thing.Add(new Breakable { ShardCount = 20, InnerColor = Color.Red });
    }

    /// <summary>
    /// Keeps the index order within each three, because the corners' winding decides the sign in
    /// Facing and Volume.
    /// </summary>
    static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3);

    /// <summary>The triangles' areas along their normals, which cancel out over a closed surface.</summary>
    static Vector3 Facing(Mesh mesh) =>
        Triangles(mesh).Aggregate(Vector3.Zero, (sum, t) => sum + Vector3.Cross(t[1] - t[0], t[2] - t[0]) / 2);

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between each triangle and the mesh's origin. The
    /// sum is a volume only for a closed surface, so a shard's outer and inner results have to be
    /// added; where the origin lies then makes no difference.
    /// </summary>
    static float Volume(Mesh mesh) => Triangles(mesh).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
}
