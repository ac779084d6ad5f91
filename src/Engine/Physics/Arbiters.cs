/*
 * Packs two collider ids and a piece number into a solver arbiter's two-part key, so that ids can
 * be read back and arbiters sorted from the key alone.
 */
using Jitter2.Dynamics;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// The solver's records of contacts, one for a loose collider and a piece of another. Their keys set the order of
/// solving.
/// </summary>
internal static class Arbiters
{
    /// <summary>
    /// The mover needs a world and an owner; an ownerless other is paired with the null body.
    /// </summary>
    public static Arbiter Between(Collider mover, Collider other, int piece)
    {
        var solver = mover.World!.Solver;
        // Other id 5 and piece 3 make 5 << 32 | 3; the uint cast keeps a negative piece out of the
        // id's half.
        solver.GetOrCreateArbiter(
            (ulong)mover.Id, (ulong)other.Id << 32 | (uint)piece, mover.Owner!.Solved,
                other.Owner?.Solved ?? solver.NullBody, out var arbiter);
        // By reference, so that the writes below reach the solver's record.
        ref var data = ref arbiter.Handle.Data;
        data.Friction = mover.Material.FrictionWith(other.Material);
        data.Restitution = mover.Material.BouncinessWith(other.Material);
        data.ResetMode();
        return arbiter;
    }

    public static int MoverId(this Arbiter arbiter) => (int)arbiter.Handle.Data.Key.Key1;

    public static int OtherId(this Arbiter arbiter) => (int)(arbiter.Handle.Data.Key.Key2 >> 32);

    public static bool Uses(this Arbiter arbiter, int slot) => (arbiter.Handle.Data.UsageMask >> slot & 1) != 0;

    /// <summary>
    /// Any slot but 0, 1 or 2 gives the fourth contact.
    /// </summary>
    public static ref ContactData.Contact Slot(this Arbiter arbiter, int slot)
    {
        ref var data = ref arbiter.Handle.Data;
        return ref slot == 0 ? ref data.Contact0
            : ref slot == 1 ? ref data.Contact1 : ref slot == 2 ? ref data.Contact2 : ref data.Contact3;
    }

    /// <summary>
    /// Orders by mover, then other, then piece, which is the low half of the second key.
    /// </summary>
    public static int Compare(Arbiter a, Arbiter b)
    {
        var (one, other) = (a.Handle.Data.Key, b.Handle.Data.Key);
        return (one.Key1, one.Key2).CompareTo((other.Key1, other.Key2));
    }
}
