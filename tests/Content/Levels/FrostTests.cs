namespace Tumblecat.Tests.Content;

public sealed class FrostTests : GameTest
{
    [Fact]
    public void TheButtonThatCallsTheSledgeHasTheCameraGoAlongWithIt()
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
