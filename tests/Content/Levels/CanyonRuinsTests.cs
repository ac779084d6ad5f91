namespace Tumblecat.Tests.Content;

public sealed class CanyonRuinsTests : GameTest
{
    [Fact]
    public void ABallLeftInTheTempleDoorwayRidesTheDoorUpAndComesDownToTheGroundWithIt()
    {
        PlayLevel(ELevel.Level_12);
        var door = LevelManager.Instance.physicsSimulation!.simulateSceneGo!.FindAllBelow<StoneBlock>()[^1];
        var upper = door.SceneObject.FindAllBelow<Body>()[1];
        float Height(Transform thing) => Vector3.Dot(thing.Position - door.Transform.Position, door.Transform.Up);
        Until(() => Height(upper.Transform) < -0.8f, patience: 5);

        LevelBall.Get<Body>().Teleport(new Pose(door.Transform.Position + door.Transform.Up * 0.5f));
        Until(() => Height(upper.Transform) > 0.79f, patience: 5);
        Seconds(0.5f);

        Assert.InRange(Height(LevelBall.Transform), 2, 2.2f);

        Until(() => Height(upper.Transform) < -0.8f, patience: 5);
        Seconds(0.5f);

        Assert.InRange(Height(LevelBall.Transform), 0.45f, 0.55f);
        Assert.True(CanAim);
    }
}
