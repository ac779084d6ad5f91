using System.Text.RegularExpressions;
using Tumblecat.Content.Screens;

namespace Tumblecat.Dev;

/// <summary>Looks over the interface that is showing for what a player would see as broken.</summary>
public static partial class LayoutAudit
{
    /// <summary>The share of a line's height that letters leave empty above and below.</summary>
    const float LineAir = 0.25f;

    /// <summary>One line for each flaw.</summary>
    public static List<string> Flaws()
    {
        var labels = Sight.All<Label>().Where(label => label.Text != "").ToList();
        var controls = Sight.All<Control>().Where(control => control is { ShowsState: true } and not Slider { IsGauge: true });
        List<(Widget Widget, Rect Area)> placed =
        [
            .. labels.Where(IsFixedOnScreen).Select(label => (label, InkedArea(label))),
            .. controls.Where(IsFixedOnScreen).Select(control => (control, control.Rect.ScreenArea.Grown(-1))),
        ];
        return
        [
            .. labels.SelectMany(TextFlaws),
            .. Sight.All<StackLayout>().SelectMany(Overflows),
            .. placed.Where(IsOffScreen).Select(OffScreen),
            .. Overlaps(placed),
        ];
    }

    /// <summary>The items of a row or a column are placed from its bottom left corner.</summary>
    static IEnumerable<string> Overflows(StackLayout stack) =>
        from child in stack.Transform.Children
        let item = child.SceneObject.Find<UiRect>()
        where item is { Floats: false, SceneObject.IsActive: true }
        let area = new Rect(item.Position + item.Area.Min, item.Position + item.Area.Max)
        where !new Rect(default, stack.Rect.Extent).Grown(1).Contains(area)
        select $"{Describe(stack)} is too small for {child}";

    static IEnumerable<string> TextFlaws(Label label)
    {
        if (label.IsClipped)
            yield return $"{Describe(label)} does not fit its rectangle";
        if (label.HasMissingGlyph)
            yield return $"{Describe(label)} has a sign that its font lacks";
        if (RawText().IsMatch(label.Text))
            yield return $"{Describe(label)} shows a raw term or placeholder";
        var canvas = label.SceneObject.FindAbove<Canvas>()!;
        if (!canvas.InWorld && label.ShownSize * canvas.Scale < Look.ReadablePixels)
            yield return $"{Describe(label)} is too small to read";
    }

    // A text may wait wholly outside the screen for its turn to slide in.
    static bool IsOffScreen((Widget Widget, Rect Area) item) =>
        !Sight.Screen.Contains(item.Area) && (item.Widget is Control || Sight.Screen.Overlaps(item.Area));

    static string OffScreen((Widget Widget, Rect Area) item) => $"{Describe(item.Widget)} sticks out of the screen";

    static IEnumerable<string> Overlaps(List<(Widget Widget, Rect Area)> placed) =>
        from first in placed.Index()
        from second in placed.Skip(first.Index + 1)
        let a = first.Item.Widget
        let b = second.Widget
        where first.Item.Area.Overlaps(second.Area) && LayerOf(a) == LayerOf(b)
        where !a.Transform.IsWithin(b.Transform) && !b.Transform.IsWithin(a.Transform)
        select $"{Describe(a)} overlaps {Describe(b)}";

    /// <summary>Views, groups and canvases may lie over one another; what is in the same one may not.</summary>
    static SceneObject LayerOf(Widget widget) =>
        Sight.Lineage(widget).First(node => node.Components.Any(part => part is Panel or CanvasGroup or Canvas));

    static bool IsFixedOnScreen(Widget widget) =>
        widget.SceneObject.FindAbove<Canvas>() is { InWorld: false } && widget.SceneObject.FindAbove<Mask>() is null;

    static Rect InkedArea(Label label)
    {
        var (area, air) = (label.TextArea, new Vector2(0, label.ShownSize * LineAir));
        var corner = label.Rect.ToScreen(area.Min + air);
        return new Rect(corner, corner).Including(label.Rect.ToScreen(area.Max - air));
    }

    static string Describe(Widget widget) =>
        string.Join('/', Sight.Lineage(widget).Reverse()) + (widget is Label label ? $" \"{label.Text}\"" : "");

    [GeneratedRegex(@"^[A-Za-z]+(_[A-Za-z0-9]+)+$|\{\d+\}")]
    private static partial Regex RawText();
}
