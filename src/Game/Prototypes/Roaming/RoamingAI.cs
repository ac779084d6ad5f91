/// <summary>Sends its navigation agent to one random place of an area after another.</summary>
public sealed class RoamingAI : Component
{
    const float SecondsPerDestination = 3.5f;
    const float SampleReach = 100;

    /// <summary>It only ever heads for walkable ground, though it may cross ground of other kinds on the way.</summary>
    const int WalkableOnly = 1 << NavigationMesh.Walkable;

    public Area RoamingArea = null!;

    /// <summary>Marks the place that was picked, which the agent may not be able to stand on.</summary>
    public Transform TargetingSphere = null!;

    NavigationAgent _agent = null!;

    public void PickNewDestination()
    {
        var location = RoamingArea.PickRandomLocation();
        TargetingSphere.Position = location;
        _agent.SetDestination(_agent.Mesh.Nearest(location, SampleReach, WalkableOnly) ?? Transform.Position);
    }

    public bool AtDestination() =>
        !_agent.IsPathPending
        && _agent.RemainingDistance <= _agent.StoppingDistance
        && (!_agent.HasPath || _agent.Velocity.IsNearZero);

    protected override void OnFirstFrame()
    {
        _agent = Get<NavigationAgent>();
        PickNewDestination();
        Repeat(0, SecondsPerDestination, PickNewDestination);
    }
}
