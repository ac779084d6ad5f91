namespace MyGame;

/// <summary>A loose body that rebounds from walls even at speeds at which the physics would stop it dead.</summary>
public class BounceDynamaticObject : CommonDynamicObject
{
    /// <summary>Anything steeper is a wall.</summary>
    public float bounceAngleThreshold = 80;

    float _minBounceDotProduct;

    protected override void Validate()
    {
        base.Validate();
        _minBounceDotProduct = Calc.Cos(bounceAngleThreshold);
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        var isWall = Vector3.Dot(contact.Normal, DesiredUpAxis) < _minBounceDotProduct
            && contact.Other.Find<GravitySource>() is null
            && contact.Other.Find<ReferenceGravitySource>() is null;
        if (isWall && contact.RelativeVelocity.Length() < PhysicsWorld.BounceThreshold)
            Rigidbody.Velocity = BouncedOff(contact.Normal);
    }
}
