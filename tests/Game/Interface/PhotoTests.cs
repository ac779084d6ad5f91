/*
 * Checks the photo view: focusing by click, turning the camera by drag, and taking or abandoning a
 * shot. The constructor plays the lane and opens the view through the pause, so each test begins
 * inside it.
 */
namespace Tumblecat.Tests.Game;

public sealed class PhotoTests : MenuTest
{
    public PhotoTests()
    {
        PlayLane();
        Go("Pause", "Photo");
    }

    static DepthOfField Lens => Looks.DepthOfField;

    [Fact]
    public void A_click_on_the_level_fixes_the_focus_until_the_player_zooms()
    {
        var marker = Stage.Find<PhotoView>()!.focusImg;
        // This click to the side must not start the focus marker.
        Click(Display.Size * new Vector2(0.1f, 0.8f));
        Assert.Equal((true, false), (Lens.Active, marker.IsRunning));

        var far = new Vector3(0, 0, 20);
        // A known point on the lane is projected to the screen, so the distance expected of the
        // lens can be worked out from the camera's position.
        var point = Camera.Main!.ToScreen(far).AsVector2();
        Click(point);
        Seconds(1.5f);
        Near.Equal(point, marker.Rect.ScreenArea.Center, 1);
        Assert.Equal(Vector3.Distance(far, Camera.Main.Transform.Position), Lens.FocusDistance, 0.3f);

        Scroll(1);
        Seconds(2);
        Assert.Equal(CameraControl.Instance.FocusDistance, Lens.FocusDistance, 0.1f);
        Assert.False(marker.IsRunning);
    }

    [Fact]
    public void The_hud_is_gone_and_a_drag_where_the_stick_was_turns_the_camera()
    {
        Assert.False(CanClick("Rollback") || CanClick("ResetView"));
        var (stick, before) = (Aiming.joystickScript.Rect.ScreenArea.Center, Camera.Main!.Transform.Forward);
        Drag(stick, stick + new Vector2(200, 0), 0.5f);
        Seconds(0.5f);
        Assert.True(Vector3.Angle(before, Camera.Main.Transform.Forward) > 10);
        // The same drag on the stick would aim in play, so the move count has to stay at 0.
        Assert.Equal(0, Level.MoveIndex);
    }

    [Fact]
    public void A_shot_that_yields_no_picture_ends_all_the_same_and_can_be_taken_again_or_left()
    {
        // No picture is delivered in this test, so the shot has to end by itself and saving must
        // report failure.
        Click("Shutter");
        Seconds(1.5f);
        Go("Save");
        Assert.Equal((true, false), (Texts.Contains("Could not save"), Lens.Active));

        Go("Another");
        Assert.True(Lens.Active);
        Click("Shutter");
        // Escape comes while the shot is still under way. It must lead back to the pause, and the
        // view must open afresh with the shutter, not with the abandoned result.
        Tap(Key.Escape);
        Seconds(2);
        Assert.Equal((true, false), (CanClick("Resume"), Lens.Active));
        Go("Photo");
        Assert.Equal((true, false), (CanClick("Shutter"), CanClick("Save")));
    }
}
