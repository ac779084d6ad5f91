using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>Finds colliders by where they are.</summary>
internal sealed class ColliderTree
{
    /// <summary>A longer ray is followed through the tree; for a shorter one the box round it is quicker.</summary>
    const float ShortRay = 12;

    DynamicTree? tree;

    public void Add(ColliderProxy proxy) => (tree ??= new DynamicTree((_, _) => false)).AddProxy(proxy, active: false);

    public void Remove(ColliderProxy proxy) => tree!.RemoveProxy(proxy);

    /// <summary>Adds the colliders whose bounds a box meets as it travels along a way, in no order.</summary>
    public void Collect(Bounds box, Vector3 way, List<Collider> found)
    {
        var sink = new Sink(new BoxPath(box, way), found);
        if (box.Min == box.Max && way.LengthSquared() > ShortRay * ShortRay)
            tree?.Query(ref sink, box.Min, way);
        else
            tree?.Query(ref sink, new JBoundingBox(sink.Path.Bounds.Min, sink.Path.Bounds.Max));
    }

    readonly record struct Sink(BoxPath Path, List<Collider> Found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((ColliderProxy)item).Collider;
            if (Path.Meets(collider.WorldBounds))
                Found.Add(collider);
        }
    }
}
