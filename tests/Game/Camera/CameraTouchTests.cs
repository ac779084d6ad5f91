/*
 * Drives the following camera by drags, wheel, slider and pans and checks its limits, its dodging
 * of walls and its allocations. The constructor starts each test on the meadow with the camera 15
 * units behind the ball, looking down at 45 degrees. Input is smoothed, so a test lets some time
 * pass before it measures.
 */
using Tumblecat.Content.Models;

namespace Tumblecat.Tests.Game;

public sealed class CameraTouchTests : LevelCameraTest
{
    public CameraTouchTests() => StartOnMeadow();

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void ADragAcrossTheWindowTurnsHalfACircleAtAnyFrameRate(float framesPerSecond)
    {
        FrameTime = 1 / framesPerSecond;
        Press(new Vector2(0, 360));
        GlideTo(new Vector2(1280, 360), 1);
        // Gives the smoothed view time to catch up with the pointer before the button is released.
        Seconds(0.5f);
        Release();
        Seconds(1);
        Assert.InRange(MathF.Abs(Heading), 175, 180);
    }

    [Fact]
    public void TheViewKeepsUpWithASuddenDragAndStopsAtItsLimit()
    {
        Control.focusState.orbitYMaxDegrees = 30;
        Press(Middle);
        MoveTo(Middle + new Vector2(600, 0));
        Seconds(0.13f);
        // Without the limit 600 pixels would turn about 84 degrees. The lower bound demands that
        // the view gets nearly to the limit of 30 within 0.13 seconds.
        Assert.InRange(Heading, 27, 30);
    }

    [Fact]
    public void SixNotchesOfTheWheelCrossTheZoomRangeAndMoreStayWithinIt()
    {
        // Far more notches than the range holds, so the zoom starts from its nearest end, about 5.
        Scroll(20);
        Seconds(2);
        Assert.InRange(Control.FocusDistance, 4.7f, 5.01f);

        for (var notch = 1; notch <= 6; notch++)
        {
            // Checked before each notch, so five notches must not be enough to cross the range.
            Assert.True(Control.FocusDistance < 40);
            Scroll(-1);
            Seconds(0.5f);
        }
        Assert.InRange(Control.FocusDistance, 43, 45.5f);
    }

    [Fact]
    public void TheZoomSliderMovesOnlyTheViewThatIsShown()
    {
        var overview = Control.previewState.CameraPos;
        SignalMgr.Instance.Raise(EGameEvent.OnViewSlider, 0.5f);
        Seconds(0.6f);
        // Half of the slider is halfway between the nearest distance of about 5 and the farthest
        // of about 45.
        Assert.Equal(25, Vector3.Distance(View.Position, Ball.Transform.Position), 0.05f);
        Assert.Equal(overview, Control.previewState.CameraPos);
    }

    [Fact]
    public void APanIsHeldNearTheLevelAndAResetComesBackBehindTheBall()
    {
        Drag(Middle, Middle + new Vector2(-640, 0), button: PointerSource.SecondButton);
        Drag(Middle, Middle + new Vector2(-640, 0), button: PointerSource.SecondButton);
        Scroll(-3);
        Seconds(3);
        Assert.InRange(Control.focusState.FocusPoint.X, 10, 13.2f);

        SignalMgr.Instance.Raise(EGameEvent.OnResetView);
        Seconds(4);
        // The reset must undo the pan as well as the three notches of zoom: 15 units away, as far
        // up as behind.
        Near.Equal(Ball.Transform.Position + new Vector3(0, 1, -1).Normalized * 15, View.Position, 0.05f);
    }

    [Theory]
    [InlineData(16.5f, 13, 14.4f)]
    [InlineData(13.5f, 16, 19)]
    public void TheCameraLeavesAWallByItsNearerSide(float wallDistance, float nearest, float farthest)
    {
        // The wall is 4 thick and the camera 15 away. At 16.5 the wall spans 14.5 to 18.5, so the
        // way in is shorter; at 13.5 it spans 11.5 to 15.5, so the way out is.
        var wall = Block(Ball.Transform.Position - View.Forward * wallDistance, new Vector3(4));
        // Turned to face the view, so that its thickness along the line of sight is exactly 4.
        wall.Transform.Rotation = View.Rotation;
        Scene.Add(wall);
        Seconds(2);
        Assert.InRange(Control.FocusDistance, nearest, farthest);
    }

    [Fact]
    public void AFrameOfDraggingZoomingAndAnimatingAllocatesNothing()
    {
        var cat = Scene.Add(Cats.Ginger.Model());
        cat.Transform.TweenLocalY(1, 0.3f).Endless(backAndForth: true);
        Press(Middle);
        GlideTo(Middle + new Vector2(100, 0));
        Scroll(-4);
        Frames(3);
        // Created and posted before the first reading, so the event object itself is not counted,
        // but its handling is.
        InputQueue.Post(new InputEvent.Pointer(PointerPhase.Moved, PointerSource.Mouse, Middle));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(8);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheCameraStaysInsideItsBounds()
    {
        Control.focusState.clampBounds = Scene.Add("Bounds").Add(new BoxCollider { Size = new Vector3(10), IsTrigger = true });
        Frames();
        // The camera would sit about 10.6 behind the ball; the box of 10 around the origin ends at
        // -5.
        Assert.Equal(-5, View.Position.Z, 0.01f);
    }
}
