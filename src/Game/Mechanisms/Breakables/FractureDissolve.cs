namespace MyGame;

/// <summary>Lets the shards of its object lie for a while, then melts them from the top down and removes them.</summary>
public sealed class FractureDissolve : Component, IFractureListener
{
    public const string CUTOFF = Material.CutoffName;

    public float dissolveDelay = 2, dissoveDuration = 2;

    /// <summary>Heights in each shard's own space.</summary>
    public float cutoffStart = 1.1f, cutoffEnd = -1.1f;

    public Material dissolveMat = null!, innerDissolveMat = null!;

    SceneObject? _fractureRoot;
    Material _outterMat = null!, _innerMat = null!;

    public void OnFracture(Breakage args)
    {
        if (args.Broken != SceneObject || args.Root is null)
            return;
        (_fractureRoot, _outterMat, _innerMat) = (args.Root, dissolveMat.Clone(), innerDissolveMat.Clone());
        _outterMat.CutoffHeight = _innerMat.CutoffHeight = cutoffStart;
        foreach (var shard in args.Shards)
            shard.SetMaterials(_outterMat, _innerMat);
        LevelManager.RunTask(DissolveThenDestroy());
    }

    public IEnumerable<Wait> DissolveThenDestroy()
    {
        if ((_fractureRoot, _outterMat, _innerMat) is not ({ } root, var outer, var inner))
            yield break;
        yield return Wait.Seconds(dissolveDelay);
        // Shadows know nothing of the cutoff, and would outstay what casts them.
        foreach (var part in root.FindAllBelow<Renderer>())
            part.CastsShadow = false;
        Tween.Between(root, cutoffStart, cutoffEnd, dissoveDuration, height => outer.CutoffHeight = inner.CutoffHeight = height);
        yield return Wait.Seconds(dissoveDuration);
        root.Destroy();
    }
}
