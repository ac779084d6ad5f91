/*
 * Puts the models for animals, broken pieces, trails and decor to the test without loading a
 * level. The animation and gravity tests run them in a scene for some frames, while those for
 * trails and decor only inspect what was made.
 */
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
        // The states are not judged one by one; a single line written while any of them played
        // fails the whole run.
        Assert.Empty(Lines);
    }

    [Fact]
    public void ACatThatStopsRollingOpensItsEyesAgain()
    {
        var cat = Scene.Add(Cats.Ginger.Model());
        var (animator, eyes) = (cat.Get<Animator>(), cat.FindNamed("Eyes")!);
        animator.CrossFade("roll", 0.1f);
        Seconds(0.5f);
        // Rolling has to shut the eyes first, or finding them open at the end would show nothing.
        Assert.False(eyes.IsActive);

        animator.SetTrigger("stand");
        Seconds(1);
        Assert.Equal(("idle", true, false), (animator.State.Name, eyes.IsActive, cat.FindNamed("Laugh")!.IsActive));
    }

    [Fact]
    public void PiecesFallByTheLevelsGravityWithoutJostlingEachOther()
    {
        // The plane's up is turned to the right, so its pull is to the left and a piece that fell
        // along the world's down would be caught.
        Scene.Add("Wall", Vector3.Left * 2, Quaternion.FromTo(Vector3.Up, Vector3.Right))
            .Add(new PlaneGravity { fallOffDistance = 10, maxFallOffDistance = 10, boundary = new(10) });
        var pieces = Scene.Add(Cats.Ginger.Pieces());
        pieces.SetActive(true);

        Seconds(0.2f);

        // Only the direction is compared. A piece shoved by its neighbour would have a sideways
        // share in its velocity.
        Assert.All(pieces.FindAllBelow<Body>(), piece => Near.Equal(Vector3.Left, piece.Velocity.Normalized, 0.01f));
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
