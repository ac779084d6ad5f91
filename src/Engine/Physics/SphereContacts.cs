using Jitter2.Dynamics;
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// Finds the contacts of loose spheres, exactly and afresh in every step. A sphere is swept along its way, so it is stopped
/// at what it would reach however fast it is, and it bounces once it is there. The core of any other fast shape is swept the
/// same way, which keeps a small shard from passing through the ground.
/// </summary>
internal sealed class SphereContacts(PhysicsWorld world)
{
    /// <summary>A surface this near counts as touched.</summary>
    const float Skin = 0.01f;

    /// <summary>An edge that stands out of a surface by less than this is a seam in it.</summary>
    const float SeamHeight = 0.002f;

    /// <summary>The cosine of the sharpest bend in a surface that a sphere follows without bouncing: 20 degrees.</summary>
    const float GentleBend = 0.94f;

    const float NoBend = 0.9999f;
    const int MostDeflections = 3;
    const int BounceIterations = 4;

    readonly List<Collider> nearby = [];
    readonly List<Candidate> candidates = [], met = [];
    readonly List<Meeting> meetings = [];
    readonly List<(Body Body, Vector3 GroundVelocity)> bends = [];

    public void Find(Collider mover, float seconds)
    {
        var (center, radius) = (mover.Pose * mover.Convex!.Middle, mover.CoreRadius);
        var velocity = mover.Owner!.SolvedVelocityAt(center);
        met.Clear();
        for (var i = 0; i <= MostDeflections; i++)
        {
            Gather(mover, center, radius, velocity, seconds);
            var deflected = RegisterUpToDeflection(mover, center, radius, velocity, seconds);
            if (deflected == velocity)
                break;
            velocity = deflected;
        }
        if (mover.Convex is ConvexSphere && FollowsBend(mover, center))
            bends.Add((mover.Owner, VelocityOf(met[0].Other, center)));
    }

    /// <summary>Once the bodies have moved: turns back what has arrived, and reports what touches.</summary>
    public void Finish()
    {
        foreach (var meeting in meetings)
        {
            ref var contact = ref meeting.Arbiter.Slot(0);
            if (contact.Impulse > 0)
                contact.Bias = meeting.Rebound;
        }
        for (var i = 0; i < BounceIterations; i++)
        {
            foreach (var meeting in meetings)
                meeting.Arbiter.Handle.Data.Iterate(applyBias: false);
        }
        foreach (var (mover, other, arbiter, point, isTouching, _) in meetings)
        {
            var impulse = arbiter.Slot(0).Impulse;
            if (isTouching || impulse > 0)
                world.Pairs.Confirm(mover, other).AddPoint(mover, point, impulse);
            arbiter.Handle.Data.UsageMask = 0;
        }
        meetings.Clear();
        foreach (var (body, groundVelocity) in bends)
            KeepSpeedRoundBend(body, groundVelocity);
        bends.Clear();
    }

    /// <summary>Each facet of a bend takes the speed that points into it, which a true curve would not.</summary>
    static void KeepSpeedRoundBend(Body body, Vector3 groundVelocity)
    {
        ref var data = ref body.Solved.Data;
        var (before, after) = (body.Velocity - groundVelocity, (Vector3)data.Velocity - groundVelocity);
        var kept = Vector3.Dot(before.Normalized, after.Normalized);
        if (kept > GentleBend && after.Length() > PhysicsWorld.BounceThreshold)
            data.Velocity = groundVelocity + (after / kept).LimitedTo(before.Length());
    }

    /// <summary>Of two loose spheres, the one that moved first or else the faster one looks for the other.</summary>
    static bool IsFoundBy(Collider other, Collider mover) =>
        other is { Convex: ConvexSphere, Owner: { Round: > 0 } body }
        && (body.Round, -body.Velocity.LengthSquared(), other.Id).CompareTo(
            (mover.Owner!.Round, -mover.Owner.Velocity.LengthSquared(), mover.Id)) < 0;

    static Vector3 VelocityOf(Collider collider, Vector3 point) =>
        collider.Owner is { } body ? collider.IsLoose ? body.Velocity : body.SolvedVelocityAt(point) : default;

