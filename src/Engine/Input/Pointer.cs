namespace Tumblecat.Engine.Input;

/// <summary>A finger or a mouse button from its press to its release, or the mouse as it hovers.</summary>
public sealed class Pointer
{
    /// <summary>How far a pointer moves before it counts as dragging, as a share of the screen's height.</summary>
    const float DragThreshold = 0.012f;

    internal Pointer(PointerSource source, long finger, Vector2 position) =>
        (Source, Finger, Position, StartPosition) = (source, finger, position, position);

    public PointerSource Source { get; }
    public long Finger { get; }
    public PointerPhase Phase { get; internal set; }
    public Vector2 Position { get; private set; }

    /// <summary>How far its latest event moved it, in pixels.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 StartPosition { get; }

    /// <summary>Whether it is too far from where it was pressed to count as a click.</summary>
    public bool HasDragged => Vector2.Distance(Position, StartPosition) > DragThreshold * Display.Height;

    /// <summary>The piece of interface that it was pressed on, if any.</summary>
    public SceneObject? PressedOn { get; internal set; }

    /// <summary>The target that holds it.</summary>
    internal PointerTarget? Holder { get; set; }

    internal PointerTarget? Hovered { get; set; }

    internal bool ReachesListeners { get; set; }

    internal void MoveTo(Vector2 position) => (Delta, Position) = (position - Position, position);
}
