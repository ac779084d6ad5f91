using Tumblecat.Dev.Truth;

namespace Tumblecat.Tests.Tools;

/// <summary>What <c>./dev truth</c> holds against the line: the ball after each step, and a preview made at the release.</summary>
public sealed class LineTruthRecordTests : GameTest
{
    static List<Vector3> Previewed => [.. Aiming.Trajectory];

    [Fact]
    public void The_ball_is_seen_after_as_many_steps_as_the_preview_sees_its_copy()
    {
        PlayLevel(level => level.Start().Straight(30));
        Aim(Vector3.Forward, 0.8f);
        Seconds(0.3f);
        var previewed = Previewed;

        var seen = FollowRelease(previewed.Count);

        Assert.InRange(Gaps(previewed, seen).Max(), 0, 1e-3f);
        // One step out, and the two are far apart: the test can tell.
        Assert.True(Gaps(previewed[1..], seen).Max() > Reading.Tolerance);
    }

    [Fact]
    public void A_preview_of_the_shot_let_go_made_at_the_release_is_the_throw()
    {
        PlayLevel(level => level.Start().Straight(30));
        var stick = Aiming.joystickScript;
        TakeStick();
        GlideTo(stick.ScreenPointAt(Aiming.Indicator.dragDot.StickAmountFor(Vector3.Forward, 0.9f)), seconds: 0.2f);
        var steps = Previewed.Count;
        Vector3[] fresh = [];
        SigAction<bool> previewAtRelease = _ =>
            fresh = PreviewWatch.Run(LevelManager.Instance.physicsSimulation!, ShotAtHand.Thrown(), steps).Path;
        SignalMgr.Instance.Subscribe(EGameEvent.PlayerShoot, previewAtRelease);

        var seen = FollowRelease(steps);

        SignalMgr.Instance.Unsubscribe(EGameEvent.PlayerShoot, previewAtRelease);
        Assert.Equal(steps, fresh.Length);
        Assert.InRange(Gaps([.. fresh], seen).Max(), 0, 1e-3f);
    }

    /// <summary>Lets go of the stick, and keeps where the ball is from then on, after each physics step.</summary>
    List<Vector3> FollowRelease(int steps)
    {
        List<Vector3> seen = [LevelBall.Transform.Position];
        AfterWorldStep.InLevel().Stepped += () => seen.Add(LevelBall.Transform.Position);
        Release();
        Until(() => seen.Count >= steps);
        return seen;
    }

    static IEnumerable<float> Gaps(List<Vector3> path, List<Vector3> seen) =>
        path.Select((point, step) => Vector3.Distance(point, seen[step]));
}
