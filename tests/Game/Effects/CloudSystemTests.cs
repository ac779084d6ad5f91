/*
 * Checks how the two cloud systems fill themselves with children and move them. Each test adds a
 * system to the scene, runs a frame so that the clouds exist, notes their positions and compares
 * them some seconds later.
 */
namespace Tumblecat.Tests.Game;

public sealed class CloudSystemTests : EngineTest
{
    static readonly SceneObject[] Templates = [new("Cloud")];

    [Fact]
    public void BoxCloudsDriftForwardAndNeverLeaveTheirBox()
    {
        var sky = Scene.Add("Sky", new Vector3(5, 9, 0), Quaternion.FromEuler(0, 40, 0))
            .Add(new BoxCloudSystem { cloudPrefabs = Templates, boxSize = new Vector3(2, 1, 3) }).Transform;
        Frames();
        var cloud = Assert.Single(sky.Children);
        var before = cloud.LocalPosition;

        Seconds(31);

        Assert.Equal(before.X, cloud.LocalPosition.X, tolerance: 0.02f);
        // Expects one unit a second, wrapped over -3 to 3. From z = 0, 31 seconds give 34 after
        // the shift by 3, which wraps to 4 and lands at 1.
        Assert.Equal(Calc.Wrap(before.Z + 3 + 31, 6) - 3, cloud.LocalPosition.Z, tolerance: 0.05f);
    }

    [Fact]
    public void SphereCloudsCircleAtTheirHeightAndASystemWithoutShapesMakesNone()
    {
        var empty = Scene.Add("Empty").Add<SphereCloudSystem>().Transform;
        var sky = Scene.Add("Sky")
            .Add(new SphereCloudSystem { cloudPrefabs = Templates, min = 3, max = 3, rotateSpeedRange = new(30) });
        Frames();
        // ToList fixes the positions now; a lazy query would read them after the clouds had moved.
        var before = sky.Transform.Children.Select(cloud => cloud.Position).ToList();

        Seconds(3);

        Assert.Empty(empty.Children);
        Assert.Equal(3, before.Count);
        Assert.All(before, start => Assert.Equal(10, start.Length(), tolerance: 0.01f));
        // 30 degrees a second for three seconds make the quarter turn.
        Assert.All(before.Zip(sky.Transform.Children), pair =>
            Assert.InRange(Vector3.Distance(Quaternion.About(Vector3.Up, 90) * pair.First, pair.Second.Position), 0, 0.05f));
    }
}
