/// <summary>A row of points made from its child nodes, with arcs where a node asks for a curve.</summary>
public sealed class CarPath : Component, INonPhysicsSceneComponent
{
    const string NodeName = "Node";

    public List<SceneObject> Nodes = [];

    /// <summary>The spacing of a curve's points.</summary>
    public float SnakelineDistanceStep = 0.05f;

    /// <summary>In the world.</summary>
    public List<Vector3> points = [];

    readonly List<NodeScript> _nodeList = [];

    public int NodeLength => Nodes.Count;

    public int PointLength => points.Count;

    public Vector3 GetPoint(int pointIndex) => points[pointIndex];

    public NodeScript GetNode(int nodeIndex) => _nodeList[nodeIndex];

    /// <summary>Where a follower begins on a node: among all the points, and among the node's own.</summary>
    public void GetNodeStartPointIndex(int nodeIndex, int direction, ref int pointNumber, ref int nodePointNumber)
    {
        if (nodeIndex >= NodeLength)
            return;
        nodePointNumber = direction > 0 ? 0 : GetNode(nodeIndex).NumberOfPoints - 1;
        pointNumber = nodePointNumber;
        for (var i = 0; i < nodeIndex; i++)
            pointNumber += GetNode(i).NumberOfPoints;
    }

    /// <summary>Takes the nodes from the children again, and joins those that have no neighbours into a ring.</summary>
    public void ReevaluatePath()
    {
        Nodes = [.. Transform.Children.Select(child => child.SceneObject)];
        _nodeList.Clear();
        for (var i = 0; i < NodeLength; i++)
        {
            var node = Nodes[i].Find<NodeScript>() ?? Nodes[i].Add<NodeScript>();
            node.NodeParent = SceneObject;
            if (node.BefNode is null && node.AftNode is null)
                (node.BefNode, node.AftNode) = (Nodes[(i + NodeLength - 1) % NodeLength], Nodes[(i + 1) % NodeLength]);
            _nodeList.Add(node);
        }
        RecalculatePath();
    }

    public void RecalculatePath()
    {
        points.Clear();
        foreach (var node in _nodeList)
        {
            node.Measure();
            for (var i = 0; i < node.NumberOfPoints; i++)
                points.Add(node.PointAt((float)i / node.NumberOfPoints));
        }
        Log.Info($"Recalculate\n NodeLength:{NodeLength} PointLength:{PointLength}");
    }

    /// <summary>Appends a node, on top of the last one.</summary>
    public void AddNode()
    {
        if (NodeLength > 0)
        {
            AddNode(Nodes[^1]);
            return;
        }
        SceneObject.AddChild(NodeName);
        ReevaluatePath();
    }

    /// <summary>Inserts a node right after another, on top of it.</summary>
    public void AddNode(SceneObject node)
    {
        var added = SceneObject.AddChild(NodeName, node.Transform.LocalPosition, node.Transform.LocalRotation);
        added.Transform.SetSiblingIndex(Nodes.IndexOf(node) + 1);
        var before = node.Get<NodeScript>();
        added.Add(new NodeScript { BefNode = node, AftNode = before.AftNode });
        before.AftNode?.Get<NodeScript>().BefNode = added;
        before.AftNode = added;
        ReevaluatePath();
    }

    /// <summary>Destroys the last node.</summary>
    public void RemoveNode()
    {
        if (NodeLength == 0)
        {
            Log.Info("No nodes to remove");
            return;
        }
        Nodes[^1].DestroyNow();
        if (NodeLength == 0 || !(_nodeList[0].CurvePoint || _nodeList[^1].CurvePoint))
            return;
        _nodeList[0].CurvePoint = _nodeList[^1].CurvePoint = false;
        RecalculatePath();
    }

    internal void Forget(NodeScript node)
    {
        Nodes.Remove(node.SceneObject);
        _nodeList.Remove(node);
        if (IsRunning)
            RecalculatePath();
    }

    protected override void OnCreate() => ReevaluatePath();

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Blue;
        for (var i = 0; i < PointLength; i++)
            Gizmos.Line(points[i], points[(i + 1) % PointLength]);
    }
}
