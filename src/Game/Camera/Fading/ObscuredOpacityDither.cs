/*
 * Fades whatever hides the ball to a see-through copy of its materials, and back again. While
 * checkObstruction is set, each late frame clears the flags of the known obstructions, lets a look
 * towards the ball set them again, and then moves every opacity a step. An entry stays listed
 * until it has faded back, so the list also holds things that no longer hide the ball. The
 * player's preference stops only the look, so things already faded still return to normal.
 */
namespace MyGame;

/// <summary>Lets the ball show through the trees, walls and machines that hide it, if the player wants that.</summary>
public sealed class ObscuredOpacityDither : SightDither
{
    public float ditherOpacity = 0.5f;

    /// <summary>In opacity a second.</summary>
    public float fadeSpeed = 3.5f;

    public LayerSet obscureMask;
    public bool checkObstruction;

    readonly List<ObstructionObject> _obstructions = [];
    readonly Subscriptions _signals = new();
    bool _shouldCheckObscure = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Module<LevelContext>.Instance is not null)
            ReadPreference();
        _signals.Add(EGameEvent.ObscureDitherChange, ReadPreference);
    }

    protected override void OnLateFrame()
    {
        if (!checkObstruction)
            return;
        foreach (var obstruction in _obstructions)
            obstruction.obstructed = false;
        if (_shouldCheckObscure && CameraShowsBall)
            FindObstructions();

        for (var i = 0; i < _obstructions.Count; i++)
        {
            // Stepping back after a removal keeps the next item, which slides into this place,
            // from being skipped.
            if (!Fade(_obstructions[i]))
                _obstructions.RemoveAt(i--);
        }
    }

    protected override void OnDestroy() => _signals.Clear();

    void ReadPreference() => _shouldCheckObscure = Preferences.ObscureDither;

    void FindObstructions()
    {
        // Hits come nearest first, so ending the scan also spares everything farther away for this
        // frame.
        foreach (var (collider, _, _, _) in LookAtBall(obscureMask))
        {
            if (EndsScan(collider))
                return;
            (Tracked(collider) ?? Track(collider))?.obstructed = true;
        }
    }

    bool EndsScan(Collider collider)
    {
        foreach (var known in _obstructions)
        {
            if (known.relativeColliders.Contains(collider))
                return true;
        }
        return collider.SceneObject.Tag == ConstDefine.Tags.NoObscure || Ball.GroundColliders.Contains(collider);
    }

    ObstructionObject? Tracked(Collider collider)
    {
        foreach (var known in _obstructions)
        {
            if (known.collider == collider)
                return known;
        }
        return null;
    }

    ObstructionObject? Track(Collider collider)
    {
        var reference = collider.Find<ColliderReferenceRenderer>();
        // Only a reference component or the Obscure tag lets a collider fade.
        if (reference is null && collider.SceneObject.Tag != ConstDefine.Tags.Obscure)
            return null;
        var renderers = reference?.referenceRenderers ?? collider.SceneObject.FindAllBelow<Renderer>();
        if (!renderers.Exists(renderer => renderer.Enabled))
            return null;
        // Renderers that are disabled now are left out for as long as this entry lives.
        _obstructions.Add(new(collider, reference?.relativeColliders ?? [], renderers.FindAll(renderer => renderer.Enabled)));
        return _obstructions[^1];
    }

    /// <returns>False once it has faded back and wears its own materials again.</returns>
    bool Fade(ObstructionObject item)
    {
        // At the defaults the way from 1 to 0.5 takes about 0.14 seconds (0.5 / 3.5). Once there,
        // fadeIn is cleared and an obstructed item is left at its opacity.
        if (!item.obstructed || item.fadeIn)
            item.opacity = Calc.MoveTowards(item.opacity, item.obstructed ? ditherOpacity : 1, fadeSpeed * Clock.Delta);
        item.fadeIn &= !Calc.Near(item.opacity, ditherOpacity);

        var isFaded = item.obstructed || !Calc.Near(item.opacity, 1);
        for (var i = 0; i < item.renderers.Count; i++)
        {
            item.ditherMaterials[i].DitherOpacity = item.opacity;
            item.renderers[i].StandIn = isFaded ? item.ditherMaterials[i] : null;
        }
        return isFaded;
    }

    sealed class ObstructionObject(Collider collider, Collider[] relativeColliders, List<Renderer> renderers)
    {
        public readonly Collider collider = collider;
        public readonly Collider[] relativeColliders = relativeColliders;
        public readonly List<Renderer> renderers = renderers;
        /// <summary>
        /// Clones, so the fade leaves the renderers' own materials alone; each has the same index
        /// as its renderer.
        /// </summary>
        public readonly List<Material> ditherMaterials = renderers.ConvertAll(renderer => renderer.Material.Clone());
        public bool obstructed, fadeIn = true;
        public float opacity = 1;
    }
}
