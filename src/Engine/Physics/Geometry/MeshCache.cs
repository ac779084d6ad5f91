using System.Runtime.CompilerServices;

namespace Tumblecat.Engine.Physics.Geometry;

/// <summary>What has been worked out from each mesh, kept for as long as the mesh lives and keeps its shape.</summary>
internal sealed class MeshCache<T>(Func<Mesh, T> make)
{
    readonly ConditionalWeakTable<Mesh, Entry> entries = [];

    public T this[Mesh mesh]
    {
        get
        {
            if (!entries.TryGetValue(mesh, out var entry) || entry.Version != mesh.Version)
                entries.AddOrUpdate(mesh, entry = new Entry(mesh.Version, make(mesh)));
            return entry.Value;
        }
    }

    /// <summary>For what was worked out in some quicker way.</summary>
    public void Keep(Mesh mesh, T value) => entries.AddOrUpdate(mesh, new Entry(mesh.Version, value));

    sealed record Entry(int Version, T Value);
}
