/*
 * Plays two gravity helpers against real throws: a charm that weakens the pull on the ball, and a
 * field whose pull is slanted until an event rights it. Each test takes the same throw twice,
 * before and after the change, and compares the two, with a rollback between them to put the ball
 * back.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Game;

public sealed class GravityWorksTests : MechanismTest
{
    [Fact]
    public void ACharmLetsTheBallLeapHigher()
    {
        Play(level => level.Start().Straight(60).At(9).GravityCharm(0.5f));
        var usual = HeightOfALeap();
        Bowl(Vector3.Forward, 0.65f);
        // A leap's height is v²/2g, so half the pull should give twice the height; the band leaves
        // a tenth either way.
        Assert.InRange(HeightOfALeap() / usual, 1.8f, 2.2f);

        float HeightOfALeap()
        {
            var highest = 0f;
            LevelBall.PlayerShoot(Shot(Vector3.Forward, 0.3f, upRatio: 1));
            Until(() => (highest = MathF.Max(highest, BallAt.Y - BallKit.Radius)) > 0 && !LevelBall.Throwing);
            LevelManager.Instance.ForceRollback();
            Seconds(1);
            return highest;
        }
    }

    [Fact]
    public void ASlantedPullDragsTheBallAndLeansTheTreesUntilItIsRighted()
    {
        (CorvexEventDispatcher righting, Ground lawn) = (null!, null!);
        Play(level =>
        {
            var island = level.Origin.Lawn(21, 21);
            lawn = island.Ground;
            righting = island.Middle.Left(4).Turn(90).SlantedPull();
            level.Start(island.Middle.Behind(5));
        });
        var trees = lawn.SceneObject.Transform.Children.Where(child => child.SceneObject.Name == "Tree").ToList();
        Assert.NotEmpty(trees);
        // The pull leans 20 degrees toward positive X, so up is about (-0.34, 0.94, 0) and a ball
        // thrown forward drifts to the right.
        Assert.All(trees, tree => Near.Equal(new Vector3(-Calc.Sin(20), Calc.Cos(20), 0), tree.Up, 0.001f));
        Assert.True(DriftOfAThrow() > 0.5f);

        LevelManager.Instance.ForceRollback();
        righting.DispatchEvent();
        Seconds(1.5f);
        Assert.All(trees, tree => Near.Equal(Vector3.Up, tree.Up, 0.001f));
        Assert.Equal(0, DriftOfAThrow(), 0.01f);

        float DriftOfAThrow()
        {
            var from = BallAt.X;
            LevelBall.PlayerShoot(Shot(Vector3.Forward, 0.5f));
            Seconds(1);
            return BallAt.X - from;
        }
    }
}
