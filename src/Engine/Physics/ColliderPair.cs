namespace Tumblecat.Engine.Physics;

/// <summary>Two colliders for as long as they touch, or one of them is in the other, a trigger.</summary>
internal sealed class ColliderPair
{
    const int MostPoints = 8;

    readonly ContactPoint[] seenByFirst = new ContactPoint[MostPoints], seenBySecond = new ContactPoint[MostPoints];
    int pointCount;
    float impulse;
    Vector3 relativeVelocity;

    /// <summary>The one with the lower id.</summary>
    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;
    public long Key { get; private set; }
    public bool IsOverlap { get; private set; }

    /// <summary>Found again since the world last looked for pairs that have parted.</summary>
    public bool IsConfirmed { get; set; }

    public bool HasParted { get; set; }

    /// <summary>Between its two announcements of a beginning and of an end.</summary>
    public bool IsKnown { get; set; }

    public static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    public void Open(Collider a, Collider b)
    {
        (First, Second) = a.Id < b.Id ? (a, b) : (b, a);
        (Key, IsOverlap) = (KeyOf(a, b), a.IsTrigger || b.IsTrigger);
        IsConfirmed = HasParted = IsKnown = false;
    }

    /// <summary>Starts this step's account of it, while the bodies still have their velocities from before the solver.</summary>
    public void Confirm()
    {
        if (IsConfirmed)
            return;
        (IsConfirmed, pointCount, impulse) = (true, 0, 0);
        relativeVelocity = (Second.Owner?.Velocity ?? default) - (First.Owner?.Velocity ?? default);
    }

    public void AddPoint(Collider seenBy, ContactPoint point, float pointImpulse)
    {
        impulse += pointImpulse;
        if (pointCount == MostPoints)
            return;
        var opposite = point with { Normal = -point.Normal };
        (seenByFirst[pointCount], seenBySecond[pointCount]) = seenBy == First ? (point, opposite) : (opposite, point);
        pointCount++;
    }

    public void Mirror(ColliderPair twin)
    {
        twin.seenByFirst.CopyTo(seenByFirst, 0);
        twin.seenBySecond.CopyTo(seenBySecond, 0);
        (pointCount, impulse, relativeVelocity, IsKnown) = (twin.pointCount, twin.impulse, twin.relativeVelocity, twin.IsKnown);
    }

    public void Announce(PairPhase phase)
    {
        IsKnown = phase != PairPhase.End;
        Tell(First, Second, seenByFirst, relativeVelocity, phase);
        Tell(Second, First, seenBySecond, -relativeVelocity, phase);
        // The first may have ended it on hearing of its beginning; the second must not hear of the two the wrong way round.
        if (phase == PairPhase.Begin && HasParted)
            Announce(PairPhase.End);
    }

    void Tell(Collider own, Collider other, ContactPoint[] points, Vector3 velocity, PairPhase phase)
    {
        if (phase == PairPhase.Stay && HasParted)
            return;
        var goesOn = phase != PairPhase.End;
        var contact = new Contact
        {
            Own = own,
            Other = other,
            Points = goesOn ? points.AsSpan(0, pointCount) : default,
            RelativeVelocity = velocity,
            Impulse = goesOn ? impulse : 0,
        };
        var bodyObject = (own.Owner ?? own.LastOwner)?.SceneObject;
        Tell(own.SceneObject, contact, phase);
        if (bodyObject is not null && bodyObject != own.SceneObject)
            Tell(bodyObject, contact, phase);
    }

    void Tell(SceneObject listener, in Contact contact, PairPhase phase)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
            components[i].Hear(phase, IsOverlap, contact);
    }
}
