/*
 * Takes one blast, from Explode or from any of its prisms, and passes it to all of them. OnExplode
 * stores the blast's values and the fading material here, then breaks each prism, whose own
 * fracture handler reads them back. The fade's end calls Vanish, which removes shards, prisms and
 * crystal.
 */
namespace MyGame;

/// <summary>A cluster that only a blast can break. Its shards fly, fade, and are gone for good.</summary>
public sealed class Crystal : PhysicsSyncKinoBehaviour<Crystal>
{
    const float FadeDelay = 2, FadeSeconds = 2;

    public string fractureSound = "";

    List<CrystalPiece> _crystalPieces = [];
    bool _exploded;

    public float Force { get; private set; }
    public Vector3 ExplosionPosition { get; private set; }
    public float ExplosionRadius { get; private set; }
    public float UpwardModifier { get; private set; }

    /// <summary>Made at the blast, and shared by all the shards.</summary>
    public Material crystalFadeMat { get; private set; } = null!;

    public void Explode() => OnExplode(force: 100, Transform.Position, explosionRadius: 10, upwardsModifier: 1);

    public void OnExplode(float force, Vector3 position, float explosionRadius, float upwardsModifier)
    {
        // One blast can reach several prisms, and each reports it here; the first report counts.
        if (_exploded || IsDummy)
            return;
        AudioManager.PlayAt(fractureSound, Transform);
        DummyComponent.IfAlive()?.SceneObject.Destroy();
        (Force, ExplosionPosition, ExplosionRadius, UpwardModifier) = (force, position, explosionRadius, upwardsModifier);
        _exploded = true;

        // Has to come before the prisms break, since their shards are given crystalFadeMat.
        StartFading();
        foreach (var piece in _crystalPieces)
            piece.Fracture();
    }

    protected override void OnCreate()
    {
        _crystalPieces = SceneObject.FindAllBelow<CrystalPiece>();
        foreach (var piece in _crystalPieces)
            piece.crystalParent = this;
    }

    void StartFading()
    {
        // A clone, so that fading leaves the first prism's own material as it was.
        crystalFadeMat = _crystalPieces[0].Get<MeshRenderer>().Material.Clone();
        crystalFadeMat.Blending = Blending.Translucent;
        var color = crystalFadeMat.Color;
        // The shards stay whole for 2 seconds and fade over the next 2: an alpha of 1 is 0.5 at 3
        // seconds, and at 4 Vanish runs.
        Tween.Between(this, color.A, 0, FadeSeconds, alpha => crystalFadeMat.Color = color.WithAlpha(alpha))
            .Delayed(FadeDelay).Eased(Ease.Linear).Then(Vanish);
    }

    void Vanish()
    {
        foreach (var piece in _crystalPieces)
            piece.DestroyCrystal();
        SceneObject.Destroy();
    }
}
