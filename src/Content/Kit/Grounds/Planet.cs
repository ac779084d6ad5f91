using Tumblecat.Content.Models;

namespace Tumblecat.Content.Kit;

/// <summary>A smooth ball of ground, rolled on from outside or, if it is hollow, from within.</summary>
public sealed class Planet : RoundGround
{
    const int Cuts = 2;

    readonly float radius;
    readonly bool isHollow;

    internal Planet(Spot centre, float radius, bool isHollow) : base(centre, "Planet", isHollow ? Within(radius) : Around(radius))
    {
        (this.radius, this.isHollow) = (radius, isHollow);
        Foliage = isHollow ? 0.35f : 1;
        if (!isHollow)
            SceneObject.Add(new SphereCollider { Radius = radius });
    }

    internal override bool IsSeenThrough => isHollow;

    /// <summary>The pull begins a little under the surface, where the feet of whatever stands on it are.</summary>
    internal static SphereGravity Around(float radius) =>
        new() { innerRadius = 0, outterRadius = radius - 0.5f, outterFalloffDistance = Reach };

    /// <summary>A hollow planet is seen through from outside and lets the sun in.</summary>
    internal override void Model()
    {
        Renderer.Mesh = Chequer(_ => Lines(), Cuts, facesInward: isHollow);
        Renderer.CastsShadow = !isHollow;
        if (!isHollow)
            return;
        SceneObject.Add(new MeshCollider { Mesh = Renderer.Mesh });
        SceneObject.AddPart("Crust", NightLandmarks.Crust(radius, Theme)).CastsShadow = false;
    }

    private protected override Footing Surface(Vector3 point) =>
        new(point.Normalized * radius, isHollow ? -point.Normalized : point.Normalized);

    static SphereGravity Within(float radius) => new() { innerRadius = radius + 0.5f, innerFalloffDistance = radius };

    /// <summary>At even angles from the centre, about a unit apart on the surface.</summary>
    float[] Lines()
    {
        var cells = Math.Max((int)MathF.Round(radius * MathF.PI / 2), 4) * Cuts;
        return [.. Enumerable.Range(0, cells + 1).Select(i => MathF.Tan((2f * i / cells - 1) * MathF.PI / 4))];
    }
}
