namespace Tumblecat.Engine.Input;

/// <summary>A finger or a mouse button from its press to its release, or the mouse as it hovers.</summary>
public sealed class Pointer
{
    internal Pointer(PointerSource source, long finger, Vector2 position) =>
        (Source, Finger, Position, StartPosition) = (source, finger, position, position);

    /// <summary>How far, in pixels of the screen as it is, a pointer goes from where it was pressed before it drags.</summary>
    public static float DragDistance => Recognizer.PixelsOf(Recognizer.DragThreshold);

    public PointerSource Source { get; }
    public long Finger { get; }
    public PointerPhase Phase { get; internal set; }
    public Vector2 Position { get; private set; }

    /// <summary>How far its latest event moved it, in pixels.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 StartPosition { get; }

    /// <summary>
    /// Whether it has gone <see cref="DragDistance"/> from where it was pressed, which is when the gestures take it for a drag.
    /// It is a drag from then on, and no tap wherever it is let go.
    /// </summary>
    public bool HasDragged { get; private set; }

    /// <summary>The piece of interface that it was pressed on, if any.</summary>
    public SceneObject? PressedOn { get; internal set; }

    /// <summary>The target that holds it.</summary>
    internal PointerTarget? Holder { get; set; }

    internal PointerTarget? Hovered { get; set; }

    internal bool ReachesListeners { get; set; }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        HasDragged |= Vector2.Distance(position, StartPosition) >= DragDistance;
    }
}
