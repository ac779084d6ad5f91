/*
 * Checks who receives a pointer: the interface, here a round button in the middle of the screen,
 * or the listeners behind it. The test class is itself a listener and writes each phase and wheel
 * turn it hears to one list, and the button's click goes to the same list. Comparing that list
 * therefore shows both who was told and in what order.
 */
using Tumblecat.Content.Screens;

namespace Tumblecat.Tests.Engine;

public sealed class PointerRouterTests : UiTest, IPointerListener
{
    static readonly Vector2 Outside = new(100, 100);

    readonly List<string> heard = [];
    readonly Button button;

    public PointerRouterTests()
    {
        button = Screen(canvas => canvas.RoundButton("Button", Icons.Play));
        button.OnClick.Listen(() => heard.Add("click"));
        PointerRouter.AddListener(this);
    }

    void IPointerListener.OnPointer(Pointer pointer) => heard.Add($"{pointer.Phase}");

    void IPointerListener.OnWheel(float notches, Vector2 position) => heard.Add("wheel");

    [Fact]
    public void APointerStaysWithWhoeverGotItsPress()
    {
        // Pressed on the button and let go outside: no click, and the listener isn't told even of
        // the part outside. The reverse drag below is the listener's to the end, although the
        // button counts as hovered.
        Drag(Middle, Outside, seconds: 0);
        Assert.Empty(heard);

        Drag(Outside, Middle, seconds: 0, PointerSource.SecondButton);
        Assert.Equal(["Pressed", "Moved", "Released"], heard);
        Assert.True(button.IsHovered);
    }

    [Fact]
    public void TheInterfaceKeepsTheWheelAndTheSecondButtonWithoutActingOnThem()
    {
        Drag(Middle, Middle, button: PointerSource.SecondButton);
        Scroll(1);
        MoveTo(Outside);
        Scroll(1);

        // Only the turn made outside arrives. The move between the two isn't heard either, as no
        // button was down.
        Assert.Equal(["wheel"], heard);
    }

    [Fact]
    public void APassThroughSharesItsPointers()
    {
        button.Add(new PassThrough());

        Click(button);

        // The listener hears the release before the button clicks.
        Assert.Equal(["Pressed", "Released", "click"], heard);
    }

    /// <param name="reach">How far the press goes before it is let go, in drag distances.</param>
    [Theory]
    [InlineData("button", 3, true)]
    [InlineData("tap area", 0.95f, true)]
    [InlineData("tap area", 1.02f, false)]
    [InlineData("pass-through", 0.95f, true)]
    [InlineData("pass-through", 1.02f, false)]
    public void ADragIsNoClickWhereADragMeansSomethingToo(string place, float reach, bool clicks)
    {
        if (place == "tap area")
            Screen(canvas => canvas.TapArea("Tap"), order: 1).OnClick.Listen(() => heard.Add("click"));
        else if (place == "pass-through")
            button.Add(new PassThrough());

        // A plain button still clicks after three drag distances, but a tap area or a pass-through
        // gives up its click just beyond one, since the movement could be a drag for someone else.
        Drag(Middle, Middle + new Vector2(Pointer.DragDistance * reach, 0));

        Assert.Equal(clicks, heard.Contains("click"));
    }

    [Fact]
    public void FingersAreRoutedEachByItselfAndAllCalledOffWithTheFocus()
    {
        Touch(PointerPhase.Pressed, Outside, finger: 1);
        Touch(PointerPhase.Pressed, Middle, finger: 2);
        Touch(PointerPhase.Pressed, Middle, finger: 3);
        Touch(PointerPhase.Released, Middle, finger: 3);
        // Finger 2 still holds the button after finger 3 lets go, and that release must not click.
        Assert.True(button.IsPressed);

        Send(new InputEvent.FocusLost());
        Touch(PointerPhase.Released, Middle, finger: 2);

        // Finger 1 is told of its cancelling, while finger 2's late release counts for nothing,
        // neither as a click nor as a phase.
        Assert.Equal(["Pressed", "Cancelled"], heard);
        Assert.Equal((false, false, 0), (button.IsPressed, button.IsHovered, PointerRouter.Held.Count));
    }

    void Touch(PointerPhase phase, Vector2 point, int finger) =>
        Send(new InputEvent.Pointer(phase, PointerSource.Touch, point, finger));
}
