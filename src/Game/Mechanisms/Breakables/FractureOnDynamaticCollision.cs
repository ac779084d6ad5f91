namespace MyGame;

/// <summary>Breaks its object when a level body strikes it hard enough, and passes the blow on to the shards.</summary>
public sealed class FractureOnDynamaticCollision : Component, IFractureListener
{
    /// <summary>The least energy of a blow that breaks it: half the striker's mass times the speed squared.</summary>
    public float ForceThreshold;

    /// <summary>Shards this far from the blow feel nothing of it; at 0 they all feel the whole.</summary>
    public float ForceFalloffRadius = 1;

    /// <summary>Gives the striker back some of the speed that it lost against an immovable body.</summary>
    public bool AdjustForKinematic = true;

    public bool DestroyAfterFracture;

    Vector3 _impactVelocity, _impactPoint;
    float _impactMass;
    Body? _impactBody;

    public void OnFracture(Breakage args)
    {
        if (args.Broken != SceneObject)
            return;
        foreach (var shard in args.Shards)
            PassBlowOn(shard.Body);
        if (AdjustForKinematic && Find<Body>() is { IsKinematic: true } own && _impactBody.IsAlive())
            _impactBody.AddForceAt(ImpulseOn(own.Mass), _impactPoint, ForceMode.Impulse);
        if (DestroyAfterFracture && !this.IsPreviewCopy)
            SceneObject.Destroy();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Find<DynamicObject>() is null || contact.Points.IsEmpty)
            return;
        var (mass, velocity) = (contact.OtherBody?.Mass ?? 1, contact.RelativeVelocity);
        if (mass * velocity.LengthSquared() / 2 < ForceThreshold)
            return;
        var isOpposed = Find<Body>() is { } own && Vector3.Dot(own.Velocity, velocity) < 0;
        (_impactBody, _impactMass, _impactPoint) = (contact.OtherBody, mass, contact.Point);
        _impactVelocity = isOpposed ? -velocity : velocity;
        Get<Breakable>().BreakAt(Transform.ToLocalPoint(_impactPoint));
    }

    void PassBlowOn(Body shard)
    {
        var share = ForceFalloffRadius > 0
            ? Calc.Clamp01(1 - Vector3.DistanceSquared(shard.Position, _impactPoint) / (ForceFalloffRadius * ForceFalloffRadius))
            : 1;
        shard.AddForceAt(ImpulseOn(shard.Mass) * share, _impactPoint, ForceMode.Impulse);
    }

    /// <summary>What would bring a body of this mass and the striker to one speed.</summary>
    Vector3 ImpulseOn(float mass) => _impactVelocity * (mass * _impactMass / (mass + _impactMass));
}
