/*
 * On a touch, breaks the listed panes, throws their shards outward and gives a level body its
 * earlier velocity back. When its own object breaks, OnFracture uses the remembered collider to
 * keep the shards out of the striker's way.
 */
namespace MyGame;

/// <summary>Glass, which breaks at any touch and lets what struck it through at full speed.</summary>
public sealed class GlassFractureOnCollision : Component, IFractureListener
{
    public Breakable?[] Explosives = [];
    public float Force, Radius;

    Collider? _impactCollider;

    /// <summary>Throws the shards outward from their middle.</summary>
    public void Explode(SceneObject root, Bounds bounds)
    {
        var blast = new Blast(Force, root.Transform.ToWorldPoint(bounds.Center), Radius, UpwardsModifier: 0);
        foreach (var shard in root.FindAllBelow<Body>())
            blast.Push(shard);
    }

    public void OnFracture(Breakage args)
    {
        if (args.Broken != SceneObject || _impactCollider is null)
            return;
        foreach (var shard in args.Shards)
            shard.Collider.Ignore(_impactCollider);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Stored before any pane breaks, because OnFracture does nothing while it is null.
        _impactCollider = contact.Other;
        foreach (var pane in Explosives)
        {
            // Panes that are gone, or that belong to another scene than this glass, are passed
            // over.
            var isWithinReach = pane.IsAlive() && pane.SceneObject.Scene == SceneObject.Scene;
            if (isWithinReach && pane!.Break() is { Root: { } root } breakage)
                Explode(root, breakage.Bounds);
        }
        if (contact.Other.Find<DynamicObject>() is { } striker)
            striker.SetVelocity(striker.LastVelocity);
    }
}
