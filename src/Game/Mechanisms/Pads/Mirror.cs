namespace MyGame;

/// <summary>A wall that reflects a body without taking any of its speed.</summary>
public sealed class Mirror : Component
{
    /// <summary>A body that is no faster than this meets an ordinary wall.</summary>
    public float velocityThreshold = 2;

    public Vector3 MirrorNormal => Transform.Forward;
    public Vector3 UpAxis => Transform.Up;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Find<DynamicObject>() is not { } body || contact.RelativeVelocity.Length() <= velocityThreshold)
            return;
        body.SetVelocity(Vector3.Reflect(contact.RelativeVelocity, MirrorNormal));
        (body as PlayerBall)?.PreventSnapToGround();
    }

    protected override void OnDrawGizmos() => Pad.DrawDirection(Transform, MirrorNormal, Color.Green);
}
