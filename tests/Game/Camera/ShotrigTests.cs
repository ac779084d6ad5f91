/*
 * Plays the kinds of camera shots in a level and checks that each one shows its subject, ends in
 * good order and gives the camera back. Stage builds a level with a shot from Make, whose four
 * transition events are written to the events list. Tests clear that list before they trigger a
 * shot again, and compare the view with the pose it had at first.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class ShotrigTests : GameTest
{
    /// <summary>
    /// These names select the shot in Make; the ones it does not spell out end up as a follow shot.
    /// </summary>
    public static readonly TheoryData<string> Kinds = ["held", "orbit", "look-at", "dolly", "follow"];

    readonly List<string> events = [];

    static CameraControl Control => CameraControl.Instance;

    static Pose View => Control.camera.Transform.Pose;

    [Theory, MemberData(nameof(Kinds))]
    public void AShotShowsItsSubjectWithoutACutAndGivesTheCameraBack(string kind)
    {
        var (shot, subject) = Stage(kind);
        var home = View;
        // Played twice to show that a shot leaves nothing behind that spoils its next run.
        for (var showing = 0; showing < 2; showing++)
        {
            events.Clear();
            shot.TriggerShotrig();
            // Triggering a running shot again must change nothing, or the events below would
            // appear twice.
            shot.TriggerShotrig();
            var (longestStep, closestLook) = (0f, 180f);
            // The limit of 600 frames keeps a shot that does not end from hanging the test.
            for (var frame = 0; frame < 600 && Control.IsInShotrig; frame++)
            {
                var before = View.Position;
                Frames(1);
                longestStep = MathF.Max(longestStep, Vector3.Distance(before, View.Position));
                closestLook = MathF.Min(closestLook, Vector3.Angle(View.Forward, subject - View.Position));
            }

            Assert.Equal(["in", "there", "out", "back"], events);
            // The upper bound rules out a cut, and the lower one shows that the camera moved at
            // all.
            Assert.InRange(longestStep, 0.1f, 1.5f);
            Assert.InRange(closestLook, 0, 6);
            AssertCameraIsBack(home);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ADeathOnTheWayInOrInTheMiddleEndsTheShotOnce(string kind)
    {
        var (shot, _) = Stage(kind);
        var home = View;
        // The first death comes before the shot has arrived, so "there" must be missing; the
        // second comes after it.
        foreach (var (after, expected) in new[] { (0.4f, "in out back"), (1.6f, "in there out back") })
        {
            events.Clear();
            shot.TriggerShotrig();
            Seconds(after);
            LevelBall.OnFracture();
            // Long enough for the shot's regular ending to come due, which must not report out and
            // back a second time.
            Seconds(7);

            Assert.Equal(expected, string.Join(' ', events));
            AssertCameraIsBack(home);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void AShotThatIsReplacedLeavesTheCameraToTheNewOne(string kind)
    {
        ShotrigStay second = null!;
        // Without a length the second shot holds until ShotrigFinish. It does not come from Make,
        // so its events are not recorded.
        var (first, _) = Stage(kind, lane => second = lane.At(8).Turn(90).HeldShot(seconds: null));
        var home = View;
        first.TriggerShotrig();
        Seconds(0.5f);
        second.TriggerShotrig();
        Seconds(7);

        // The replaced shot must stay silent from here on; its out and back would mean that it
        // still handled the camera.
        Assert.Equal(["in"], events);
        Assert.True(Control.IsInShotrig);
        Assert.False(Control.camera.Get<CameraBrain>().Enabled);
        Assert.InRange(Vector3.Distance(View.Position, second.cameraPivot.Position), 0, 0.01f);

        second.ShotrigFinish();
        Seconds(1.2f);
        AssertCameraIsBack(home);
    }

    [Theory]
    [InlineData("follow")]
    [InlineData("dolly")]
    public void AShotThatIsReplacedLeavesTheRigToTheNewOne(string kind)
    {
        ShotrigVirtualCam second = null!;
        var (first, _) = Stage(kind, lane => second = lane.At(4).FollowShot(lane.End.Add("Other"), seconds: 6));
        first.TriggerShotrig();
        Seconds(1.5f);
        second.TriggerShotrig();
        for (var frame = 0; frame < 300; frame++)
        {
            Frames(1);
            // Both shots steer the camera through its CameraBrain. If the first one's ending still
            // ran, it would switch the brain off under the second.
            Assert.True(Control.camera.Get<CameraBrain>().Enabled, $"frame {frame}");
        }
    }

    [Fact]
    public void ACutChangesTheLensAndFiresItsCuesOnTime()
    {
        var shot = (ShotrigStay)Stage("held").Shot;
        var lens = Control.camera.FieldOfView;
        (shot.transitionInDuration, shot.initFov) = (0.1f, 30);
        shot.Cue(0.5f).Listen(() => events.Add("cue"));

        shot.TriggerShotrig();
        // No frame has passed since the trigger, so a transition as short as 0.1 is done as a cut
        // and arrives at once.
        Assert.Equal(["in", "there"], events);
        Assert.Equal(30, Control.camera.FieldOfView);
        Seconds(0.6f);
        Assert.Equal("cue", events[^1]);
        Seconds(2.2f);
        // By now the shot is over and must have put back the lens it found, not just the position.
        Assert.Equal(lens, Control.camera.FieldOfView, 0.01f);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ALevelThatOpensWithAShotStartsBehindTheBall(string kind)
    {
        PlayLevel(level =>
        {
            var lane = level.Start().Straight(24);
            level.Goal(lane.End.Flag());
            level.OpenWith(Make(kind, lane));
        });

        // The opening shot has run to its end by the time PlayLevel returns, so the whole sequence
        // is already recorded.
        Assert.Equal(["in", "there", "out", "back"], events);
        Assert.InRange(Vector3.Angle(View.Forward.OnPlane(Vector3.Up), Vector3.Forward), 0, 1);
        Bowl(Vector3.Forward, 0.6f);
        // Shows that the camera follows the ball again after the shot, and does not merely stand
        // in the right place.
        Assert.InRange(Vector3.Angle(View.Forward, LevelBall.Transform.Position - View.Position), 0, 3);
    }

    static void AssertCameraIsBack(Pose home)
    {
        Assert.False(Control.IsInShotrig);
        Assert.False(Control.camera.Get<CameraBrain>().Enabled);
        // A shot may take the camera out of the control's hierarchy, so its parent is checked as
        // well as its position.
        Assert.Equal(Control.Transform, Control.camera.Transform.Parent);
        Assert.InRange(Vector3.Distance(home.Position, View.Position), 0, 0.2f);
    }

    (Shotrig Shot, Vector3 Subject) Stage(string kind, Action<Lane>? furnish = null)
    {
        (Shotrig Shot, Vector3 Subject) staged = default;
        PlayLevel(level =>
        {
            var lane = level.Start().Straight(24);
            level.Goal(lane.End.Flag());
            staged = (Make(kind, lane), lane.End.Position);
            furnish?.Invoke(lane);
        });
        return staged;
    }

    Shotrig Make(string kind, Lane lane)
    {
        Shotrig shot = kind switch
        {
            "held" => lane.End.HeldShot(),
            "orbit" => lane.End.OrbitShot(),
            "look-at" => lane.At(10).Turn(60).LookAtShot(lane.End.Add("Subject")),
            "dolly" => lane.At(10).DollyShot([lane.At(16).Turn(30), lane.End.Turn(60)]),
            _ => lane.At(18).FollowShot(lane.End.Add("Subject")),
        };
        // Hooked up before the level starts, so that the events of an opening shot are caught too.
        shot.TransitionInBegin.Listen(() => events.Add("in"));
        shot.TransitionInEnd.Listen(() => events.Add("there"));
        shot.TransitionOutBegin.Listen(() => events.Add("out"));
        shot.TransitionOutEnd.Listen(() => events.Add("back"));
        return shot;
    }
}
