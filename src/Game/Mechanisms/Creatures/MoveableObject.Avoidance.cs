namespace MyGame;

public partial class MoveableObject
{
    /// <summary>It looks ahead for obstacles and walks round them.</summary>
    public bool avoidence;

    /// <summary>The layers that are no obstacle.</summary>
    public LayerSet probeMask;

    public float avoidenceCheckInterval = 0.5f;
    public float avoidCheckDistance = 1, avoidCheckRadius = 0.15f;

    /// <summary>How far to either side it looks for a way round, and in what steps, in degrees.</summary>
    public float avoidCheckViewRange = 180, avoidCheckStepDegree = 15;

    Vector3? _avoidDestination;
    double _avoidCheckTimer = double.NegativeInfinity;

    /// <summary>The detour that it sets out on in this step, if the way ahead is blocked and another is free.</summary>
    Vector3? FindDetour(Vector3 direction)
    {
        if (!avoidence || _avoidDestination is not null || Clock.Now - _avoidCheckTimer < avoidenceCheckInterval)
            return null;
        _avoidCheckTimer = Clock.Now;
        if (!IsBlocked(direction))
            return null;

        for (var step = 1; step < avoidCheckViewRange / avoidCheckStepDegree; step++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var way = Quaternion.About(Transform.Up, side * step * avoidCheckStepDegree) * direction;
                if (!IsBlocked(way))
                    return _avoidDestination = Transform.Position + way.Normalized * avoidCheckDistance;
            }
        }
        return null;
    }

    bool IsBlocked(Vector3 way) => Physics.SphereCast(
        new Ray(Transform.Position, way), avoidCheckRadius, avoidCheckDistance, out _, LayerSet.All.Without(probeMask));

    void DrawAvoidance()
    {
        Gizmos.Color = Color.Red;
        if (_avoidDestination is { } detour)
            Gizmos.Line(Transform.Position, detour);
        Gizmos.Color = Color.Blue;
        if (avoidence)
            Gizmos.WireSphere(Transform.Position, avoidCheckRadius);
    }
}
