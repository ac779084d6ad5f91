/// <summary>Drives its object along a <see cref="CarPath"/>, waiting at the stops.</summary>
public sealed class CarPathController : Component
{
    /// <summary>
    /// The least share of its speed at which it leaves a stop. It has halted a little short of the node, where
    /// the speed is nothing, and without this could never get past it.
    /// </summary>
    const float CreepShare = 0.1f;

    public CarPath path = null!;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed = 50;

    /// <summary>How near a point counts as reaching it.</summary>
    public float NodeThreshold = 0.25f;

    public new bool Repeat = true;
    public bool ReverseDirections;
    public bool SingleSpeedForAllNodes;
    public float SingleSpeed;
    public int startNodeIndex;

    int _nodeNumber, _pointNumber, _nodePointNumber, _direction;
    float _originalSpeed, _speed, _destSpeed;
    Vector3 _pathUpAxis;

    /// <summary>The node that the point belongs to. On the second half of an arc the current node is already the next.</summary>
    int _pointOwner;

    /// <summary>Squared.</summary>
    public float DistanceThreshold => NodeThreshold * NodeThreshold;

    NodeScript CurrentNode => NodeAt(_nodeNumber);

    NodeScript NodeBehind => NodeAt(_nodeNumber - _direction);

    public void StartMove(int startIndex)
    {
        StopMove();
        Run(Follow(startIndex));
    }

    public void StopMove() => StopSequences();

    protected override void OnFirstFrame() => StartMove(startNodeIndex);

    IEnumerable<Wait> Follow(int startIndex)
    {
        while (startIndex >= 0 && startIndex < path.NodeLength)
        {
            var begunAt = Clock.Now;
            yield return Wait.For(Lap(startIndex));
            if (!Repeat)
                yield break;

            // A path that lies within the threshold takes no time, and would be lapped for ever in one frame.
            if (Clock.Now == begunAt)
                yield return Wait.PhysicsStep;
            startIndex = ReverseDirections ? path.NodeLength - 1 : 0;
        }
    }

    IEnumerable<Wait> Lap(int startIndex)
    {
        Begin(startIndex);
        while (IsOnPath(_pointNumber))
        {
            var point = path.GetPoint(_pointNumber);
            var changesSpeed = PlanLeg();
            while (Vector3.DistanceSquared(Transform.Position, point) > DistanceThreshold)
            {
                Approach(point);
                if (changesSpeed)
                    ChangeSpeed();
                yield return Wait.PhysicsStep;
                if (!IsOnPath(_pointNumber))
                    yield break;
            }

            _pointNumber += _direction;
            _nodePointNumber += _direction;
            if (_nodeNumber == _pointOwner && (_nodePointNumber - CurrentNode.NumberOfPoints / 2) * _direction > 0)
            {
                if (CurrentNode.StopPoint)
                    yield return Wait.Seconds(CurrentNode.StopTime);
                if (path.NodeLength == 0)
                    yield break;
                HeadForNextNode();
            }
            if (_nodePointNumber < 0 || _nodePointNumber >= NodeAt(_pointOwner).NumberOfPoints)
                BeginNode(_pointOwner + _direction);
        }
    }

    void Begin(int startIndex)
    {
        _direction = ReverseDirections ? -1 : 1;
        _nodeNumber = _pointOwner = startIndex;
        path.GetNodeStartPointIndex(startIndex, _direction, ref _pointNumber, ref _nodePointNumber);
        _pathUpAxis = CurrentNode.Transform.Up;
        _speed = _destSpeed = SpeedAt(CurrentNode);
    }

    void BeginNode(int index) =>
        (_pointOwner, _nodePointNumber) = (index, _direction > 0 ? 0 : NodeAt(index).NumberOfPoints - 1);

    /// <returns>Whether the leg is one of braking or of starting.</returns>
    bool PlanLeg()
    {
        if (CurrentNode.IsSmoothStop)
            (_originalSpeed, _destSpeed) = (SpeedAt(CurrentNode), 0);
        else if (NodeBehind.IsSmoothStop)
            (_originalSpeed, _destSpeed) = (0, SpeedAt(CurrentNode));
        else
            return false;
        return true;
    }

    void Approach(Vector3 point)
    {
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, _speed * Clock.FixedStep);
        var heading = point - Transform.Position;
        if (heading.IsNearZero && IsOnPath(_pointNumber + _direction))
            heading = path.GetPoint(_pointNumber + _direction) - Transform.Position;
        if (heading.IsNearZero)
            return;
        var facing = Quaternion.Facing(heading, _pathUpAxis);
        Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, facing, RotationSpeed * Clock.FixedStep);
    }

    void ChangeSpeed()
    {
        var behind = NodeBehind.Transform.Position;
        var legLength = Vector3.Distance(behind, CurrentNode.Transform.Position);
        var share = Calc.InverseLerp(0, legLength, Vector3.Distance(behind, Transform.Position));
        _speed = MathF.Max(Calc.Lerp(_originalSpeed, _destSpeed, share), _destSpeed * CreepShare);
    }

    void HeadForNextNode()
    {
        _nodeNumber += _direction;
        var up = Vector3.Cross(CurrentNode.Transform.Position - Transform.Position, Transform.Right).Normalized;

        // At a right-angled turn the product is nothing, and at a sharper one it would roll the object onto its back.
        if (!up.IsNearZero)
            _pathUpAxis = Vector3.Dot(up, Transform.Up) < 0 ? -up : up;
    }

    bool IsOnPath(int pointIndex) => pointIndex >= 0 && pointIndex < path.PointLength;

    NodeScript NodeAt(int index) => path.GetNode((index + path.NodeLength) % path.NodeLength);

    float SpeedAt(NodeScript node) => SingleSpeedForAllNodes ? SingleSpeed : node.Speed;
}
