namespace Tumblecat.Engine.Physics;

/// <summary>Where a ray or a cast sphere met a collider, and how far it had travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
