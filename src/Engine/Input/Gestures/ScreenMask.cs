namespace Tumblecat.Engine.Input;

/// <summary>
/// A part of the screen that a recogniser is kept to or kept out of: its object's rectangle, or a circle in its middle.
/// </summary>
public sealed class ScreenMask : Component
{
    /// <summary>In canvas units; none for the rectangle.</summary>
    public float? Radius { get; set; }

    /// <summary>Never while its canvas has been taken off the screen.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        if (SceneObject.FindAbove<Canvas>() is { Enabled: false })
            return false;
        var rect = Get<UiRect>();
        return Radius is { } radius
            ? Vector2.Distance(rect.ToLocal(screenPoint), rect.Area.Center) <= radius
            : rect.Contains(screenPoint);
    }
}
