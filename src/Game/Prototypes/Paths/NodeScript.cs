/// <summary>One node of a <see cref="global::CarPath"/>: a plain corner, a stop, or the control point of an arc.</summary>
public sealed class NodeScript : Component
{
    const float GizmoRadius = 0.2f;

    /// <summary>Wins over <see cref="StopPoint"/>.</summary>
    public bool CurvePoint;

    public bool StopPoint;

    /// <summary>The follower slows into the stop and gathers speed out of it.</summary>
    public bool SmoothStopping;

    /// <summary>Seconds.</summary>
    public float StopTime;

    /// <summary>How far before and after the node its arc starts and ends.</summary>
    public float EntryDistance, ExitDistance;

    /// <summary>Units a second.</summary>
    public float Speed;

    public SceneObject? BefNode, AftNode;
    public Vector3 CurveStartPoint, CurveEndPoint;
    public int NumberOfPoints;
    public SceneObject? NodeParent;

    Vector3 _lastPosition;
    CarPath? _carPath;

    public CarPath? CarPath => _carPath ??= NodeParent?.Find<CarPath>();

    internal bool IsSmoothStop => StopPoint && SmoothStopping;

    /// <summary>Inserts a node after this one.</summary>
    public void AddNode() => CarPath?.AddNode(SceneObject);

    public void RemoveNode() => SceneObject.DestroyNow();

    /// <summary>Works out the ends of the arc and the number of points from where the node and its neighbours are now.</summary>
    internal void Measure()
    {
        _lastPosition = Transform.Position;
        StopPoint &= !CurvePoint;
        NumberOfPoints = 1;
        if (!CurvePoint)
            return;
        if (AftNode is null)
            Log.Error("There must be another node after the curve node");
        (CurveStartPoint, CurveEndPoint) = (Towards(BefNode, EntryDistance), Towards(AftNode, ExitDistance));

        // A node without a point would put the follower's count of nodes out of step with its count of points.
        NumberOfPoints = Math.Max(1, (int)((EntryDistance + ExitDistance) / CarPath!.SnakelineDistanceStep));
    }

    internal Vector3 PointAt(float t) => CurvePoint
        ? (1 - t) * (1 - t) * CurveStartPoint + 2 * t * (1 - t) * Transform.Position + t * t * CurveEndPoint
        : Transform.Position;

    protected override void OnDestroy()
    {
        BefNode?.Find<NodeScript>()?.AftNode = AftNode;
        AftNode?.Find<NodeScript>()?.BefNode = BefNode;
        CarPath?.Forget(this);
    }

    protected override void OnDrawGizmos()
    {
        if (Transform.Position != _lastPosition)
            CarPath?.RecalculatePath();
        Gizmos.Color = StopPoint ? Color.Red : CurvePoint ? Color.Yellow : Color.White;
        Gizmos.Sphere(Transform.Position, GizmoRadius);
        if (!CurvePoint)
            return;
        Gizmos.Line(CurveStartPoint, Transform.Position);
        Gizmos.Line(Transform.Position, CurveEndPoint);
    }

    Vector3 Towards(SceneObject? neighbour, float distance) =>
        Vector3.MoveTowards(Transform.Position, (neighbour ?? SceneObject).Transform.Position, distance);
}
