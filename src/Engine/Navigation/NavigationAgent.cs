namespace Tumblecat.Engine.Navigation;

/// <summary>Walks its object to a destination by the shortest way over a navigation mesh.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>The corners still ahead.</summary>
    List<Vector3> path = [];

    public NavigationMesh Mesh { get; set; } = null!;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>How far short of the destination it may halt.</summary>
    public float StoppingDistance { get; set; }

    [Authored(false)]
    public Vector3 Destination { get; private set; }

    /// <summary>A destination has been set, and the way there will be found in the agent's next frame.</summary>
    [Authored(false)]
    public bool IsPathPending { get; private set; }

    [Authored(false)]
    public Vector3 Velocity { get; private set; }

    public bool HasPath => path.Count > 0;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position);
            foreach (var corner in path)
                (distance, from) = (distance + Vector3.Distance(from, corner), corner);
            return distance;
        }
    }

    public void SetDestination(Vector3 destination) => (Destination, IsPathPending) = (destination, true);

    protected override void OnFrame()
    {
        if (IsPathPending)
            (path, IsPathPending) = (Mesh.FindPath(Transform.Position, Destination), false);
        if (Clock.Delta == 0)
            return;

        var before = Transform.Position;
        Walk(Speed * Clock.Delta);
        Velocity = (Transform.Position - before) / Clock.Delta;
        if (Velocity.OnPlane(Vector3.Up) is { IsNearZero: false } heading)
            Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, Quaternion.Facing(heading), TurnSpeed * Clock.Delta);
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        for (var i = 0; i < path.Count; i++)
            Gizmos.Line(i == 0 ? Transform.Position : path[i - 1], path[i]);
    }

    void Walk(float stride)
    {
        if (RemainingDistance <= StoppingDistance)
            path.Clear();
        while (HasPath && stride > 0)
        {
            var gap = Vector3.Distance(Transform.Position, path[0]);
            Transform.Position = Vector3.MoveTowards(Transform.Position, path[0], stride);
            if (gap <= stride)
                path.RemoveAt(0);
            stride -= gap;
        }
    }
}
