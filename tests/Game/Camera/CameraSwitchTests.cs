/*
 * Checks the change between the following view and the overview, and the lending of the camera to
 * a shot. The constructor puts each test on the meadow in the following state and counts the state
 * changes from then on. A blend reports its change when it ends, and until then CurrentState is
 * still the old state.
 */
namespace Tumblecat.Tests.Game;

public sealed class CameraSwitchTests : LevelCameraTest
{
    int changes;

    public CameraSwitchTests()
    {
        StartOnMeadow();
        // Listening starts after the setup, so its own switch to the following state is not
        // counted.
        Control.OnStateChanged.Listen(() => changes++);
    }

    [Fact]
    public void ASwitchBlendsOnRealTimeRefusesAnotherAndKeepsTheHeading()
    {
        Drag(Middle, Middle + new Vector2(300, 0));
        Seconds(1);
        var heading = Heading;
        Clock.Scale = 0.1f;
        Assert.True(Control.SwitchState(2));
        Seconds(1);
        Assert.False(Control.SwitchState(0));
        Assert.Equal((true, Control.focusState, 0), (Control.IsInPreviewState, Control.CurrentState, changes));
        // One second is half of the blend, so the distance lies midway between the initial 15 and
        // the overview's. At a tenth of game speed this holds only if the blend runs on real time.
        Assert.Equal((15 + Control.previewState.initZoomDistance) / 2, Control.FocusDistance, 0.1f);

        Seconds(1.1f);
        Assert.Equal((Control.previewState, 1), (Control.CurrentState, changes));
        Assert.True(Control.SwitchState(0));
        Seconds(Control.switchDuration + 0.1f);
        Assert.Equal((Control.focusState, 2), (Control.CurrentState, changes));
        Assert.Equal(heading, Heading, 0.1f);
    }

    [Fact]
    public void DuringAShotTheStateFollowsOnButLeavesTheCameraAlone()
    {
        List<bool> heard = [];
        Control.OnTriggerShotrig = heard.Add;
        Throw(Vector3.Forward * 10);
        Control.TriggerShotrig();
        var lentAt = View.Position;
        Seconds(5);
        Assert.Equal(lentAt, View.Position);

        Control.ShotrigComplete();
        Frames();
        // After a single frame the ball is back in the middle, so the state must have kept
        // following it while the camera was lent out.
        Near.Equal(Middle, Control.camera.ToScreen(Ball.Transform.Position).AsVector2(), 2);
        Assert.Equal([true, false], heard);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void TheOpeningShotFliesInToTheOverview()
    {
        var overview = Control.previewState;
        Control.DeactiveCurrent();
        var shot = Control.Run(Control.EnterCinematic());
        // Holds before a frame has passed: Run carries out the first step of the routine at once
        // and puts the camera at its starting distance.
        Assert.Equal(overview.enterDistance, Vector3.Distance(View.Position, overview.worldCenter.Position), 0.01f);
        Until(() => !shot.IsRunning, patience: 2);
        Assert.Equal(overview.distance, Vector3.Distance(View.Position, overview.worldCenter.Position), 0.01f);
        Assert.Equal(overview.fov, Control.camera.FieldOfView);
    }

    [Fact]
    public void GesturesEnabledBeforeAStateIsActiveCountOnce()
    {
        Control.previewState.DisableGesture();
        Control.previewState.EnableGesture();
        Control.ToPreviewState();
        Press(Middle);
        MoveTo(Middle + new Vector2(320, 0));
        Seconds(1);
        // 320 of 1280 pixels are a quarter of the window, and a full width turns 180 degrees, so
        // 45 are due. A gesture that was hooked up twice would give 90.
        Assert.Equal(45, Heading, 1f);
    }
}
