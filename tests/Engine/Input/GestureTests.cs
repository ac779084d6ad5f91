/*
 * Feeds mouse, wheel and touch input to a set of gesture recognizers and checks which of them
 * respond and what they report. The constructor registers four recognizers with GestureHost; their
 * handlers write the name of each finished gesture to ended and gather drag distance, last
 * velocity and zoom. Tests send input through the inherited helpers and compare these fields. The
 * joystick tests add a stick with its own recognizer, which competes with the four for the same
 * pointers.
 */
namespace Tumblecat.Tests.Engine;

public sealed class GestureTests : EngineTest
{
    static readonly Vector2 Middle = new(640, 360), Across = new(200, 0), Apart = new(0, 80);

    readonly PanRecognizer drag = new(), twoFingerDrag = new() { MinimumTouches = 2, Threshold = 0.15f };
    readonly PinchRecognizer pinch = new();
    readonly TapRecognizer tap = new();
    readonly List<string> ended = [];
    Vector2 dragged, releasedAt;
    float zoomed;

    public GestureTests()
    {
        (string, Recognizer)[] all = [("two", twoFingerDrag), ("pinch", pinch), ("drag", drag), ("tap", tap)];
        foreach (var (name, recognizer) in all)
        {
            GestureHost.Add(recognizer);
            // Updated is raised for other states as well, so only an ended gesture adds its name.
            recognizer.Updated += gesture => ended.AddRange(gesture.State == GestureState.Ended ? [name] : []);
        }
        twoFingerDrag.AllowAlongside(pinch);
        // Deltas are summed, while the velocity is overwritten by each update, so after a gesture
        // it holds what the last update reported.
        drag.Updated += _ => (dragged, releasedAt) = (dragged + drag.Delta, drag.Velocity);
        pinch.Updated += _ => zoomed += pinch.SignedRate;
    }

    [Fact]
    public void EachActionOfMouseAndFingersIsOneGesture()
    {
        Click(Middle);
        Drag(Middle, Middle + Across);
        Drag(Middle, Middle + Across, button: PointerSource.SecondButton);
        Scroll(1);
        // Gives the wheel's pinch time to end before fingers arrive. The same four gestures are
        // then repeated by touch, in the same order.
        Seconds(0.2f);
        Swipe([Middle], [Middle]);
        Swipe([Middle], [Middle + Across]);
        Swipe([Middle, Middle + Apart], [Middle + Across, Middle + Apart + Across]);
        Pinch(Middle, 100, 300);
        Assert.Equal(["tap", "drag", "two", "pinch", "tap", "drag", "two", "pinch"], ended);
    }

    /// <param name="reach">How far the press goes, in drag distances; below 0, that far and back to where it began.</param>
    [Theory]
    [InlineData(0.95f, "tap")]
    [InlineData(1.02f, "drag")]
    [InlineData(-3, "drag")]
    public void APressIsATapOrADragAndNeverBoth(float reach, string gesture)
    {
        // At 0.95 the press stays within the drag distance and is a tap; at 1.02 it is a drag. At
        // -3 it ends where it began, yet having once gone too far it may not turn back into a tap.
        var away = Middle + new Vector2(Pointer.DragDistance * MathF.Abs(reach), 0);
        Press(Middle);
        GlideTo(away);
        if (reach < 0)
            GlideTo(Middle);
        Release();
        Assert.Equal([gesture], ended);
    }

    [Fact]
    public void ADragReportsAllItsWayAndCoastsOnlyWhenLetGo()
    {
        Drag(Middle, Middle + Across, seconds: 1);
        // The 200 moved is reported as 300, so gesture units are 1.5 to a screen point here.
        // Nothing is lost to the distance that first has to be crossed, and over one second the
        // velocity is 300 too.
        Near.Equal(Across * 1.5f, dragged, 0.01f);
        Near.Equal(Across * 1.5f, releasedAt, 1);

        Press(Middle);
        GlideTo(Middle + Across);
        Send(new InputEvent.FocusLost());
        // Losing the focus ends the drag without a release, so it must report no velocity to coast
        // on.
        Assert.Equal((false, Vector2.Zero), (drag.IsUnderWay, releasedAt));
    }

