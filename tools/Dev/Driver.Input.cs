namespace Tumblecat.Dev;

public partial class Driver
{
    public Vector2 Mouse { get; private set; }

    public void MoveTo(Vector2 point) => Send(PointerPhase.Moved, PointerSource.Mouse, point);

    public void Press(Vector2 point, PointerSource button = PointerSource.Mouse)
    {
        MoveTo(point);
        Send(PointerPhase.Pressed, button, point);
    }

    public void Release(PointerSource button = PointerSource.Mouse) => Send(PointerPhase.Released, button, Mouse);

    /// <summary>Moves the mouse and lets go of its button in the same frame, as a hand that lets go on the move.</summary>
    public void LetGoAt(Vector2 point)
    {
        InputQueue.Post(new InputEvent.Pointer(PointerPhase.Moved, PointerSource.Mouse, Mouse = point));
        InputQueue.Post(new InputEvent.Pointer(PointerPhase.Released, PointerSource.Mouse, point));
        Frames();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the mouse in a straight line, a little every frame.</summary>
    public void GlideTo(Vector2 point, float seconds = 0.2f)
    {
        var (from, frames) = (Mouse, Math.Max(FramesIn(seconds), 1));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, PointerSource button = PointerSource.Mouse)
    {
        Press(from, button);
        GlideTo(to, seconds);
        Release(button);
    }

    public void Scroll(float notches) => Send(new InputEvent.Wheel(notches, Mouse));

    public void Tap(Key key)
    {
        Send(new InputEvent.Keystroke(key, IsDown: true));
        Send(new InputEvent.Keystroke(key, IsDown: false));
    }

    /// <summary>Posts an event and runs the frame that handles it.</summary>
    public void Send(InputEvent input)
    {
        InputQueue.Post(input);
        Frames();
    }

    void Send(PointerPhase phase, PointerSource source, Vector2 point) =>
        Send(new InputEvent.Pointer(phase, source, Mouse = point));
}
