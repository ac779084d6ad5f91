using System.Runtime.InteropServices;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Graphics objects made for things of the game when first asked for, and released once nobody asks any more.</summary>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release) where TKey : class
{
    /// <summary>An entry goes after being idle for between one and two times this many frames.</summary>
    const int SweepInterval = 60;

    readonly Dictionary<TKey, (TValue Value, bool WasUsed)> entries = new(ReferenceEqualityComparer.Instance);
    int frames;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var exists);
            entry = (exists ? entry.Value : make(key), true);
            return entry.Value;
        }
    }

    /// <summary>Counts as a use of the entry, if there is one.</summary>
    public void Keep(TKey key)
    {
        if (entries.TryGetValue(key, out var entry) && !entry.WasUsed)
            entries[key] = (entry.Value, true);
    }

    public void EndFrame()
    {
        if (++frames % SweepInterval != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (entry.WasUsed)
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).WasUsed = false;
            else if (entries.Remove(key))
                release(entry.Value);
        }
    }
}
