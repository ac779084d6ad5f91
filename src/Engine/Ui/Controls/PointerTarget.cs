namespace Tumblecat.Engine.Ui;

/// <summary>
/// A widget that hears the pointers on its rectangle and on whatever stops them below it. One that is pressed on it stays
/// with it, wherever it moves, until it is let go.
/// </summary>
public abstract class PointerTarget : Widget
{
    /// <summary>
    /// Whether it keeps a pointer that starts to drag, and takes over one that does so on a target below it. Such a drag is
    /// then no click.
    /// </summary>
    protected internal virtual bool TakesDrags => false;

    protected internal override bool StopsPointer => true;

    /// <summary>Also for a pointer that was pressed elsewhere.</summary>
    protected internal virtual void OnPointerEnter(Pointer pointer) { }

    protected internal virtual void OnPointerExit(Pointer pointer) { }

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    protected internal virtual void OnPointerDrag(Pointer pointer) { }

    /// <summary>Once for every press, whether it was let go or called off; the pointer's phase says which.</summary>
    protected internal virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>
    /// After <see cref="OnPointerUp"/>, when the pointer was let go on the target that it was pressed on, and had not dragged
    /// where a drag means something too: on a target that takes drags, or while the gestures heard the pointer as well.
    /// </summary>
    protected internal virtual void OnPointerClick(Pointer pointer) { }

    /// <summary>Enter was pressed while this was the target pressed last.</summary>
    protected internal virtual void OnSubmit() { }

    /// <returns>Whether it used the turn; if not, the target above is asked.</returns>
    protected internal virtual bool OnWheel(float notches) => false;
}
