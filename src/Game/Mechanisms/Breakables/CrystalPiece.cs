/*
 * Stands between a blast and its crystal. OnExplode hands the blast up to the parent, which calls
 * Fracture on every prism; OnFracture then dresses and pushes the shards with the values that the
 * parent stored. DestroyCrystal clears up once the fade is over.
 */
namespace MyGame;

/// <summary>One prism of a crystal. A blast that reaches it breaks them all.</summary>
public sealed class CrystalPiece : Component, IExplodable, IFractureListener
{
    public Crystal? crystalParent;

    Breakable _geometry = null!;
    SceneObject? _fractureRoot;

    public void OnExplode(float force, Vector3 position, float explosionRadius, float upwardsModifier) =>
        crystalParent?.OnExplode(force, position, explosionRadius, upwardsModifier);

    /// <summary>
    /// The break point is in the prism's own space; without a parent it is the prism's origin.
    /// </summary>
    public void Fracture() => _geometry.BreakAt(Transform.ToLocalPoint(crystalParent?.ExplosionPosition ?? Transform.Position));

    public void DestroyCrystal()
    {
        _fractureRoot?.Destroy();
        SceneObject.Destroy();
    }

    public void OnFracture(Breakage args)
    {
        if (args.Broken != SceneObject || crystalParent is not { } crystal)
            return;
        _fractureRoot = args.Root;
        var blast = new Blast(crystal.Force, crystal.ExplosionPosition, crystal.ExplosionRadius, crystal.UpwardModifier);
        foreach (var shard in args.Shards)
        {
            // Outer and inner faces share one material, so the crystal's single tween fades both.
            shard.SetMaterials(crystal.crystalFadeMat, crystal.crystalFadeMat);
            blast.Push(shard.Body);
        }
    }

    /// <summary>Does nothing: the prism's collider goes with its object when it breaks.</summary>
    public void DisableCollision() { }

    protected override void OnCreate() => _geometry = Get<Breakable>();
}
