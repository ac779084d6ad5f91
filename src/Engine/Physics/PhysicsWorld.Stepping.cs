namespace Tumblecat.Engine.Physics;

public sealed partial class PhysicsWorld
{
    SphereContacts sphereContacts;
    ConvexContacts convexContacts;
    List<Body> moving = [];
    List<Collider> nearby = [];

    /// <summary>Moves everything on by some time, then calls the contact and trigger hooks.</summary>
    public void Step(float seconds)
    {
        if (Pairs.IsAnnouncing)
            throw new InvalidOperationException("A world cannot be stepped from one of its own contact or trigger hooks.");
        CatchUp();
        if (seconds <= 0 || Bodies.Count == 0)
            return;

        foreach (var body in Bodies)
            body.BeginStep(seconds);
        FindContacts(seconds);
        if (moving.Count > 0)
            Solver.Step(seconds, multiThread: false);
        MoveBodies(seconds);
        Pairs.EndPartedContacts();
        PutStillBodiesToSleep();
        FindOverlaps();
        Pairs.Announce(withStays: true);
    }

    /// <summary>Tells a trigger's hook that the body has been put where it is, and has not moved there.</summary>
    public bool IsRefreshingOverlaps { get; private set; }

    /// <summary>Calls the hooks of the triggers that have been entered and left, now rather than after the next step.</summary>
    public void RefreshOverlaps()
    {
        if (Pairs.IsAnnouncing)
            return;
        CatchUp();
        FindOverlaps();
        IsRefreshingOverlaps = true;
        Pairs.Announce(withStays: false);
        IsRefreshingOverlaps = false;
    }

    /// <summary>Drops what the solver carries from step to step, as <see cref="ResetTo"/> does. No hook hears of it.</summary>
    public void ForgetContacts()
    {
        foreach (var body in Bodies)
            body.ForgetContacts();
    }

    /// <summary>
    /// Makes a world of copies go on as the world of their originals will, once that has forgotten its contacts: loose bodies
    /// take their twins' state and contacts, kinematic ones stay where they have been put, and triggers hear of it at once.
    /// </summary>
    public void ResetTo(PhysicsWorld original)
    {
        original.CatchUp();
        MirrorBodies(original);
        RefreshOverlaps();
        // The originals are in their triggers already: what entering them did to the copies is undone.
        MirrorBodies(original);
        Pairs.MirrorContacts(original.Pairs, this);
    }

    internal void BeginGameStep()
    {
        CatchUp();
        foreach (var body in Bodies)
            body.Smoother.BeginStep(body.SimulatedPose);
    }

    internal void EndGameStep()
    {
        CatchUp();
        foreach (var body in Bodies)
            body.Smoother.EndStep(body.SimulatedPose, body.Velocity.Length() * Clock.FixedStep);
    }

    void MirrorBodies(PhysicsWorld original)
    {
        CatchUp();
        ForgetContacts();
        foreach (var body in Bodies)
        {
            if (body.IsKinematic)
                body.Settle();
            else if (original.PartWithId<Body>(body.Id) is { IsKinematic: false } twin)
                body.Mirror(twin);
        }
    }

    /// <summary>A sleeper that is touched joins in a later round, so the order of finding things never matters.</summary>
    void FindContacts(float seconds)
    {
        moving.Clear();
        for (int round = 1, done = 0; ; round++)
        {
            foreach (var body in Bodies)
            {
                if (!body.IsDue)
                    continue;
                body.JoinStep(round, seconds);
                moving.Add(body);
            }
            if (done == moving.Count)
                return;

            for (; done < moving.Count; done++)
                FindContacts(moving[done], seconds);
        }
    }

    void FindContacts(Body body, float seconds)
    {
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsSolid)
                continue;
            var isSphere = collider.Convex is Geometry.ConvexSphere;
            if (isSphere || body.Velocity.Length() * seconds > collider.CoreRadius)
                sphereContacts.Find(collider, seconds);
            if (!isSphere)
                convexContacts.Find(collider);
        }
    }

    void ReadContacts()
    {
        sphereContacts.Finish();
        convexContacts.Finish(moving);
    }

    void MoveBodies(float seconds)
    {
        foreach (var body in Bodies)
            body.FinishStep(seconds);
        // A loose body under another body has gone its own way, whatever its parent did.
        foreach (var body in moving)
        {
            if (body.TakeChange())
                body.WriteTransform();
        }
        CatchUp();
    }

    void PutStillBodiesToSleep()
    {
        Pairs.ShareStillTimes();
        foreach (var body in moving)
            body.SleepIfStill();
    }

    void FindOverlaps()
    {
        foreach (var body in Bodies)
        {
            foreach (var collider in body.Colliders)
            {
                if (collider is { HasStrayed: true, IsSolid: true })
                    FindOverlaps(collider);
            }
        }
        Pairs.EndPartedOverlaps();
        foreach (var body in Bodies)
        {
            foreach (var collider in body.Colliders)
                collider.HasStrayed = false;
        }
    }

    void FindOverlaps(Collider visitor)
    {
        nearby.Clear();
        Triggers.Collect(visitor.WorldBounds, default, nearby);
        foreach (var trigger in nearby)
        {
            if (visitor.CanMeet(trigger) && visitor.Overlaps(trigger))
                Pairs.Confirm(visitor, trigger);
        }
    }
}
