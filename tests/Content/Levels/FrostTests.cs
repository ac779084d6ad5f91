/*
 * Checks one mechanism in level 17 and one in level 19, reaching each by setting the ball beside
 * it instead of playing up to it. The first follows the ball out of a cannon, the second rolls it
 * onto a button and watches the camera.
 */
namespace Tumblecat.Tests.Content;

/// <summary>What a winning run does not show of the frozen levels.</summary>
public sealed class FrostTests : GameTest
{
    [Fact]
    public void The_skittles_cannon_brings_the_ball_back_to_rest_on_the_court()
    {
        PlayLevel(ELevel.Level_17);
        var start = LevelBall.Transform.Position;
        var deaths = 0;
        // Counted from before the teleport, because a ball that died on the way could be back at
        // rest by the time the assertions run.
        SignalMgr.Instance.Subscribe(EGameEvent.BallDied, () => deaths++);
        var cannon = Stage.FindObject(part => part.Name == "way back")!.Transform;

        LevelBall.Rigidbody.Teleport(new Pose(cannon.Position + LevelBall.DesiredUpAxis * 0.6f));
        // Being able to aim proves nothing until the ball has been seen to leave the cannon.
        Until(() => Vector3.Distance(LevelBall.Transform.Position, cannon.Position) > 2, patience: 3);
        Seconds(5);
        Until(() => CanAim, patience: 10);

        Assert.Equal(0, deaths);
        Assert.InRange(Vector3.Distance(LevelBall.Transform.Position, start), 0, 6);
        Assert.InRange(LevelBall.Rigidbody.Velocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void The_button_that_calls_the_sledge_has_the_camera_go_along_with_it()
    {
        PlayLevel(ELevel.Level_19);
        var shot = Stage.FindAll<ShotrigVirtualCam>().Single();
        var button = Stage.FindAll<TriggerButton>().Single().Transform;
        var camera = CameraControl.Instance.camera!.Transform;
        LevelBall.Rigidbody.Teleport(new Pose(button.ToWorldPoint(new Vector3(1.3f, 0.65f, 0))));
        Seconds(1);

        Throw((button.Position - LevelBall.Transform.Position).OnPlane(LevelBall.DesiredUpAxis), strength: 0.35f);
        Until(() => CameraControl.Instance.IsInShotrig, patience: 4);
        Seconds(1.5f);

        Assert.True(Vector3.Distance(camera.Position, shot.cameraPivot.Position) < 0.1f);
    }
}
