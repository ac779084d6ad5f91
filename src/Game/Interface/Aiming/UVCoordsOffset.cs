namespace Qorn.Common.Utility;

/// <summary>Scrolls the pattern of the mesh or line on its object.</summary>
public sealed class UVCoordsOffset : Component
{
    /// <summary>In repeats of the pattern a second.</summary>
    public float speedX, speedY;

    [Authored(false)] public Vector2 offset;
    [Authored(false)] public Material? material;

    protected override void OnCreate() => material = Find<MeshRenderer>()?.OwnMaterial ?? Find<LineRenderer>()?.OwnMaterial;

    protected override void OnFrame()
    {
        if (material is not null)
            material.Offset = offset = material.Offset + new Vector2(speedX, speedY) * Clock.Delta;
    }
}
