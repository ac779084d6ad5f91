namespace Tumblecat.Engine.Ui;

/// <summary>Takes the canvases below that of the view on its object off the screen while the view shows.</summary>
public sealed class ClearScreen : Component
{
    readonly List<Canvas> cleared = [];

    protected override void OnCreate()
    {
        Get<Panel>().ShowStarted.Listen(Clear);
        Get<Panel>().HideStarted.Listen(PutBack);
    }

    protected override void OnDestroy() => PutBack();

    void Clear()
    {
        var own = SceneObject.FindAbove<Canvas>()!;
        Canvas.ListInOrder(cleared);
        cleared.RemoveAll(canvas => canvas.SortOrder >= own.SortOrder);
        cleared.ForEach(canvas => canvas.Enabled = false);
    }

    void PutBack()
    {
        cleared.ForEach(canvas => canvas.Enabled = true);
        cleared.Clear();
    }
}
