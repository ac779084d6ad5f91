/*
 * Run gathers the tree's rectangles and enabled widgets, parents before children, solves the
 * horizontal axis completely before the vertical, and only then places the rectangles. The lists
 * belong to a shared instance, so Run empties them first.
 */
namespace Tumblecat.Engine.Ui;

/// <summary>Sizes and places a tree: widths first, because how high a text is depends on how wide it may be.</summary>
internal sealed class LayoutPass
{
    readonly List<Widget> widgets = [];
    readonly List<UiRect> rects = [];

    public static void Run(SceneObject root)
    {
        var pass = PerRun<LayoutPass>.Value;
        pass.widgets.Clear();
        pass.rects.Clear();
        pass.Gather(root);
        pass.Solve(Axis.Horizontal);
        pass.Solve(Axis.Vertical);
        foreach (var rect in pass.rects)
            rect.Place();
    }

    void Gather(SceneObject node)
    {
        var (components, children) = (node.Components, node.Transform.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiRect rect)
                rects.Add(rect);
            else if (components[i] is Widget { Enabled: true } widget)
                widgets.Add(widget);
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsSwitchedOn)
                Gather(children[i].SceneObject);
        }
    }

    void Solve(Axis axis)
    {
        // Going backwards measures children before the parent that sums up their sizes. Arrange
        // then runs forwards, because a child may depend on the size its parent has just been
        // given.
        for (var i = widgets.Count - 1; i >= 0; i--)
            widgets[i].Measure(axis);
        foreach (var widget in widgets)
            widget.Arrange(axis);
    }
}