    void Gather(Collider mover, Vector3 center, float radius, Vector3 velocity, float seconds)
    {
        nearby.Clear();
        candidates.Clear();
        world.Solids.Collect(mover.WorldBounds.Grown(Skin), velocity * seconds, nearby);
        foreach (var other in nearby)
        {
            if (mover.CanMeet(other) && (mover.Convex is ConvexSphere ? !IsFoundBy(other, mover) : !other.IsLoose))
                Sweep(center, radius, (velocity - VelocityOf(other, center)) * seconds, other);
        }
        candidates.Sort((a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>
    /// What lies beyond a surface that turns the sphere aside is not on its way; gives the velocity that it goes on with.
    /// </summary>
    Vector3 RegisterUpToDeflection(Collider mover, Vector3 center, float radius, Vector3 velocity, float seconds)
    {
        var deflected = velocity;
        foreach (var candidate in candidates)
        {
            if (deflected != velocity && candidate.Rank.Share > 0)
                break;
            if (IsDealtWith(candidate))
                continue;
            Register(mover, center, radius, candidate, seconds);

            var (point, normal) = candidate.Point;
            var excess =
                Vector3.Dot(VelocityOf(candidate.Other, point) - deflected, normal) - MathF.Max(candidate.Gap, 0) / seconds;
            if (excess > 0 && !candidate.Other.IsLoose)
                deflected += normal * excess;
        }
        return deflected;
    }

    void Sweep(Vector3 center, float radius, Vector3 way, Collider other)
    {
        var pose = other.Pose;
        var (start, localWay) = (pose.ToLocal(center), pose.Rotation.Inverted * way);
        foreach (var piece in other.PiecesNear(start, radius + Skin, localWay))
        {
            if (!piece.Faces(start) || !Reaches(piece.Shape, start, radius, localWay, out var share, out var near))
                continue;
            var gap = Vector3.Dot(start - near.Point, near.Normal) - radius;
            var lead = near.IsOnFace ? gap - SeamHeight : gap;
            var rank = (share > 0 && gap > 0 ? MathF.Max(share * lead / gap, 0) : 0, lead, other.Id, piece.Index);
            candidates.Add(
                new Candidate(other, new ContactPoint(pose * near.Point, pose.Rotation * near.Normal), gap, near.IsOnFace, rank));
        }
    }

    /// <summary>
    /// A sphere near the edge of a ramp is about to meet its face, so that is looked for before the edge is settled for.
    /// </summary>
    static bool Reaches(Convex shape, Vector3 start, float radius, Vector3 way, out float share, out Nearness near)
    {
        var atStart = shape.Nearest(start);
        var isTouching = atStart.Distance <= radius + Skin;
        if (!(isTouching && atStart.IsOnFace) && shape.Sweep(start, radius, way, out share, out near)
            && (near.IsOnFace || !isTouching))
            return true;
        (share, near) = (0, atStart);
        return isTouching;
    }

    /// <summary>
    /// A surface that keeps the sphere off also keeps it off the edges, and the faces like it, in or under that surface.
    /// </summary>
    bool IsDealtWith(in Candidate candidate)
    {
        foreach (var surface in met)
        {
            var (point, normal) = surface.Point;
            if (surface.Other == candidate.Other && surface.Rank.Piece == candidate.Rank.Piece)
                return true;
            if (!surface.Other.IsLoose && Vector3.Dot(candidate.Point.Position - point, normal) < SeamHeight
                && (!candidate.IsOnFace || Vector3.Dot(candidate.Point.Normal, normal) > NoBend))
                return true;
        }
        return false;
    }

    static float Approach(Collider mover, Vector3 center, in Candidate candidate) => Vector3.Dot(
        (candidate.Other.Owner?.SolvedVelocityAt(candidate.Point.Position) ?? default) - mover.Owner!.SolvedVelocityAt(center),
        candidate.Point.Normal);

    bool FollowsBend(Collider mover, Vector3 center)
    {
        foreach (var surface in met)
        {
            if (surface.Other.IsLoose || Vector3.Dot(surface.Point.Normal, met[0].Point.Normal) <= GentleBend)
                return false;
        }
        return met.Count > 1 && Approach(mover, center, met[0]) <= PhysicsWorld.BounceThreshold;
    }

    bool ContinuesSurfaceRolledOn(Collider mover, Vector3 center, Vector3 normal)
    {
        foreach (var rolledOn in candidates)
        {
            if (rolledOn is { Gap: <= Skin, Other.IsLoose: false } && Vector3.Dot(rolledOn.Point.Normal, normal) > GentleBend
                && Approach(mover, center, rolledOn) <= PhysicsWorld.BounceThreshold)
                return true;
        }
        return false;
    }

    void Register(Collider mover, Vector3 center, float radius, in Candidate candidate, float seconds)
    {
        var (other, (point, normal), gap, _, rank) = candidate;
        other.Owner?.Rouse();
        // A core keeps its contacts apart from those of the shape round it.
        var arbiter = Arbiters.Between(mover, other, mover.Convex is ConvexSphere ? rank.Piece : ~rank.Piece);
        ref var data = ref arbiter.Handle.Data;
        data.UsageMask = 0;
        data.AddContact(center - normal * radius, point, -normal);
        data.Contact0.Bias = -MathF.Max(gap, 0) / seconds;

        var approach = Approach(mover, center, candidate);
        var bounces = approach > PhysicsWorld.BounceThreshold && !ContinuesSurfaceRolledOn(mover, center, normal);
        var rebound = bounces ? approach * data.Restitution : 0;
        meetings.Add(new Meeting(mover, other, arbiter, candidate.Point, IsTouching: gap <= Skin, rebound));
        met.Add(candidate);
    }

    /// <summary>
    /// Ranked by when the sphere gets there, then by how near it is, with a face counting as a seam nearer than it is.
    /// </summary>
    readonly record struct Candidate(
        Collider Other, ContactPoint Point, float Gap, bool IsOnFace, (float Share, float Gap, int Id, int Piece) Rank);

    readonly record struct Meeting(
        Collider Mover, Collider Other, Arbiter Arbiter, ContactPoint Point, bool IsTouching, float Rebound);
}
