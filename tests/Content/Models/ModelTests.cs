using Tumblecat.Content.Models;

namespace Tumblecat.Tests.Content;

public sealed class ModelTests : EngineTest
{
    [Fact]
    public void EveryStateOfEveryAnimalFindsItsParts()
    {
        foreach (var model in Cats.All.Select(cat => cat.Model()).Append(Rooster.Model()).Append(Pig.Model()))
        {
            var animator = Scene.Add(model).Get<Animator>();
            foreach (var state in animator.Graphs.SelectMany(graph => graph.States))
            {
                animator.Play(state.Name);
                Frames(2);
            }
        }
        Assert.Empty(Lines);
    }

    [Fact]
    public void ACatThatStopsRollingOpensItsEyesAgain()
    {
        var cat = Scene.Add(Cats.Ginger.Model());
        var (animator, eyes) = (cat.Get<Animator>(), cat.FindNamed("Eyes")!);
        animator.CrossFade("roll", 0.1f);
        Seconds(0.5f);
        Assert.False(eyes.IsActive);

        animator.SetTrigger("stand");
        Seconds(1);
        Assert.Equal(("idle", true, false), (animator.State.Name, eyes.IsActive, cat.FindNamed("Laugh")!.IsActive));
    }

    [Fact]
    public void EveryTrailHasALengthThatAnUpgradeCanChange() => Assert.All(
        Trails.All.Select(trail => trail.Make()),
        root => Assert.True(root.Find<TrailRenderer>() is not null || root.Get<ParticleSystem>().HasTrails));

    [Fact]
    public void DecorStaysCheapEnoughToStrew()
    {
        foreach (var theme in Theme.All)
        {
            Assert.All(theme.Trees, tree => Assert.InRange(tree.TriangleCount, 1, 450));
            Assert.All(theme.Props, prop => Assert.InRange(prop.TriangleCount, 1, 450));
            Assert.All(theme.Sprigs, sprig => Assert.InRange(sprig.TriangleCount, 1, 45));
        }
    }
}
