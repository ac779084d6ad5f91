/*
 * Tests a path of nodes joined in a ring and the controller that drives a car along it.
 * PathThrough builds the path from positions, and each test then edits the ring or lets a car
 * follow it. The cases at the edge are a sharp turn, a reversed run and a path of one node.
 */
namespace Tumblecat.Tests.Game;

public sealed class CarPathTests : EngineTest
{
    [Fact]
    public void NodesAreInsertedIntoTheRingAndTakenOutOfIt()
    {
        var path = PathThrough(Vector3.Zero, new(4, 0, 0), new(4, 0, 4));
        var (first, curve) = (path.GetNode(0), path.GetNode(1));
        (curve.CurvePoint, curve.StopPoint, curve.EntryDistance, curve.ExitDistance) = (true, true, 1, 1);

        path.RecalculatePath();
        // The two plain nodes give one point each, which leaves 40 for the curve. Recalculating
        // also clears the stop on a curve node.
        Assert.Equal((42, false), (path.PointLength, curve.StopPoint));
        // The middle of a quadratic curve from (3, 0, 0) to (4, 0, 1) with its handle at the
        // corner (4, 0, 0): x is 0.25 * 3 + 0.75 * 4 = 3.75.
        Near.Equal(new Vector3(3.75f, 0, 0.25f), path.GetPoint(21));

        first.AddNode();
        Assert.Equal((path.Nodes[1], path.Nodes[1]), (first.AftNode, curve.BefNode));
        // Takes out the node just added; the next call takes out the third one, so two nodes are
        // left and each is the other's neighbour on both sides.
        path.GetNode(1).RemoveNode();
        path.RemoveNode();
        Assert.Equal((curve.SceneObject, curve.SceneObject), (first.BefNode, first.AftNode));
        Assert.Equal([Vector3.Zero, new(4, 0, 0)], path.points);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFollowerStaysUprightRoundASharpTurnAndEndsAtTheLastPoint(bool reversed)
    {
        var path = PathThrough(Vector3.Zero, new(0, 0, 5), new(2, 0, 0));
        var start = reversed ? 2 : 0;
        var car = Scene.Add("Car", path.GetPoint(start)).Add(new CarPathController
        {
            path = path,
            startNodeIndex = start,
            ReverseDirections = reversed,
            Repeat = false,
            RotationSpeed = 720,
            SingleSpeedForAllNodes = true,
            SingleSpeed = 5,
        });

        Seconds(3);

        // A run from node 0 ends at node 2, and a reversed run from node 2 ends at node 0.
        Near.Equal(path.GetPoint(2 - start), car.Transform.Position, car.NodeThreshold);
        Near.Equal(Vector3.Up, car.Transform.Up, 0.01f);
    }

    [Fact]
    public void LappingASinglePointDoesNotHangTheGame()
    {
        // The only node is its own successor, so a search for the next distinct point would never
        // end.
        var car = Scene.Add("Car").Add(new CarPathController { path = PathThrough(Vector3.Zero) });

        Frames(5);

        Assert.Equal(Vector3.Zero, car.Transform.Position);
    }

    static CarPath PathThrough(params Vector3[] nodes)
    {
        var path = Scene.Add("Path");
        foreach (var node in nodes)
            path.AddChild("Node", node);
        // Added after the children, so the nodes are in place when the component arrives.
        return path.Add<CarPath>();
    }
}
