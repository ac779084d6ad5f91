namespace MyGame;

/// <summary>Blasts the loose bodies round it, once, when one strikes it hard enough.</summary>
public sealed class Explosion : Component
{
    const float LingerSeconds = 2;

    public float force = 10, explosionRadius = 10, hitSpeedThreshold = 2, upwardsModifier;

    /// <summary>The blast is neither seen nor heard but for what is wired to this.</summary>
    public WiredEvent OnBlast = new();

    bool _exploded;

    public void Exlopde()
    {
        if (_exploded || this.IsPreviewCopy)
            return;
        _exploded = true;
        var blast = new Blast(force, Transform.Position, explosionRadius, upwardsModifier);
        foreach (var body in blast.PushBodiesOf(blast.CollidersIn(Physics)))
            blast.Tell(body as IExplodable);
        SceneObject.DestroyAfter(LingerSeconds);
        OnBlast.Invoke();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Find<DynamicObject>() is not null && contact.RelativeVelocity.Length() > hitSpeedThreshold)
            Exlopde();
    }
}
