/*
 * Checks path finding and nearest-point lookup on a flat ten by ten field, and an agent that walks
 * the found path. FieldWithWall and Rectangle build the ground, and expected corners are worked
 * out from their half sizes.
 */
namespace Tumblecat.Tests.Engine;

public sealed class NavigationMeshTests : EngineTest
{
    static readonly Vector3 West = new(-3, 0, 1), East = new(3, 0, 1);

    [Fact]
    public void AWayGoesRoundTheNearerEndOfAWallAndIsStraightWhereNothingIsInIt()
    {
        var mesh = FieldWithWall(length: 4);

        // The wall reaches x ±0.5 and z ±2, yet the way turns at x ±1 and z ±2.5, so paths keep
        // 0.5 clear of it. From z = 1 the end at +2.5 is the nearer one.
        Assert.Equal([West, new(-1, 0, 2.5f), new(1, 0, 2.5f), East], mesh.FindPath(West, East));
        Assert.Equal([West, new(-2, 0, -4)], mesh.FindPath(West, new Vector3(-2, 0, -4)));
        Near.Equal(new Vector3(1, 0, 0), mesh.Nearest(new Vector3(0.2f, 3, 0))!.Value);
        Assert.Null(mesh.Nearest(new Vector3(20, 0, 0), reach: 10));
    }

    [Fact]
    public void AMaskLeavesOutGroundOfOtherKindsButAWayStillCrossesIt()
    {
        var mud = new NavigationRegion([new(1, 0, -1), new(3, 0, -1), new(3, 0, 1), new(1, 0, 1)], Area: 2);
        var mesh = new NavigationMesh { Regions = { mud } };
        mesh.Outline.AddRange(Rectangle(5, 5));
        Scene.Add("Field").Add(mesh);
        var inTheMud = new Vector3(2.8f, 0, 0.5f);

        Near.Equal(inTheMud, mesh.Nearest(inTheMud)!.Value);
        // The mud spans x 1 to 3, so from x = 2.8 the closest ground outside it is 0.2 away, at
        // its edge.
        Near.Equal(new Vector3(3, 0, 0.5f), mesh.Nearest(inTheMud, areaMask: 1 << NavigationMesh.Walkable)!.Value);
        Near.Equal(new Vector3(1, 0, 0.5f), mesh.Nearest(new Vector3(-2, 0, 0.5f), areaMask: 1 << mud.Area)!.Value);
        Assert.Null(mesh.Nearest(inTheMud, areaMask: 1 << 5));
        Assert.Equal([West, East], mesh.FindPath(West, East));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(12, false)]
    public void AnAgentArrivesUnlessTheWallCutsTheFieldInTwo(float wallLength, bool arrives)
    {
        var agent = Scene.Add("Agent", West).Add(new NavigationAgent { Mesh = FieldWithWall(wallLength) });

        agent.SetDestination(East);
        Seconds(3);

        // The detour is 2.5 + 2 + 2.5 = 7 units, to be walked within three seconds. A wall of 12
        // overhangs the field, so the agent stays put and keeps no path.
        Near.Equal(arrives ? East : West, agent.Transform.Position);
        Assert.False(agent.HasPath);
    }

    static NavigationMesh FieldWithWall(float length)
    {
        var mesh = new NavigationMesh { Obstacles = { Rectangle(0.5f, length / 2) } };
        mesh.Outline.AddRange(Rectangle(5, 5));
        return Scene.Add("Field").Add(mesh);
    }

    static Vector3[] Rectangle(float x, float z) => [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];
}
