/*
 * Keeps a collider listed in one tree at a time under a stored box, so that List leaves the tree
 * alone while the collider's bounds still fit that box.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// A collider's entry in a <see cref="ColliderTree"/>, roomy enough to stay put while the collider moves a little.
/// </summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    const float Leeway = 0.4f;

    ColliderTree? tree;
    Bounds room;

    public Collider Collider => collider;
    public bool IsListed => tree is not null;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(room.Min, room.Max);

    public bool IsIn(ColliderTree home) => tree == home;

    public void List(ColliderTree home)
    {
        var bounds = collider.WorldBounds;
        if (home == tree && room.Including(bounds) == room)
            return;
        // A collider without an owner gets its exact bounds when first listed; one with an owner,
        // or one being relisted, gets Leeway to move in before the next relisting.
        room = tree is null && collider.Owner is null ? bounds : bounds.Grown(Leeway);
        Unlist();
        (tree = home).Add(this);
    }

    public void Unlist()
    {
        tree?.Remove(this);
        tree = null;
    }
}
