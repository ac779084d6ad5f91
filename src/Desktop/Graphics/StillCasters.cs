namespace Tumblecat.Desktop.Graphics;

/// <summary>Tells which casters have stood still for long enough to have their shadows kept from frame to frame.</summary>
internal sealed class StillCasters
{
    const int FramesToSettle = 20;

    /// <summary>Keeping more shadows means drawing all kept ones anew, so a few small newcomers wait this many frames.</summary>
    const int Patience = 180;

    const int TrianglesWorthKeepingAtOnce = 4000;

    readonly HashSet<Stance> kept = [];
    Dictionary<Stance, int> ages = [], lastAges = [];
    int framesWaited;

    public bool Contains(in DrawItem caster) => kept.Contains(new Stance(caster));

    /// <summary>Takes in this frame's casters, and says whether the still ones are now others than before.</summary>
    public bool Update(List<DrawItem> casters)
    {
        (ages, lastAges) = (lastAges, ages);
        ages.Clear();
        var (stayed, settledTriangles) = (0, 0);
        foreach (var caster in casters)
        {
            var stance = new Stance(caster);
            var age = Math.Min(lastAges.GetValueOrDefault(stance) + 1, FramesToSettle);
            if (!ages.TryAdd(stance, age))
                continue;
            if (kept.Contains(stance))
                stayed++;
            else if (age == FramesToSettle)
                settledTriangles += caster.Mesh.TriangleCount;
        }

        framesWaited = settledTriangles > 0 ? framesWaited + 1 : 0;
        if (stayed == kept.Count && settledTriangles < TrianglesWorthKeepingAtOnce && framesWaited < Patience)
            return false;
        KeepTheSettled();
        return true;
    }

    void KeepTheSettled()
    {
        kept.Clear();
        foreach (var (stance, age) in ages)
        {
            if (age == FramesToSettle)
                kept.Add(stance);
        }
    }

    readonly record struct Stance(Mesh Mesh, int Version, Matrix4x4 Matrix)
    {
        public Stance(in DrawItem item) : this(item.Mesh, item.Mesh.Version, item.Matrix) { }

        public override int GetHashCode() => HashCode.Combine(Mesh, Matrix.Translation);
    }
}
