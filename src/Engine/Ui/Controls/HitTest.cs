namespace Tumblecat.Engine.Ui;

/// <summary>Finds the foremost piece of interface at a point of the screen.</summary>
public sealed class HitTest
{
    readonly List<Canvas> canvases = [];

    public static SceneObject? At(Vector2 screenPoint)
    {
        var canvases = PerRun<HitTest>.Value.canvases;
        Canvas.ListInOrder(canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if ((!canvases[i].InWorld || Camera.Main is not null) && Search(canvases[i].SceneObject, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Who hears of a pointer on an object: the nearest target on it or above it, unless its panel is on its way out.
    /// </summary>
    public static PointerTarget? TargetOf(SceneObject? hit)
    {
        if (hit?.FindAbove<Panel>() is { IsVisible: false })
            return null;
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Find<PointerTarget>() is { IsRunning: true } target)
                return target;
        }
        return null;
    }

    static SceneObject? Search(SceneObject node, Vector2 point)
    {
        Widget? stopper = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Widget { IsRunning: true } widget)
                continue;
            if (!widget.Admits(point))
                return null;
            if (widget.StopsPointer)
                stopper = widget;
        }
        for (var i = node.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (node.Transform.Children[i].SceneObject is { IsActive: true } child && Search(child, point) is { } hit)
                return hit;
        }
        return stopper is not null && stopper.Rect.Contains(point) ? node : null;
    }
}