    [Fact]
    public void ASecondFingerTurnsADragIntoATwoFingerDrag()
    {
        Touch(PointerPhase.Pressed, Middle);
        Touch(PointerPhase.Moved, Middle + Across);
        Send(new InputEvent.Pointer(PointerPhase.Pressed, PointerSource.Touch, Middle + Across + Apart, Finger: 1));
        Touch(PointerPhase.Moved, Middle, Middle + Apart);
        Assert.Equal((false, true), (drag.IsUnderWay, twoFingerDrag.IsUnderWay));
        // Only the first finger's 200 counts, as 300. The way back belongs to the two-finger drag
        // and must not be taken off again.
        Near.Equal(Across * 1.5f, dragged);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TheWheelZoomsAsFarAtAnyFrameRate(float framesPerSecond)
    {
        FrameTime = 1 / framesPerSecond;
        Scroll(-0.5f);
        // Sent on top of the first scroll: both must count in full, two notches together, whether
        // the second that follows has 20 frames or 144.
        Scroll(-1.5f);
        Seconds(1);
        Assert.Equal(-2 * PinchRecognizer.UpdatesPerNotch * pinch.ZoomSpeed * 1.02f, zoomed, 0.01f);
    }

    [Fact]
    public void TheStickKeepsItsFingerAndItsAmountUntilTheEndHasBeenHeard()
    {
        var stick = BuildStick();
        var (executions, atEnd) = (0, Vector2.Zero);
        stick.Executed = (_, _) => executions++;
        // The amount is read inside the handler because it is back at zero once Release returns.
        stick.Gesture.Updated += gesture => atEnd = gesture.State == GestureState.Ended ? stick.Amount : atEnd;
        Press(stick.ScreenPointAt(Vector2.Zero));
        MoveTo(stick.ScreenPointAt(new Vector2(0, -3)));
        Frames(8);
        // Executed runs once a frame: for the press, for the move and for the eight frames after
        // them, even though the finger rests.
        Assert.Equal((10, true), (executions, stick.IsBackgroundShown));

        Release();
        // The finger went three times the stick's reach, and the amount is held to length 1.
        Near.Equal(-Vector2.UnitY, atEnd);
        Assert.Equal((Vector2.Zero, false), (stick.Amount, stick.IsBackgroundShown));
        Assert.Empty(ended);
    }

    [Fact]
    public void MasksDecideWhoseADragIs()
    {
        var stick = BuildStick();
        stick.Gesture.Within = stick.SceneObject.Add(new ScreenMask { Radius = 30 });
        var rim = stick.ScreenPointAt(new Vector2(0.8f, 0));
        // The press at 0.8 lies outside the 30-wide mask, so the stick leaves it to the general
        // drag. Once that drag is kept outside the pad, the same movement belongs to neither,
        // which leaves a single entry.
        Drag(rim, rim + Across);
        drag.Outside = stick.SceneObject.Add<ScreenMask>();
        Drag(rim, rim + Across);
        Assert.Equal(["drag"], ended);
    }

    Joystick BuildStick()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<UiRect>();
        canvas.Add<Canvas>();
        var pad = Piece(canvas, 200);
        var stick = pad.Add(new Joystick { Background = Piece(pad, 200).Add<Image>(), Knob = Piece(pad, 60).Add<Image>() });
        Scene.Add(canvas);
        // Runs a frame with the finished canvas in the scene before callers ask the stick for
        // screen points.
        Frames();
        return stick;

        static SceneObject Piece(SceneObject parent, float size) =>
            parent.AddChild("Piece").Add(new UiRect { Size = new Vector2(size) }).SceneObject;
    }
}
