namespace Tumblecat.Engine.Physics;

/// <summary>Which layers pass through which, in every world of the run.</summary>
internal sealed class LayerMatrix
{
    readonly LayerSet[] passed = new LayerSet[32];

    public bool Collide(Layer a, Layer b) => !passed[a.Index].Contains(b);

    public void Set(Layer a, Layer b, bool collide)
    {
        passed[a.Index] = collide ? passed[a.Index].Without(b) : passed[a.Index] | b;
        passed[b.Index] = collide ? passed[b.Index].Without(a) : passed[b.Index] | a;
    }
}
