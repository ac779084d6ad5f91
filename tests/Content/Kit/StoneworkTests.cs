/*
 * Builds islands from text maps, where a letter marks the starting cell, and checks that walls and
 * seams guide the ball.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class StoneworkTests : GameTest
{
    static Vector3 BallAt => LevelBall.Transform.Position;

    [Fact]
    public void AParapetKeepsTheBallOnTheGrassAndLeavesTheRoadOpen()
    {
        PlayLevel(level =>
        {
            var roof = level.Origin.Island("""
                ..===..
                ..=S=..
                ..===..
                """).Walled().OnWalls(4);
            level.Start(roof['S']);
            level.Goal(level.At(20, 0, 0).Lawn(3, 3).Middle.Flag());
        });

        Bowl(Vector3.Right, 1);
        // The map is seven cells wide, so its edges lie at 3.5 and the ball has stayed inside.
        Assert.InRange(BallAt.X, -3, 3);
        Assert.Equal(1, LevelManager.Instance.RealThrowIndex);

        Throw(new Vector3(0, 0.5f, 3) - BallAt, 0.8f);
        Until(() => BallAt.Y < -1);
    }

    [Fact]
    public void ARolledIslandIsRolledRoundAcrossItsSeam()
    {
        const int Around = 30;
        const float Radius = Around / MathF.Tau;
        PlayLevel(level =>
        {
            var hoop = new string('.', Around);
            // Dropping three dots and adding "s.." keeps the row at 30 cells and puts the start
            // three cells from its end, just beside the seam.
            var drum = level.Origin.RolledIsland($"{hoop}\n{hoop[3..]}s..\n{hoop}").Walled();
            level.Start(drum['s']);
            level.Goal(level.At(20, 0, 0).Lawn(3, 3).Middle.Flag());
        });
        Assert.True(BallAt is { X: > 1, Y: > Radius });

        Bowl(Vector3.Left, 0.7f);

        Assert.True(BallAt.X < -3);
        // The drum's axis is at height Radius and the ball rolls inside, so its centre keeps one
        // ball radius less from the axis.
        Assert.Equal(Radius - BallKit.Radius, new Vector2(BallAt.X, BallAt.Y - Radius).Length(), 0.05f);
    }
}
