/*
 * Tests interface controls by sending pointer, key and wheel input to real screens. Most tests
 * build a screen around CountingButton, whose listener raises the shared click count, then act
 * through helpers such as Press, Release, Click and Drag and compare the count. The slider, tab
 * and list tests look at the control's own state or at what it reports.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Tests.Engine;

public sealed class ControlTests : UiTest
{
    int clicks;

    [Fact]
    public void APressAndAReleaseWithinOneFrameAreAClick()
    {
        Screen(CountingButton);

        // No frame is run between the press and the release, so the button must handle both at
        // once and cannot rely on seeing itself held.
        InputQueue.Post(new InputEvent.Pointer(PointerPhase.Pressed, PointerSource.Mouse, Middle));
        Send(new InputEvent.Pointer(PointerPhase.Released, PointerSource.Mouse, Middle));

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("moved off")]
    [InlineData("focus lost")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("switched off and on")]
    [InlineData("covered")]
    public void APressThatIsSpoiledIsNoClick(string how)
    {
        // The "is var" pattern always matches; it only gives the group a name inside the
        // expression so that both controls can be returned.
        var (group, button) = Screen(canvas => canvas.Group("Group") is var group ? (group, CountingButton(group)) : default);
        Press(Middle);
        Assert.True(button.IsPressed);

        switch (how)
        {
            case "moved off": GlideTo(Vector2.Zero); break;
            case "focus lost": Send(new InputEvent.FocusLost()); break;
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "covered": Screen(canvas => canvas.Veil(), order: 1); break;
            // Handles "switched off and on". By the release the button is active again, so it has
            // to have forgotten the press when it went off.
            default:
                button.Hidden();
                Frames();
                button.SceneObject.SetActive(true);
                break;
        }
        Release();

        Assert.Equal((0, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void EnterRepeatsTheLastClickUnlessSomethingCoversIt()
    {
        Click(Screen(CountingButton));
        Tap(Key.Enter);
        // The veil lies above the button's screen, so this Enter does nothing: the click and the
        // first Enter make 2.
        Screen(canvas => canvas.Veil(), order: 1);
        Tap(Key.Enter);

        Assert.Equal(2, clicks);
        // The Click helper refuses a covered control and names what is in the way, so a failing
        // test explains itself.
        Assert.Contains("Veil", Assert.Throws<InvalidOperationException>(() => Click("Count")).Message);
    }

    [Fact]
    public void AButtonInTheWorldIsClickedThroughTheCamera()
    {
        // The camera is turned about all three axes, so a hit test that ignores perspective or
        // roll would miss.
        Scene.Add("Camera", new Vector3(3, 1, -6), Quaternion.FromEuler(5, -20, 10)).Add<Camera>();
        var button = CountingButton(Scene.Add("Post").WorldCanvas("Sign", 400, 200, worldWidth: 2));
        Frames();

        Click(button);
        // Just outside the corner of the button's screen area, so it must not count.
        Click(button.Rect.ScreenArea.Max + Vector2.One);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASliderKeepsItsPointerOffTheTrackAndTellsOnlyOfChanges()
    {
        var slider = Screen(canvas => canvas.Slider("Angle", 400, Axis.Vertical));
        (slider.Max, slider.WholeNumbers) = (4, true);
        List<float> told = [];
        slider.ValueChanged.Listen(told.Add);

        // The pointer ends beside the track and the slider still follows. Steps of whole numbers
        // from 0 to 4 give four reports, with no repeats while the value stands still.
        Drag(slider.ScreenPointAt(0), new Vector2(100, 1000), seconds: 1);
        slider.SetWithoutNotify(2);

        Assert.Equal([1, 2, 3, 4], told);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var tabs = Screen(canvas => canvas.Tabs("Tabs", "quality_low", "quality_high"));

        Click("quality_high");
        // A second click on the toggle that is on must not switch it off, or the group would have
        // none.
        Click("quality_high");

        Assert.Equal([false, true], tabs.Toggles.Select(toggle => toggle.OnMark!.IsActive));
    }

    [Fact]
    public void DraggingAButtonInAListScrollsTheListInstead()
    {
        var list = Screen(canvas => canvas.Scroll("List", 400, 300));
        var buttons = Enumerable.Range(0, 10).Select(_ => CountingButton(list.Content)).ToList();
        Frames();
        // This button lies beyond the list's visible part, where content must not catch the
        // pointer.
        Assert.False(PointerRouter.IsOverInterface(buttons[3].Rect.ScreenArea.Center));

        Drag(Middle, Middle + new Vector2(0, 100));
        Assert.Equal(0, clicks);
        // The list follows the drag of 100 only roughly, hence the range.
        Assert.InRange(list.Offset, 80, 120);

        Scroll(-30);
        Seconds(1);
        // However far the wheel turns, the list comes to rest exactly at its end.
        Assert.Equal(list.MaxOffset, list.Offset);

        list.ScrollTo(buttons[4].Rect);
        Frames();
        // From the end of the list the button is above the view, so scrolling to it lines up the
        // two top edges.
        Assert.Equal(list.Rect.ScreenArea.Max.Y, buttons[4].Rect.ScreenArea.Max.Y, 0.1f);
    }

    /// <summary>
    /// Every button made here raises the same count, so a test with several learns that one was
    /// clicked, not which.
    /// </summary>
    Button CountingButton(Component parent)
    {
        var button = parent.RoundButton("Count", Icons.Plus);
        button.OnClick.Listen(() => clicks++);
        return button;
    }
}
