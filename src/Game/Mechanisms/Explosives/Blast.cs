namespace MyGame;

/// <summary>One explosion: how hard, where, how far, and how much it lifts.</summary>
public readonly record struct Blast(float Force, Vector3 Position, float Radius, float UpwardsModifier)
{
    public List<Collider> CollidersIn(PhysicsWorld world)
    {
        List<Collider> colliders = [];
        world.OverlapSphere(Position, Radius, colliders);
        return colliders;
    }

    /// <summary>Pushes each loose level body among some colliders once, and returns those bodies.</summary>
    public List<DynamicObject> PushBodiesOf(List<Collider> colliders)
    {
        List<DynamicObject> pushed = [];
        foreach (var collider in colliders)
        {
            if (collider.Find<DynamicObject>() is not { IsKinematic: false } body || pushed.Contains(body))
                continue;
            pushed.Add(body);
            Push(body.Rigidbody);
        }
        return pushed;
    }

    public void Push(Body body) => body.AddExplosionForce(Force, Position, Radius, UpwardsModifier);

    public void Tell(IExplodable? target) => target?.OnExplode(Force, Position, Radius, UpwardsModifier);
}
