namespace Tumblecat.Content.Kit;

/// <summary>Ties a model to a state that its mechanism does not announce.</summary>
internal static class Telltales
{
    /// <summary>The part must have a parent, which keeps watch while the part is off.</summary>
    public static void ShownWhile(this SceneObject part, Func<bool> isShown) =>
        part.Transform.Parent!.SceneObject.Add(new Telltale { part = part, isShown = isShown });
}
