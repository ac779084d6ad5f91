/*
 * Puts a dithered copy of the material, driven by a distance, on ground renderers that lie on the
 * way to the ball. Each late frame clears the flags, sets them and the hit distances again from a
 * fresh look, and moves every entry's distance on. An entry starts at endDitherDistance, eases to
 * the hit distance, then follows it directly, and eases back before it is dropped.
 */
namespace MyGame;

/// <summary>Thins out ground that stands between the camera and the ball, the more the nearer it is to the camera.</summary>
public sealed class ObstructionDither : SightDither
{
    public float minDither = 0.15f;
    public float startDitherDistance = 2;
    public float endDitherDistance = 7;

    /// <summary>In units of distance a second.</summary>
    public float fadeSpeed = 3.5f;

    readonly List<ObstructionObject> _obstructions = [];
    bool _checkObstruction;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The answer is sampled only when a switch completes, so no look is taken before the first
        // one.
        CameraControl.Instance.OnStateChanged.Listen(() => _checkObstruction = CameraShowsBall);
    }

    protected override void OnLateFrame()
    {
        foreach (var obstruction in _obstructions)
            obstruction.obstructed = false;
        if (_checkObstruction)
            FindObstructions();

        for (var i = 0; i < _obstructions.Count; i++)
        {
            if (!Fade(_obstructions[i]))
                _obstructions.RemoveAt(i--);
        }
    }

    void FindObstructions()
    {
        foreach (var hit in LookAtBall(ConstDefine.Layers.Ground))
        {
            if (hit.Collider.Find<Renderer>() is not { Enabled: true } renderer)
                continue;
            var obstruction = Track(renderer);
            (obstruction.obstructed, obstruction.distance) = (true, hit.Distance);
        }
    }

    ObstructionObject Track(Renderer renderer)
    {
        // Entries go by renderer: if two colliders lead to the same one, the later and farther hit
        // sets the distance.
        foreach (var known in _obstructions)
        {
            if (known.renderer == renderer)
                return known;
        }
        _obstructions.Add(new ObstructionObject(renderer) { curDistance = endDitherDistance });
        return _obstructions[^1];
    }

    /// <returns>False once it has faded back and wears its own material again.</returns>
    bool Fade(ObstructionObject item)
    {
        var target = item.obstructed ? item.distance : endDitherDistance;
        // At the defaults a first hit at 3.5 takes one second to reach from 7; after that each
        // change of distance shows at once.
        var keepsUp = item.obstructed && !item.fadeIn;
        item.curDistance = keepsUp ? target : Calc.MoveTowards(item.curDistance, target, fadeSpeed * Clock.Delta);
        var hasArrived = Calc.Near(item.curDistance, target);
        item.fadeIn &= !hasArrived;

        // An unobstructed item that has arrived is back at endDitherDistance, so the copy can come
        // off.
        var isFaded = item.obstructed || !hasArrived;
        item.ditherMaterial.DistanceDither = new(startDitherDistance, endDitherDistance, minDither, item.curDistance);
        item.renderer.StandIn = isFaded ? item.ditherMaterial : null;
        return isFaded;
    }

    sealed class ObstructionObject(Renderer renderer)
    {
        public readonly Renderer renderer = renderer;
        public readonly Material ditherMaterial = renderer.Material.Clone();
        public bool obstructed, fadeIn = true;
        public float curDistance, distance;
    }
}
