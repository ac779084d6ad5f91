using System.Runtime.InteropServices;

namespace Tumblecat.Desktop.Graphics;

/// <summary>Graphics objects made for things of the game when first asked for, and released once nobody asks any more.</summary>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release) where TKey : class
{
    /// <summary>An entry goes after being idle for between one and two times this many frames.</summary>
    const int SweepInterval = 60;

    readonly Dictionary<TKey, (TValue Value, bool WasUsed)> entries = new(ReferenceEqualityComparer.Instance);
    int frames, hurriedSweeps;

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

    /// <summary>
    /// Sweeps at the end of the next two frames, so that what the second of them does not use goes. After a scene is
    /// replaced the old one's objects would otherwise stay beside the new one's until the next regular sweep.
    /// </summary>
    public void SweepSoon() => hurriedSweeps = 2;

    /// <summary>Releases every entry at once; those still wanted are made again when next asked for.</summary>
    public void Clear()
    {
        foreach (var (_, entry) in entries)
            release(entry.Value);
        entries.Clear();
    }

    public void EndFrame()
    {
        var sweeps = hurriedSweeps > 0 ? hurriedSweeps-- > 0 : ++frames % SweepInterval == 0;
        if (!sweeps)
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
