/*
 * Plays level 12 and sets the ball in the doorway of the last stone block found, then follows one
 * closing and one opening of the door's upper part. Heights and distances are taken along the
 * door's own up and forward axes, so the numbers hold however the door is turned.
 */
namespace Tumblecat.Tests.Content;

public sealed class CanyonRuinsTests : GameTest
{
    [Fact]
    public void ABallLeftInTheTempleDoorwayRidesTheDoorUpAndIsLetDownOnTheSideItCameFrom()
    {
        PlayLevel(ELevel.Level_12);
        var door = LevelManager.Instance.physicsSimulation!.simulateSceneGo!.FindAllBelow<StoneBlock>()[^1];
        var upper = door.SceneObject.FindAllBelow<Body>()[1];
        float Height(Transform thing) => Vector3.Dot(thing.Position - door.Transform.Position, door.Transform.Up);
        float Ahead(Transform thing) => Vector3.Dot(thing.Position - door.Transform.Position, door.Transform.Forward);
        Until(() => Height(upper.Transform) < -0.8f, patience: 5);

        LevelBall.Get<Body>().Teleport(new Pose(door.Transform.Position + door.Transform.Up * 0.5f));
        var highest = 0f;
        // The condition also samples: each poll raises highest, so the peak of the ride is still
        // known after the ball has been let down again.
        bool IsShut()
        {
            highest = MathF.Max(highest, Height(LevelBall.Transform));
            return Height(upper.Transform) > 0.79f;
        }
        Until(IsShut, patience: 5);
        Seconds(1);

        Assert.InRange(highest, 1.5f, 2.5f);
        Assert.InRange(Height(LevelBall.Transform), 0.45f, 0.55f);
        Assert.True(Ahead(LevelBall.Transform) < -1, $"the ball lies {Ahead(LevelBall.Transform):F2} ahead of the door");

        Until(() => Height(upper.Transform) < -0.8f, patience: 5);
        Seconds(0.5f);

        Assert.InRange(Height(LevelBall.Transform), 0.45f, 0.55f);
        Assert.True(CanAim);
    }
}
