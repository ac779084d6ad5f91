namespace MyGame;

/// <summary>The point at which a body stood on a moving one, which tells a step later how fast that point is moving.</summary>
public readonly record struct Foothold(Vector3 WorldPosition, Vector3 LocalPosition)
{
    public static Foothold On(Body carrier, Vector3 position) => new(position, carrier.Transform.ToLocalPoint(position));

    public Vector3 VelocityOn(Body carrier, float deltaTime) =>
        (carrier.Transform.ToWorldPoint(LocalPosition) - WorldPosition) / deltaTime;
}
