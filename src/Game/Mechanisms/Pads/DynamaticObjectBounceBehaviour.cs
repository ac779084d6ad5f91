namespace MyGame;

/// <summary>Makes the body on its object come back from a steep wall that would stop it dead.</summary>
public sealed class DynamaticObjectBounceBehaviour : Component
{
    /// <summary>A surface that is steeper than this, in degrees, is a wall.</summary>
    public float bounceAngleThreshold = 80;

    public float bounceMinSpeed = 0.2f;

    DynamicObject _dynamicObject = null!;

    float MinBounceDotProduct => Calc.Cos(bounceAngleThreshold);

    protected override void OnCreate() => _dynamicObject = Get<DynamicObject>();

    protected override void OnContactBegin(Contact contact)
    {
        var (up, before) = (_dynamicObject.DesiredUpAxis, _dynamicObject.LastVelocity);
        var isWall = Vector3.Dot(contact.Normal, up) < MinBounceDotProduct && !IsWalkable(contact.Other);
        if (!isWall || _dynamicObject.Velocity.Length() >= bounceMinSpeed)
            return;
        var mirrored = Vector3.Reflect(before.OnPlane(up), contact.Normal);
        _dynamicObject.Rigidbody.Velocity = before.Along(up) + mirrored.Normalized * MathF.Max(bounceMinSpeed, mirrored.Length());
    }

    static bool IsWalkable(Collider other) =>
        other.Find<GravitySource>() is not null || other.Find<ReferenceGravitySource>() is not null;
}
