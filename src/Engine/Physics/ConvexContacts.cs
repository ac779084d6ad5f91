/*
 * Tests a moving collider's convex shape against the colliders near it and writes the touching
 * points into the solver's arbiters. Find gathers the neighbours, and each pair it takes further
 * goes through Penetrates and, if it overlaps, usually on to Register. Finish later goes through
 * the arbiters that still hold contacts and passes their points to the world's pairs. Both passes
 * clear and refill their own scratch list.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Tumblecat.Engine.Physics.Geometry;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// Finds the contacts of loose boxes, capsules and hulls, which the solver keeps from step to step while they hold.
/// </summary>
internal sealed class ConvexContacts(PhysicsWorld world)
{
    /// <summary>
    /// A resting body sinks into the ground by less than this, so an edge that it overlaps by no more is a seam.
    /// </summary>
    const float SeamDepth = 0.025f;

    const int Slots = 4;

    readonly List<Collider> nearby = [];
    readonly List<Arbiter> holding = [];

    public void Find(Collider mover)
    {
        nearby.Clear();
        world.Solids.Collect(mover.WorldBounds, default, nearby);
        foreach (var other in nearby)
        {
            if (!mover.CanMeet(other))
                continue;
            // Ground, spheres and other loose shapes part ways here: for a loose sphere no contact
            // is registered, its owner is only roused.
            if (!other.IsLoose)
                FindWithGround(mover, other);
            else if (other.Convex is ConvexSphere)
                other.Owner!.Rouse();
            else
                FindWithLoose(mover, other);
        }
    }

    /// <summary>Once the bodies have moved: reports what touches.</summary>
    public void Finish(List<Body> moving)
    {
        holding.Clear();
        foreach (var body in moving)
        {
            foreach (var arbiter in body.Solved.Contacts)
            {
                // Both bodies of an arbiter list it, so it is taken only from its Body1; without
                // that check a pair would be reported twice when both are moving.
                if (arbiter.Body1 == body.Solved && (arbiter.Handle.Data.UsageMask & ContactData.MaskContactAll) != 0)
                    holding.Add(arbiter);
            }
        }
        holding.Sort(Arbiters.Compare);
        foreach (var arbiter in holding)
            Report(arbiter);
    }

    static void FindWithLoose(Collider mover, Collider other)
    {
        var (round, otherRound) = (mover.Owner!.Round, other.Owner!.Round);
        // When the rounds are equal, only the lower id tests the pair: ids 3 and 7 are handled
        // from 3 and skipped from 7, so their contact is not registered twice.
        if (otherRound == round && other.Id < mover.Id)
            return;
        // The lower id goes first, so a pair gets the same arbiter roles and normal direction
        // whichever of the two is the mover.
        var (first, second) = mover.Id < other.Id ? (mover, other) : (other, mover);
        if (!Penetrates(first, second, second.Convex!, out var overlap))
            return;
        if (otherRound == 0)
            other.Owner.Rouse();
        else
            Register(first, second, new Piece(second.Convex!, 0), overlap);
    }

    static void FindWithGround(Collider mover, Collider ground)
    {
        // Pieces live in the ground's space, so the mover's middle is brought there to tell which
        // of them face it.
        var middle = ground.Pose.ToLocal(mover.Pose * mover.Convex!.Middle);
        foreach (var piece in ground.PiecesNear(mover))
        {
            if (!piece.Faces(middle) || !Penetrates(mover, ground, piece.Shape, out var overlap))
                continue;
            if (piece.Shape is ConvexFacet facet)
                overlap = AlongFaceIfShallow(mover, ground, facet, overlap);
            if (piece.Shape is not ConvexBox box || !OnlyGrazesEdge(mover, ground, box, middle))
                Register(mover, ground, piece, overlap);
        }
    }

    static bool Penetrates(Collider mover, Collider other, Convex shape, out Overlap overlap)
    {
        var (a, b) = (mover.Pose, other.Pose);
        var hit = NarrowPhase.MprEpa(
            mover.Convex!, shape, a.Rotation, b.Rotation, a.Position, b.Position,
            out var onMover, out var onOther, out var normal, out var depth);
        overlap = new Overlap(onMover, onOther, normal, depth);
        return hit;
    }

    /// <summary>
    /// Near the seam between two facets the overlap may point sideways and trip a sliding body. If
    /// the mover is 0.02 behind the face and the overlap is 0.01 deep, 0.02 is within 0.01 + 0.025,
    /// so the face's own normal is used instead; at 0.3 behind, the overlap stays as found.
    /// </summary>
    static Overlap AlongFaceIfShallow(Collider mover, Collider ground, ConvexFacet facet, Overlap overlap)
    {
        var depth = DepthBehind(mover, ground, facet, facet.Facet.Normal);
        if (depth > overlap.Depth + SeamDepth)
            return overlap;
        var inward = -(ground.Pose.Rotation * facet.Facet.Normal);
        return new Overlap(overlap.OnOther + inward * MathF.Min(depth, overlap.Depth), overlap.OnOther, inward, depth);
    }

    /// <summary>
    /// Counts the sides of the box that the mover's middle is beyond while its body reaches less
    /// than SeamDepth behind them. Beyond two sides by 0.01 each it only grazes the edge and gets
    /// no contact; 0.01 behind one and 0.3 behind the other counts one side, and the contact stays.
    /// </summary>
    static bool OnlyGrazesEdge(Collider mover, Collider ground, ConvexBox box, Vector3 middle)
    {
        var shallowSides = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var offset = middle[axis] - box.Center[axis];
            var outward = Vector3.Axis(axis) * MathF.CopySign(1, offset);
            if (MathF.Abs(offset) > box.HalfSize[axis] && DepthBehind(mover, ground, box, outward) < SeamDepth)
                shallowSides++;
        }
        return shallowSides > 1;
    }

    /// <summary>
    /// How far the mover reaches behind the face of a shape that looks in a direction of the shape's own space.
    /// </summary>
    static float DepthBehind(Collider mover, Collider ground, Convex shape, Vector3 outward)
    {
        // The direction goes from the ground's space through the world into the mover's, where
        // Farthest expects it. A face at height 0 and a lowest point at -0.02 give a depth of
        // 0.02; a mover clear of the face gives a negative depth.
        var deepest = mover.Pose * mover.Convex!.Farthest(mover.Pose.Rotation.Inverted * (ground.Pose.Rotation * -outward));
        return Vector3.Dot(shape.Farthest(outward) - ground.Pose.ToLocal(deepest), outward);
    }

    static void Register(Collider mover, Collider other, Piece piece, Overlap overlap)
    {
        var (a, b) = (mover.Pose, other.Pose);
        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            mover.Convex!, piece.Shape, a.Rotation, b.Rotation, a.Position, b.Position,
            overlap.OnMover, overlap.OnOther, overlap.Normal);

        // The piece's index goes into the choice of arbiter, along with the two colliders.
        var arbiter = Arbiters.Between(mover, other, piece.Index);
        ref var data = ref arbiter.Handle.Data;
        for (var i = 0; i < manifold.Count; i++)
            data.AddContact(manifold.ManifoldA[i], manifold.ManifoldB[i], overlap.Normal);

        // The library bounces from a lower speed on than we do.
        for (var slot = 0; slot < Slots; slot++)
        {
            if (arbiter.Slot(slot).Bias < data.Restitution * PhysicsWorld.BounceThreshold)
                arbiter.Slot(slot).Bias = 0;
        }
    }

    void Report(Arbiter arbiter)
    {
        // A collider that can no longer be found by its id ends the report here, before any pair
        // is confirmed.
        if (world.PartWithId<Collider>(arbiter.MoverId()) is not { } mover
            || world.PartWithId<Collider>(arbiter.OtherId()) is not { } other)
            return;
        var pair = world.Pairs.Confirm(mover, other);
        for (var slot = 0; slot < Slots; slot++)
        {
            if (!arbiter.Uses(slot))
                continue;
            ref var contact = ref arbiter.Slot(slot);
            // The slot keeps its position relative to Body2 and a normal from the mover into the
            // other, while a ContactPoint needs a world position and a normal towards the one
            // told, hence the sum and the minus sign.
            var point = new ContactPoint(arbiter.Body2.Data.Position + contact.RelativePosition2, -contact.Normal);
            pair.AddPoint(mover, point, contact.Impulse);
        }
    }

    /// <summary>The normal points from the mover into the other.</summary>
    readonly record struct Overlap(Vector3 OnMover, Vector3 OnOther, Vector3 Normal, float Depth);
}
