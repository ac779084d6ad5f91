/*
 * Scrolls a list of a thousand entries along either axis and checks that a few items are reused
 * for it. MakeList builds a 300 unit window around items of 100, so three fit exactly, and Shown
 * reads the visible indices from the label texts.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Tests.Engine;

public sealed class RecyclingListTests : UiTest
{
    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void ALongListIsScrolledThroughWithAHandfulOfItems(Axis direction)
    {
        var list = MakeList(direction);
        var window = list.Rect.ScreenArea;
        list.Initialize(1000, (owner, index) => owner.NewItem("Item").Get<Label>().Saying($"{index}").Rect);
        Assert.Equal([0, 1, 2], Shown(list));

        list.MoveTo(500);
        Frames();
        Assert.Equal([500, 501, 502], Shown(list));
        Assert.All(list.ShownItems, item => Assert.True(window.Grown(1).Contains(item.ScreenArea)));

        MoveTo(window.Center);
        // The wheel acts on what lies under the pointer, hence the move before it. The list stops
        // between two items, so four are partly visible.
        Scroll(-1);
        Seconds(2);
        Assert.Equal([501, 502, 503, 504], Shown(list));

        list.MoveTo(999);
        // Entry 999 cannot come first without a gap behind it, so the list stops at its end.
        Assert.Equal([997, 998, 999], Shown(list));
        list.SetCount(2);
        Assert.Equal([0, 1], Shown(list));
        // Two entries are left, but the four items made so far are kept for reuse.
        Assert.Equal(4, list.Get<ScrollView>().Content.Transform.Children.Count);
    }

    /// <summary>
    /// Relies on the search skipping hidden objects, since the template and spare items hang below
    /// the same window. Sorting makes the result independent of the order of reuse.
    /// </summary>
    static IEnumerable<int> Shown(RecyclingList list) =>
        list.SceneObject.FindAllBelow<Label>().Select(label => int.Parse(label.Text)).Order();

    RecyclingList MakeList(Axis direction) => Screen(canvas =>
    {
        var window = canvas.Box("Window", 300, 300);
        window.Add(new ScrollView { Content = window.Box("Content"), Direction = direction });
        return window.Add(new RecyclingList { Templates = { window.Text().Sized(100, 100).Named("Item").Hidden().Rect } });
    });
}
