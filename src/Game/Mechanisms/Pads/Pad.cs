namespace MyGame;

/// <summary>What the pads and the carriers share.</summary>
internal static class Pad
{
    /// <summary>The body that has moved into a trigger. One put there by a rollback or the preview does not count.</summary>
    public static DynamicObject? Arrival(Collider other) =>
        other.SceneObject.Scene!.Physics.IsRefreshingOverlaps ? null : other.Find<DynamicObject>();

    public static void DrawDirection(Transform from, Vector3 direction, Color color)
    {
        Gizmos.Color = color;
        Gizmos.Ray(from.Position, direction);
    }
}
