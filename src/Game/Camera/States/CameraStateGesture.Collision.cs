/*
 * Keeps the camera clear of ground and water by narrowing the range of its distance from the focus
 * point, and inside the level's bounds by moving the pivot. KeepClearOfLevel looks for an
 * obstacle, lets a helper shift _curMinDistance or _curMaxDistance, and eases the camera back if
 * it is now out of range.
 */
namespace MyGame;

public abstract partial class CameraStateGesture
{
    /// <summary>Stands for the way out of an obstacle on a side where none was found.</summary>
    const float NoWayOut = 1000;

    protected bool _clampZoomDistance = true;

    readonly float _cameraRadius = 0.5f, _cameraClearDistance = 2, _outCastDistance = 10;
    readonly List<Collider> _colliders = new(3);
    /// <summary>
    /// Refilled by each cast, so an index from SphereCastGetCollider holds only until the next one.
    /// </summary>
    readonly List<RayHit> _sphereCastHits = [];

    static LayerSet Obstacles => ConstDefine.Layers.Ground | ConstDefine.Layers.Water;

    /// <summary>
    /// Needs rayDir at unit length. From 5 in front of a sphere of radius 1, along is -5 and
    /// outside 24, so the distance is 5 - √1 = 4. A start inside the sphere gives 0, and a miss
    /// leaves both results zero.
    /// </summary>
    public static bool IntersectRaySphere(
        Vector3 rayOrigin, Vector3 rayDir, Vector3 sphereCenter, float sphereRadius, out float distance, out Vector3 point)
    {
        var fromCenter = rayOrigin - sphereCenter;
        var (along, outside) = (Vector3.Dot(fromCenter, rayDir), fromCenter.LengthSquared() - sphereRadius * sphereRadius);
        var hits = !(along > 0 && outside > 0) && along * along >= outside;
        distance = hits ? MathF.Max(0, -along - MathF.Sqrt(along * along - outside)) : 0;
        point = hits ? rayOrigin + rayDir * distance : Vector3.Zero;
        return hits;
    }

    /// <returns>Which of the cast's hits is the first on that collider, or -1.</returns>
    public int SphereCastGetCollider(
        Vector3 origin, Vector3 direction, float sphereRadius, float maxDistance, LayerSet layerMask, Collider collider)
    {
        Physics.SphereCastAll(new Ray(origin, direction), sphereRadius, maxDistance, _sphereCastHits, layerMask);
        for (var i = 0; i < _sphereCastHits.Count; i++)
        {
            if (_sphereCastHits[i].Collider == collider)
                return i;
        }
        return -1;
    }

    void KeepClearOfLevel()
    {
        if (_zoomToInitDist || !_clampZoomDistance)
            return;

        var (distance, outward) = (FocusDistance, (CameraPos - FocusPoint).Normalized);
        Physics.OverlapSphere(CameraPos, _cameraRadius, _colliders, Obstacles);
        if (_colliders.Count > 0)
            LimitZoomToLeave(_colliders[0], distance, outward);
        else if (!_ballMoving)
            LimitZoomToStayBack(distance, outward);

        if (distance >= _curMinDistance && distance <= _curMaxDistance)
            return;
        var limit = distance < _curMinDistance ? _curMinDistance : _curMaxDistance;
        // Restraint gets the square of the overshoot: 0.25 for half a unit, 4 for two.
        EaseDistance(limit, Restraint((limit - distance) * (limit - distance)));
        _zoomSpeed = 0;
    }

    void LimitZoomToStayBack(float distance, Vector3 outward)
    {
        // At distance 10 with a hit after 0.5, the minimum becomes 11.5, which leaves the obstacle
        // 2 ahead of the camera.
        if (Physics.SphereCast(new Ray(CameraPos, -outward), _cameraRadius, _cameraClearDistance, out var hit, Obstacles))
            _curMinDistance = distance - hit.Distance + _cameraClearDistance;
    }

    /// <summary>Pulls the camera in before an obstacle or pushes it out behind, whichever is nearer.</summary>
    void LimitZoomToLeave(Collider obstacle, float distance, Vector3 outward)
    {
        // At distance 10, ways out of 1 inwards and 3 outwards set the maximum to 9; 4 and 2 set
        // the minimum to 12.5. A limit that would cross the opposite one is not set, so two sides
        // without a way out change nothing.
        var inner = DepthFrom(-outward, distance, obstacle);
        var outer = DepthFrom(outward, _outCastDistance, obstacle);
        if (inner <= outer && distance - inner > _curMinDistance)
            _curMaxDistance = distance - inner;
        else if (inner > outer && distance + outer + _cameraRadius < _curMaxDistance)
            _curMinDistance = distance + outer + _cameraRadius;
    }

    /// <summary>How far the camera has to go to one side to be out of an obstacle, found by coming back from there.</summary>
    float DepthFrom(Vector3 side, float reach, Collider obstacle)
    {
        var index = SphereCastGetCollider(CameraPos + side * reach, -side, _cameraRadius, reach, Obstacles, obstacle);
        // With a reach of 10 and a hit after 7 on the way back, the obstacle ends 3 from the
        // camera.
        return index < 0 ? NoWayOut : reach - _sphereCastHits[index].Distance;
    }

    void KeepInBounds()
    {
        if (clampBounds is null)
            return;
        // Moving along this line keeps the camera's direction from the focus point. A gap beyond
        // that point is ignored, as it would carry the camera past the ball.
        var inward = new Ray(CameraPos, FocusPoint - CameraPos);
        if (clampBounds.Bounds.DistanceAlong(inward) is { } gap and > 0 && gap < FocusDistance)
            cameraPivot.Position = inward.PointAt(gap);
    }
}
