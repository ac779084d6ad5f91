/*
 * Checks what a copied object tree refers to. The constructor builds a root with an inner child,
 * both in the tree to be copied, and an outsider beside them; each carries a Gadget. Tests fill
 * the root's references or wires, copy the tree, and then see whether each one leads to the copy,
 * to the untouched original or to nothing.
 */
namespace Tumblecat.Tests.Engine;

public class TreeCopyTests : EngineTest
{
    readonly Gadget outsider, root, inner;

    public TreeCopyTests()
    {
        outsider = Scene.Add("outsider").Add<Gadget>();
        root = Scene.Add("root").Add<Gadget>();
        inner = root.SceneObject.AddChild("inner").Add<Gadget>();
    }

    [Fact]
    public void ReferencesIntoTheTreeFollowTheCopyAndOthersStay()
    {
        root.friends = [inner, outsider];
        // Place and Owner sit inside a record and a tuple within a list, so the copy has to look
        // for references at every depth.
        root.Links.Add(new Link(inner.Transform, (inner, 3)));
        root.mesh = new Mesh();
        root.Count(5);

        var copy = root.SceneObject.Spawn().Get<Gadget>();
        var innerCopy = copy.SceneObject.FindNamed("inner")!.Get<Gadget>();

        Assert.Equal([innerCopy, outsider], copy.friends);
        // Link is a record, so it is compared by value: this holds only if both nested references
        // were moved to the inner copy.
        Assert.Equal([new Link(innerCopy.Transform, (innerCopy, 3))], copy.Links);
        Assert.Same(root.mesh, copy.mesh);
        // Total, with its private setter, is not carried over, though five were counted.
        Assert.Equal(0, copy.Total);
        Assert.Same(inner, root.friends[0]);
    }

    [Fact]
    public void WiresAreCopiedToTheNewTargetsAndListenersAreNot()
    {
        var listened = 0;
        root.OnUse.Add(inner.Count, 2);
        root.OnUse.Add(outsider.Count, 7);
        root.OnUse.Listen(() => listened++);

        var copy = root.SceneObject.Spawn().FindAllBelow<Gadget>();
        // The root's gadget comes first in the list and the inner one second.
        copy[0].OnUse.Invoke();

        Assert.Equal((2, 0, 7, 0), (copy[1].Total, inner.Total, outsider.Total, listened));
        // A lambda's target is a closure, not a component that could be matched in a copy, so Add
        // refuses it; Listen takes it.
        Assert.Throws<ArgumentException>(() => root.OnUse.Add(() => listened++));
    }

    [Fact]
    public void WhatIsLeftOutOfACopyCannotBeReachedFromIt()
    {
        root.friends = [inner];
        root.OnUse.Add(inner.Count, 2);

        var copy = root.SceneObject.Copy(keepComponent: component => component != inner).Get<Gadget>();
        copy.OnUse.Invoke();

        // The slot stays but holds null. Keeping the original there would let the copy act on a
        // tree it does not belong to.
        Assert.Null(copy.friends[0]);
        Assert.Equal(0, inner.Total);
    }

    sealed record Link(Transform Place, (Gadget Owner, int Weight) Pair);

    sealed class Gadget : Component
    {
        public readonly WiredEvent OnUse = new();
        public Gadget[] friends = [];
        public Mesh? mesh;

        public List<Link> Links { get; } = [];
        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;
    }
}
