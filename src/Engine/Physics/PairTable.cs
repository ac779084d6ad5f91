using System.Reflection;
using Jitter2.Collision;

namespace Tumblecat.Engine.Physics;

/// <summary>
/// The library's table of shapes that may touch. Ours stays empty, since we find the contacts ourselves, yet every step
/// reads all its thousands of slots, which is most of what a quiet step costs.
/// </summary>
internal static class PairTable
{
    const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const int FewSlots = 16;

    /// <summary>There is no public way. Should a later version keep the table elsewhere, steps are only slower again.</summary>
    public static void Shrink(DynamicTree tree)
    {
        var table = typeof(DynamicTree).GetField("potentialPairs", AnyField)?.GetValue(tree);
        if (table?.GetType().GetField("Slots", AnyField) is { FieldType.IsArray: true } slots)
            slots.SetValue(table, Array.CreateInstanceFromArrayType(slots.FieldType, FewSlots));
    }
}
