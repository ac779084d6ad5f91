/*
 * Checks ray casts, sphere casts, overlaps and closest points against colliders of each shape. The
 * first test reads moved transforms without a step in between, the second covers filtering and the
 * order of hits, and the third compares hulls with the points they were built from.
 */
namespace Tumblecat.Tests.Engine;

public sealed class PhysicsQueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void EveryQueryFindsEveryKindOfColliderWhereItsTransformHasJustPutIt(string kind)
    {
        // Each shape has its top at a local height of 0.5 above the origin, so one set of
        // distances fits them all.
        var collider = Scene.Add(kind).Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Radius = 0.2f, Height = 1 },
            "hull" => new HullCollider { Mesh = Turned(7, (0.5f, -0.5f), (0.3f, 0.5f)) },
            _ => new MeshCollider { Mesh = Sheet(2, 2, (x, z) => new Vector3(x - 1, 0.5f, z - 1)) },
        });
        Steps(1);
        var pose = new Pose(new Vector3(7, 8, 9), Quaternion.FromEuler(30, 60, 100));
        (collider.Transform.Pose, collider.Transform.LocalScale) = (pose, new Vector3(-2, 2, 2));
        var (top, above) = (pose * Vector3.Up, pose * (Vector3.Up * 21));
        var ray = new Ray(above, -pose.Up);

        Assert.True(World.RayCast(ray, float.PositiveInfinity, out var hit));
        // The ray starts 21 up and the top is at 1, which leaves 20. A sphere of radius 0.5 stops
        // that much earlier, at 19.5.
        Assert.Equal(20, hit.Distance, 1e-3f);
        Near.Equal(pose.Up, hit.Normal, 1e-3f);
        Assert.True(World.SphereCast(ray, 0.5f, 30, out hit));
        Assert.Equal(19.5f, hit.Distance, 1e-3f);
        Near.Equal(top, hit.Point, 1e-3f);
        Near.Equal(top, collider.ClosestPoint(above), 1e-3f);
        Assert.True(collider.Bounds.Grown(1e-3f).Contains(top));

        Assert.False(World.RayCast(ray, 19.9f, out _));
        // This line starts inside the solid shapes and behind the mesh sheet. Leaving a shape from
        // within doesn't count as a hit.
        Assert.False(World.LineCast(pose.Position, above, out _));
        Assert.True(World.AnyInSphere(above, 20.01f));
        Assert.False(World.AnyInSphere(above, 19.99f));
    }

    [Fact]
    public void QueriesPickByLayerAndSeeTriggersOnlyOnRequest()
    {
        var (far, near) = (AddBox(Vector3.Forward * 6, Vector3.One), AddBox(Vector3.Forward * 3, Vector3.One));
        var water = AddBox(Vector3.Forward, Vector3.One, isTrigger: true);
        far.SceneObject.Layer = Layer.Named("Ground");
        var ray = new Ray(default, Vector3.Forward);
        List<RayHit> hits = [];
        List<Collider> found = [];

        World.RayCastAll(ray, 10, hits);
        // Hits come sorted by distance, although the far box was added first. The same list is
        // passed again below and must hold only the new results.
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        World.RayCastAll(ray, 10, hits, far.SceneObject.Layer);
        Assert.Equal([far], hits.Select(hit => hit.Collider));
        World.SphereCastAll(ray, 1, 3, hits, hitTriggers: true);
        // The start sphere already overlaps the water, hence 0. The near box's face is at 2.5,
        // less the radius of 1 gives 1.5, and the far box would need 4.5, beyond the 3 allowed.
        Assert.Equal([(water, 0), (near, 1.5f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        World.OverlapSphere(default, 3, found);
        Assert.Equal([near], found);
    }

    [Fact]
    public void AHullHoldsEveryPointOfItsMeshAndNothingFarFromThem()
    {
        var random = new Random(5);
        for (var round = 0; round < 60; round++)
        {
            // Every fourth round squashes the points into one plane, a case without volume that
            // the hull has to survive.
            var flatness = round % 4 == 0 ? 0 : 1;
            var cloud = round % 3 == 0
                ? Turned(6 + round, (0.5f, 0), (1, 0), (1, 0.5f * flatness), (1, flatness), (0.2f, flatness))
                : Sheet(1, round, (_, _) => new Vector3(random.Next(5), random.Next(5) * flatness, random.NextSingle()));
            var hull = Scene.Add("hull").Add(new HullCollider { Mesh = cloud });
            var points = cloud.Vertices.ToArray().Select(vertex => vertex.Position).ToList();

            Assert.All(points, point => Near.Equal(point, hull.ClosestPoint(point), 5e-3f));
            for (var probe = 0; probe < 20; probe++)
            {
                var way =
                    new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f).Normalized;
                // The point furthest along the direction is moved on by 1. The plane through that
                // furthest point has the whole hull behind it, so the distance to a correct hull
                // is exactly 1, and a bulging hull would give less.
                var outside = points.MaxBy(point => Vector3.Dot(point, way)) + way;
                Assert.Equal(1, Vector3.Distance(outside, hull.ClosestPoint(outside)), 0.02f);
            }
        }
    }
}
