using System.Collections;

namespace Tumblecat.Engine.Scenes;

/// <summary>
/// Running components of one kind, in their turn order. They join when enabled and leave when disabled, also while
/// the roster is being walked: one that leaves is passed over, one that joins waits for the next walk.
/// </summary>
public sealed class Roster<T> : IEnumerable<T> where T : Component
{
    readonly List<T> members = [], changed = [];
    int walks;

    public Walk GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Lets a running component join and any other leave: call it on enabling and on disabling.</summary>
    public void Sync(T component)
    {
        if (walks > 0)
        {
            changed.Add(component);
            return;
        }
        var index = members.BinarySearch(component, ComponentOrder.Comparer);
        if (index < 0 && component.IsRunning)
            members.Insert(~index, component);
        else if (index >= 0 && !component.IsRunning)
            members.RemoveAt(index);
    }

    void EndWalk()
    {
        if (--walks > 0)
            return;
        foreach (var component in changed)
            Sync(component);
        changed.Clear();
    }

    public struct Walk : IEnumerator<T>
    {
        readonly Roster<T> roster;
        int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            roster.walks++;
        }

        public readonly T Current => roster.members[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < roster.members.Count)
            {
                if (Current.IsRunning)
                    return true;
            }
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() => roster.EndWalk();
    }
}
