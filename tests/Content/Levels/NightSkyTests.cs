/*
 * Sets the ball beside a named pad, rolls it on, and compares the gravity source it touches with
 * the one from the start of the level. RollOnto does the setting down and the throw for both
 * tests.
 */
namespace Tumblecat.Tests.Content;

/// <summary>What a winning run does not show: that the ideas cannot be done without, and that there is a way back.</summary>
public sealed class NightSkyTests : GameTest
{
    static Vector3 BallAt => LevelBall.Transform.Position;

    [Theory]
    [InlineData(ELevel.Level_21)]
    [InlineData(ELevel.Level_22)]
    [InlineData(ELevel.Level_23)]
    [InlineData(ELevel.Level_25)]
    public void APadLeadsBackToTheGroundWhereTheLevelBegan(ELevel level)
    {
        PlayLevel(level);
        var home = LevelBall.TouchedGravitySource;

        RollOnto("way home", strength: 0.4f);

        Assert.Same(home, LevelBall.TouchedGravitySource);
    }

    [Theory]
    [InlineData("hop")]
    [InlineData("lift")]
    public void TheGeodesPadsLeaveAHeavyBallOnItsOwnSideOfTheReef(string pad)
    {
        PlayLevel(ELevel.Level_22);
        var cave = LevelBall.TouchedGravitySource;

        var place = RollOnto(pad, strength: 0.4f);

        // A pad that is no longer ready shows that the ball set one off. Without this a miss would
        // pass, as the ball would still lie in the cave.
        Assert.False(Stage.FindAll<BounceCircle>().All(bounce => bounce.IsReady));
        Assert.Same(cave, LevelBall.TouchedGravitySource);
        Assert.Equal(MathF.Sign(place.X), MathF.Sign(BallAt.X));
    }

    /// <summary>
    /// The offset is in the pad's own axes and the throw is flattened across the ball's up, so it
    /// works on ground that is tilted or upside down.
    /// </summary>
    Vector3 RollOnto(string mark, float strength)
    {
        var place = Stage.FindObject(part => part.Name == mark)!.Transform;
        LevelBall.Rigidbody.Teleport(new Pose(place.ToWorldPoint(new Vector3(1.3f, 0.65f, 0))));
        Seconds(1);
        Bowl((place.Position - BallAt).OnPlane(LevelBall.DesiredUpAxis), strength);
        return place.Position;
    }
}
