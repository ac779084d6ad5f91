namespace GameFramework.Common.UI;

/// <summary>Makes interface graphics that stand in the world draw over the scene.</summary>
public sealed class WorldSpaceOverlayUI : Component
{
    public DepthTest desiredUIComparison = DepthTest.Always;

    /// <summary>Left empty, every graphic below the object.</summary>
    public Graphic[] uiElementsToApplyTo = [];

    [Authored(false)] public readonly Dictionary<UiMaterial, UiMaterial> materialMappings = [];

    protected override void OnFirstFrame()
    {
        // Those that are switched off for now would otherwise come back hidden behind the scene.
        if (uiElementsToApplyTo.Length == 0)
            uiElementsToApplyTo = [.. SceneObject.FindAllBelow<Graphic>(includeInactive: true)];

        foreach (var graphic in uiElementsToApplyTo)
        {
            if (graphic.Material is { } material)
                graphic.Material = OverlayOf(material);
            else
                Log.Error($"WorldSpaceOverlayUI: skipping target without material {graphic}");
        }
    }

    UiMaterial OverlayOf(UiMaterial material)
    {
        if (!materialMappings.TryGetValue(material, out var overlay))
            materialMappings[material] = overlay = material with { DepthTest = desiredUIComparison };
        return overlay;
    }
}
