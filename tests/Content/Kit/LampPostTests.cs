/*
 * Follows a lantern through lit, dark and lit again by turning the tower that feeds it. The source
 * tower lights a second tower, which lights the posts, so a quarter turn of the source breaks the
 * chain and turning back restores it.
 */
using Tumblecat.Content.Kit;

namespace Tumblecat.Tests.Content;

public sealed class LampPostTests : GameTest
{
    [Fact]
    public void ALanternBurnsWhileItsTowerIsLitAndSwingsOnFromWhereItWasWhenLitAgain()
    {
        Lantern source = null!;
        PlayLevel(level =>
        {
            var lane = level.Start().Kerbs().Straight(20);
            source = lane.At(4).Left(3).BeamTower(source: true);
            var lit = lane.At(14).Left(3).TurnAround().BeamTower();
            lit.LightsPosts(lane.At(10).Right(2.5f));
        });
        Seconds(0.5f);
        var (dark, burning) = (Lanterns("Dark lantern"), Lanterns("Lit lantern"));
        var swing = burning.Get<Animator>();
        Assert.Equal((false, true), (dark.IsActive, burning.IsActive));

        Seconds(1);
        source.Turn(90);
        Seconds(1.5f);

        Assert.Equal((true, false), (dark.IsActive, burning.IsActive));
        // Read while the lantern is dark. It is compared as soon as the lantern burns again,
        // before the swing can move on by more than 0.03; a swing begun afresh would read near 0.
        var swungSoFar = swing.NormalizedTime;

        source.Turn(-90);
        Until(() => burning.IsActive);

        Assert.False(dark.IsActive);
        Assert.Equal(swungSoFar, swing.NormalizedTime, 0.03f);
        return;

        // Inactive parts are included because one of the two lanterns is hidden at any time.
        static SceneObject Lanterns(string name) => LevelManager.Instance.physicsSimulation!.simulateSceneGo!
            .FindAllBelow<MeshRenderer>(includeInactive: true).Select(part => part.SceneObject).First(node => node.Name == name);
    }
}
