namespace Tumblecat.Engine.Input;

/// <summary>
/// Decides at each press whose pointer it is, the interface's or the listeners', and keeps it with them until it ends.
/// The second mouse button operates no control.
/// </summary>
public sealed class PointerRouter
{
    readonly List<Pointer> held = [];
    IPointerListener[] listeners = [];
    Pointer? mouse;
    PointerTarget? pressedLast;

    /// <summary>Every pointer that is down, whoever has it, oldest first.</summary>
    public static IReadOnlyList<Pointer> Held => State.held;

    /// <summary>Null until the mouse has moved, and again after the window loses focus.</summary>
    public static Vector2? MousePosition => State.mouse?.Position;

    static PointerRouter State => PerRun<PointerRouter>.Value;

    public static bool IsOverInterface(Vector2 screenPoint) => HitTest.At(screenPoint) is not null;

    public static void AddListener(IPointerListener listener) => State.listeners = [.. State.listeners.Union([listener])];

    public static void RemoveListener(IPointerListener listener) => State.listeners = [.. State.listeners.Except([listener])];

    internal static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Pointer pointer: State.Handle(pointer); break;
            case InputEvent.Wheel wheel: State.Turn(wheel); break;
            case InputEvent.FocusLost: State.CancelAll(); break;
        }
    }

    /// <summary>The interface changes under pointers that keep still, so each frame looks again.</summary>
    internal static void Refresh()
    {
        // It would keep the whole of an unloaded scene in memory until the next click.
        if (State.pressedLast is { IsDestroyed: true })
            State.pressedLast = null;
        if (State.mouse is { } mouse)
            Hover(mouse, TargetAt(mouse.Position));
        foreach (var pointer in State.held)
        {
            if (pointer.Holder is { IsRunning: false })
                TakeAway(pointer);
            if (pointer.Source == PointerSource.Touch)
                Hover(pointer, TargetAt(pointer.Position));
        }
    }

    /// <summary>Operates the target pressed last once more, provided that a click could still reach it.</summary>
    internal static void Submit()
    {
        if (State.pressedLast is { IsRunning: true } target && TargetAt(target.Rect.ScreenArea.Center) == target)
            target.OnSubmit();
    }

    static PointerTarget? TargetAt(Vector2 point) => HitTest.TargetOf(HitTest.At(point));

    static PointerTarget? TargetAbove(PointerTarget target) => HitTest.TargetOf(target.Transform.Parent?.SceneObject);

    static bool LetsThrough(SceneObject? hit) => hit is null || hit.FindAbove<PassThrough>() is { IsRunning: true };

    /// <summary>A drag where a drag means something too, to the target itself or to the gestures, stays a drag.</summary>
    static bool IsDragOnDragPlace(Pointer pointer) =>
        pointer.HasDragged && (pointer.Holder is { TakesDrags: true } || pointer.ReachesListeners);

    static void Hover(Pointer pointer, PointerTarget? target)
    {
        if (pointer.Hovered == target)
            return;
        (var left, pointer.Hovered) = (pointer.Hovered, target);
        if (left.IsAlive())
            left.OnPointerExit(pointer);
        target?.OnPointerEnter(pointer);
    }

    /// <summary>Calls the press off for its holder alone.</summary>
    static void TakeAway(Pointer pointer)
    {
        (var holder, var phase, pointer.Holder, pointer.Phase) = (pointer.Holder, pointer.Phase, null, PointerPhase.Cancelled);
        if (holder.IsAlive())
            holder.OnPointerUp(pointer);
        pointer.Phase = phase;
    }

    void Handle(InputEvent.Pointer input)
    {
        var isMouse = input.Source != PointerSource.Touch;
        if (isMouse)
            (mouse ??= new Pointer(PointerSource.Mouse, 0, input.Position) { Phase = PointerPhase.Moved }).MoveTo(input.Position);

        for (var i = held.Count - 1; i >= 0; i--)
        {
            var pointer = held[i];
            var isSame = pointer.Source == input.Source && pointer.Finger == input.Finger;
            if (input.Phase == PointerPhase.Moved && (isSame || (isMouse && pointer.Source != PointerSource.Touch)))
                Move(pointer, input.Position);
            else if (isSame)
                End(pointer, input.Position, input.Phase == PointerPhase.Released ? input.Phase : PointerPhase.Cancelled);
        }
        if (input.Phase == PointerPhase.Pressed)
            Press(new Pointer(input.Source, input.Finger, input.Position));
    }

    void Press(Pointer pointer)
    {
        held.Add(pointer);
        pointer.PressedOn = HitTest.At(pointer.Position);
        pointer.ReachesListeners = LetsThrough(pointer.PressedOn);
        Tell(pointer);
        if (pointer.Source != PointerSource.SecondButton)
            Give(pointer, pressedLast = HitTest.TargetOf(pointer.PressedOn));
    }

    /// <summary>A target holds one pointer at a time.</summary>
    void Give(Pointer pointer, PointerTarget? target)
    {
        if (target is null || held.Exists(other => other.Holder == target))
            return;
        pointer.Holder = target;
        target.OnPointerDown(pointer);
    }

    void Move(Pointer pointer, Vector2 position)
    {
        pointer.MoveTo(position);
        pointer.Phase = PointerPhase.Moved;
        Tell(pointer);
        if (pointer.HasDragged)
            HandOverDrag(pointer);
        if (pointer.Holder is { IsRunning: true } holder)
            holder.OnPointerDrag(pointer);
    }

    /// <summary>A drag that starts on a button in a list scrolls the list.</summary>
    void HandOverDrag(Pointer pointer)
    {
        var taker = pointer.Holder;
        while (taker is { TakesDrags: false })
            taker = TargetAbove(taker);
        if (taker is null || taker == pointer.Holder)
            return;
        TakeAway(pointer);
        Give(pointer, taker);
    }

    void End(Pointer pointer, Vector2 position, PointerPhase phase)
    {
        held.Remove(pointer);
        pointer.MoveTo(position);
        pointer.Phase = phase;
        // What the listeners do may change the interface, so where the pointer ended is settled first.
        var isClick = phase == PointerPhase.Released && TargetAt(position) == pointer.Holder && !IsDragOnDragPlace(pointer);
        Tell(pointer);
        if (pointer.Holder.IsAlive())
            pointer.Holder.OnPointerUp(pointer);
        Hover(pointer, null);
        if (isClick && pointer.Holder is { IsRunning: true } holder)
            holder.OnPointerClick(pointer);
    }

    void CancelAll()
    {
        while (held is [var pointer, ..])
            End(pointer, pointer.Position, PointerPhase.Cancelled);
        if (mouse is not null)
            Hover(mouse, null);
        mouse = null;
    }

    void Turn(InputEvent.Wheel wheel)
    {
        var hit = HitTest.At(wheel.Position);
        for (var target = HitTest.TargetOf(hit); target is not null; target = TargetAbove(target))
        {
            if (target.OnWheel(wheel.Notches))
                return;
        }
        foreach (var listener in LetsThrough(hit) ? listeners : [])
            listener.OnWheel(wheel.Notches, wheel.Position);
    }

    void Tell(Pointer pointer)
    {
        foreach (var listener in pointer.ReachesListeners ? listeners : [])
            listener.OnPointer(pointer);
    }
}
