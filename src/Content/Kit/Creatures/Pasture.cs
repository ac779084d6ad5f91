namespace Tumblecat.Content.Kit;

/// <summary>Draws a wanderer's range in until it holds no edge, water or wall.</summary>
public sealed class Pasture : Component, INonPhysicsSceneComponent
{
    const int Directions = 16;
    const float Stride = 0.25f;

    /// <summary>What it keeps between its range and trouble: room for its body, and to turn round in.</summary>
    const float Margin = 0.6f;

    /// <summary>Ground that lies further under its feet than this is a drop, or the bed of a pond.</summary>
    const float DeepestStep = 0.7f;

    /// <summary>Before the wanderer picks its first point.</summary>
    public override int Order => -1;

    protected override void OnFirstFrame()
    {
        var wanderer = Get<PatrolMoveObject>();
        for (var i = 0; i < Directions; i++)
        {
            var way = Quaternion.About(Transform.Up, 360f * i / Directions) * Transform.Forward;
            wanderer.wanderRadius = MathF.Max(FreeDistance(way, wanderer.wanderRadius + Margin) - Margin, 0);
        }
    }

    float FreeDistance(Vector3 way, float limit)
    {
        if (Physics.RayCast(new Ray(Transform.Position, way), limit, out var wall) && wall.Body is not { IsKinematic: false })
            limit = wall.Distance;
        for (var distance = Stride; distance < limit + Stride; distance += Stride)
        {
            if (!HasGroundUnder(Transform.Position + way * MathF.Min(distance, limit - Stride / 2)))
                return distance - Stride;
        }
        return limit;
    }

    bool HasGroundUnder(Vector3 point) => Physics.RayCast(
        new Ray(point, -Transform.Up), Animals.Radius + DeepestStep, out _, ConstDefine.Layers.Ground | ConstDefine.Layers.Ramp);
}
