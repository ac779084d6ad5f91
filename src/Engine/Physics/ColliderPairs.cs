namespace Tumblecat.Engine.Physics;

/// <summary>The pairs of a world that are together, and the calling of their hooks in an order that never varies.</summary>
internal sealed class ColliderPairs
{
    readonly Dictionary<long, ColliderPair> together = [];
    readonly List<ColliderPair> pairs = [];
    readonly Stack<ColliderPair> spare = [];
    ColliderPair? beginning;
    bool needsSorting;
    int announcements;

    public bool IsAnnouncing => announcements > 0;

    public ColliderPair Confirm(Collider a, Collider b)
    {
        var pair = together.GetValueOrDefault(ColliderPair.KeyOf(a, b)) ?? Open(a, b);
        pair.Confirm();
        return pair;
    }

    /// <summary>A contact that was not found again has ended, unless nobody looked because its bodies sleep.</summary>
    public void EndPartedContacts()
    {
        foreach (var pair in pairs)
        {
            if (!pair.IsOverlap)
                Review(pair, wasLookedFor: !IsDormant(pair));
        }
    }

    public void EndPartedOverlaps()
    {
        foreach (var pair in pairs)
        {
            if (pair.IsOverlap)
                Review(pair, wasLookedFor: (pair.First.IsTrigger ? pair.Second : pair.First).HasStrayed);
        }
    }

    /// <summary>Ends at once what a collider was part of, now that it is gone or has changed its kind.</summary>
    public void EndAllOf(Collider collider)
    {
        announcements++;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.First != collider && pair.Second != collider)
                continue;
            Part(pair);
            if (pair.IsKnown && pair != beginning)
                pair.Announce(PairPhase.End);
        }
        announcements--;
    }

    public void ShareStillTimes()
    {
        foreach (var pair in pairs)
        {
            if (pair is { IsOverlap: false, HasParted: false }
                && pair is { First.Owner: { Round: > 0 } one, Second.Owner: { Round: > 0 } other })
                one.ShareStillTime(other);
        }
    }

    /// <summary>Ends come first, so that what passes from one trigger into the next is last told of the one it is in.</summary>
    public void Announce(bool withStays)
    {
        if (needsSorting)
            pairs.Sort((a, b) => a.Key.CompareTo(b.Key));
        needsSorting = false;

        announcements++;
        foreach (var pair in pairs)
        {
            if (pair is { HasParted: true, IsKnown: true })
                pair.Announce(PairPhase.End);
        }
        AnnounceTogether(overlaps: true, withStays);
        AnnounceTogether(overlaps: false, withStays);
        announcements--;
        RecycleParted();
    }

    /// <summary>Silently replaces the contacts by those that the colliders' twins have in another world.</summary>
    public void MirrorContacts(ColliderPairs original, PhysicsWorld world)
    {
        foreach (var pair in pairs)
        {
            if (pair.IsOverlap)
                continue;
            Part(pair);
            pair.IsKnown = false;
        }
        RecycleParted();
        foreach (var twin in original.pairs)
        {
            if (twin is { IsOverlap: false, HasParted: false }
                && world.PartWithId<Collider>(twin.First.Id) is { IsSolid: true } first
                && world.PartWithId<Collider>(twin.Second.Id) is { IsSolid: true } second)
                Open(first, second).Mirror(twin);
        }
    }

    static bool IsDormant(ColliderPair pair) =>
        (pair.First.IsLoose || pair.Second.IsLoose)
        && pair is { First.Owner: not { Round: > 0 }, Second.Owner: not { Round: > 0 } };

    ColliderPair Open(Collider a, Collider b)
    {
        var pair = spare.TryPop(out var used) ? used : new ColliderPair();
        pair.Open(a, b);
        together.Add(pair.Key, pair);
        pairs.Add(pair);
        needsSorting = true;
        return pair;
    }

    void Review(ColliderPair pair, bool wasLookedFor)
    {
        if (wasLookedFor && !pair.IsConfirmed)
            Part(pair);
        pair.IsConfirmed = false;
    }

    void Part(ColliderPair pair)
    {
        if (!pair.HasParted)
            together.Remove(pair.Key);
        pair.HasParted = true;
    }

    void AnnounceTogether(bool overlaps, bool withStays)
    {
        foreach (var pair in pairs)
        {
            if (pair.IsOverlap != overlaps || pair.HasParted || (pair.IsKnown && !withStays))
                continue;
            beginning = pair.IsKnown ? null : pair;
            pair.Announce(pair.IsKnown ? PairPhase.Stay : PairPhase.Begin);
        }
        beginning = null;
    }

    void RecycleParted()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            if (pairs[i].HasParted)
                spare.Push(pairs[i]);
            else
                pairs[kept++] = pairs[i];
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }
}
