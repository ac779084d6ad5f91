namespace Tumblecat.Dev;

/// <summary>What of the interface a player can see.</summary>
public static class Sight
{
    const float FaintestAlpha = 0.01f;

    public static Rect Screen => new(default, Display.Size);

    /// <summary>The running widgets of a kind that are neither faded out nor in a hidden view.</summary>
    public static IEnumerable<T> All<T>() where T : Widget =>
        Stage.FindAll<Canvas>().SelectMany(canvas => canvas.SceneObject.FindAllBelow<T>()).Where(IsShowing);

    /// <summary>A component's object and those above it.</summary>
    public static IEnumerable<SceneObject> Lineage(Component component)
    {
        for (var node = component.Transform; node is not null; node = node.Parent)
            yield return node.SceneObject;
    }

    static bool IsShowing(Widget widget) => widget is { IsRunning: true } and not Label { Alpha: < FaintestAlpha }
        && !Lineage(widget).Any(node =>
            node.Find<CanvasGroup>() is { Alpha: < FaintestAlpha } || node.Find<Panel>() is { State: PanelState.Hidden });
}
