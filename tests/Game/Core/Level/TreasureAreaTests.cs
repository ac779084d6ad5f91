/*
 * Checks where the treasure areas place their treasures, by drawing many positions and comparing
 * the share that falls into a region with that region's part of the whole. Area puts each one on a
 * tilted pose, and Sample turns the results back into the area's own space while checking that
 * every treasure stands upright there. Regions and shares in the tests are therefore plain local
 * coordinates.
 */
namespace Tumblecat.Tests.Game;

public sealed class TreasureAreaTests : EngineTest
{
    /// <summary>
    /// With 3000 draws a share of a quarter scatters by about 0.008, so the tolerance of 0.03 is
    /// wide enough for chance and narrow enough to tell wrong weights.
    /// </summary>
    const int Samples = 3000;

    /// <summary>
    /// Moved and turned by a quarter, so that an area which confuses world and local axes, or
    /// forgets its position, is found out.
    /// </summary>
    static readonly Pose OnAWall = new(new Vector3(5, 2, -3), Quaternion.About(Vector3.Forward, 90));

    [Fact]
    public void A_concave_polygon_is_covered_evenly_and_only_once_it_is_prepared()
    {
        // An L whose long arm, beyond z = 1, holds three of its five square units.
        var area = Area(new TreasurePolygonArea());
        // The first corner is raised by 9 on purpose: the points are expected at height 0 all the
        // same.
        area.corners = [new(0, 9, 0), new(2, 0, 0), new(2, 0, 1), new(1, 0, 1), new(1, 0, 4), new(0, 0, 4)];
        Assert.Equal("Should not get here.", Assert.Throws<InvalidOperationException>(() => Sample(area)).Message);

        area.GeneratePolygonArea();
        // Samples a spawned copy, so the prepared triangles have to survive the copying.
        var points = Sample(area.SceneObject.Spawn().Get<TreasurePolygonArea>());
        Assert.Equal(5, area.triangles.Sum(Delaunay.TriArea), 1e-6);
        Assert.DoesNotContain(points, point => MathF.Abs(point.Y) > 1e-3f || point is { X: > 1.001f, Z: > 1.001f });
        // Beyond z = 1 lie 3 of 5 units, so 0.6. Picking triangles without regard to their size
        // would generally miss this.
        Assert.Equal(0.6, Share(points, point => point.Z > 1), 0.03);
    }

    [Fact]
    public void A_box_avoids_obstacles_but_not_ground_and_gives_up_when_there_is_no_room()
    {
        var area = Area(new TreasureBoxVolume { size = new Vector3(8, 0, 1) });
        var obstacle = area.SceneObject.AddChild("Rock").Add(new BoxCollider { Size = new Vector3(2) });
        // The rock reaches to 1 on either side, and treasures keep about 0.4 more away from it.
        // The tolerance lets no more than 6 of the 3000 be wrong.
        Assert.Equal(0, Share(Sample(area), point => MathF.Abs(point.X) is < 1.4f or > 4.001f), 0.002);

        obstacle.SceneObject.Layer = ConstDefine.Layers.Ground;
        // On the ground layer the rock no longer counts, and the middle 2 of the box's 8 units get
        // their quarter.
        Assert.Equal(0.25, Share(Sample(area), point => MathF.Abs(point.X) < 1), 0.03);

        (obstacle.SceneObject.Layer, obstacle.Size) = (default, new Vector3(20));
        // The rock now fills the whole box. Positions still come, spread as if it weren't there,
        // instead of an endless search.
        Assert.Equal(0.25, Share(Sample(area), point => MathF.Abs(point.X) < 1), 0.03);
    }

    [Fact]
    public void A_segment_chooses_between_its_areas_by_weight()
    {
        var spot = Area(new TreasurePoint());
        // Well outside the sphere of radius 2, so that each position tells which area it came
        // from.
        spot.points = [spot.SceneObject.AddChild("Point", Vector3.Right * 10).Transform];
        var sphere = Area(new TreasureSphereVolume { radius = 2 });
        var segment = Area(new TreasureSegment());
        segment.segments = [new() { treasureArea = spot }, new() { treasureArea = sphere, weight = 30 }];
        var points = Sample(segment);
        // The point keeps the default weight. A quarter against the sphere's 30 fits a weight of
        // 10, as 10 / 40 = 0.25.
        Assert.Equal(0.25, Share(points, point => Vector3.Distance(point, Vector3.Right * 10) < 1e-3f), 0.03);
        Assert.Equal(0.75, Share(points, point => point.Length() <= 2), 0.03);
    }

    [Fact]
    public void A_range_keeps_its_points_numbered_and_its_treasures_level_with_them()
    {
        var area = Area(new TreasureSphereRange());
        area.points = [new() { point = area.SceneObject.AddChild("Point_0").Transform, radius = 9 }];
        area.AddPoint();
        // Removes the point with radius 9. The added one must take over the name Point_0, and
        // positions within 1 of the middle show that the large radius went as well.
        area.RemoveAt(0);
        Assert.Equal("Point_0", Assert.Single(area.Transform.Children).SceneObject.Name);
        Assert.DoesNotContain(Sample(area), point => MathF.Abs(point.Y) > 1e-3f || point.Length() > 1.001f);
    }

    static T Area<T>(T area) where T : TreasureAreaBase => Scene.Add("Area", OnAWall.Position, OnAWall.Rotation).Add(area);

    /// <summary>Positions in the wall's space; every treasure must stand upright on it.</summary>
    static List<Vector3> Sample(TreasureAreaBase area) => [.. Enumerable.Range(0, Samples).Select(_ =>
    {
        area.GetTreasurePosRot(out var position, out var rotation);
        Near.Equal(OnAWall.Up, rotation * Vector3.Up);
        return OnAWall.Inverted * position;
    })];

    static double Share(List<Vector3> points, Func<Vector3, bool> fits) => points.Count(fits) / (double)points.Count;
}
