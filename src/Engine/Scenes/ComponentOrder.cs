namespace Tumblecat.Engine.Scenes;

/// <summary>The one order in which components take turns: by <see cref="Component.Order"/>, then by age.</summary>
internal static class ComponentOrder
{
    public static readonly Comparison<Component> Comparison =
        (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    public static readonly Comparer<Component> Comparer = Comparer<Component>.Create(Comparison);
}
