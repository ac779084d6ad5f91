/*
 * Tries single pieces of the level kit on small levels built inside the tests, and the bounce pad
 * of level 9 in the level itself. The builder given to PlayLevel lays the pieces and hands some
 * out through captured variables, which are therefore only usable once PlayLevel has returned.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class OrchardCoastTests : GameTest
{
    [Fact]
    public void AJettyPullsOverItsBoardsAndNowhereElse()
    {
        Jetty jetty = null!;
        PlayLevel(level =>
        {
            jetty = level.Start().Straight(4).Edge.Jetty("""
                L====
                   ==
                   ==
                """);
            level.Goal(jetty['L'].Flag());
        });
        var overTheEnd = jetty['L'].Above(0.5f);

        // The lower rows fill columns 3 and 4, centred on X 0, so L in column 0 lies at -3.5. It
        // stands in the third row out, 2.5 beyond the edge at Z 4.
        Assert.Equal(new Vector3(-3.5f, 0, 6.5f), jetty['L'].Position);
        Assert.Equal(Vector3.Down * Ground.Pull, jetty.Gravity.GetGravityAtPos(overTheEnd.Position));
        // One unit behind L the drawing has a blank, so there must be no pull.
        Assert.Equal(Vector3.Zero, jetty.Gravity.GetGravityAtPos(overTheEnd.Behind(1).Position));
    }

    [Fact]
    public void ABallThatRollsStraightKeepsToTheMiddleOfALoopWithoutKerbs()
    {
        PlayLevel(level =>
        {
            var lane = level.Start().Straight(6).Loop(radius: 4, right: 4).Straight(30);
            lane.At(4).SpeedPad(speed: 20);
            level.Goal(lane.End.Flag());
        });

        Bowl(Vector3.Forward, 0.5f);

        // The loop sets the lane 4 to the right, which makes X 4 its middle.
        Assert.InRange(LevelBall.Transform.Position.X, 3.5f, 4.5f);
        Assert.InRange(LevelBall.Transform.Position.Z, 7, 30);
    }

    [Fact]
    public void APigOnARoundGoesAllTheWayRoundIt()
    {
        EnemyPig pig = null!;
        PlayLevel(level =>
        {
            var middle = level.At(10, 0, 0).Lawn(9, 9).Middle;
            pig = middle.Ahead(2).Pig().Circling(middle.Round(radius: 2));
            level.Goal(level.Start().Straight(9).End.Flag());
        });
        HashSet<(bool, bool)> quarters = [];

        for (var second = 0; second < 20; second++)
        {
            Seconds(1);
            var offset = pig.Transform.Position - new Vector3(10, 0.5f, 0);
            Assert.InRange(offset.Length(), 1.6f, 2.3f);
            // The signs of X and Z name a quarter of the circle, so four different pairs mean that
            // the pig has been on all sides.
            quarters.Add((offset.X > 0, offset.Z > 0));
        }

        Assert.Equal(4, quarters.Count);
    }

    [Fact]
    public void TheNinthLevelsBouncePadTakesAHunterBackToTheStart()
    {
        PlayLevel(ELevel.Level_09, EPlayMode.Purge);
        var paddock = LevelBall.TouchedGravitySource;
        LevelBall.Transform.Position = Stage.FindAll<BounceCircle>()[0].Transform.Position + new Vector3(2, 0.5f, 0);
        Seconds(1);
        // Makes sure that the ball has left the paddock, or the last assertion would hold without
        // the pad.
        Assert.NotSame(paddock, LevelBall.TouchedGravitySource);

        Bowl(Vector3.Left, 0.5f);

        Assert.Same(paddock, LevelBall.TouchedGravitySource);
    }
}
