namespace Tumblecat.Content.Kit;

/// <summary>Flat ground that was made rather than grown: it pulls like any other, and its maker gives it shape.</summary>
internal sealed class Slab(Spot middle, string name, float width, float length, Mesh? mesh = null)
    : Ground(middle, name, new PlaneGravity
    {
        boundary = new Vector2(width, length),
        fallOffDistance = Reach,
        maxFallOffDistance = Reach,
    })
{
    public Spot Middle => SpotAt(Pose.Identity);

    internal override void Model() => Renderer.Mesh = mesh;
}
