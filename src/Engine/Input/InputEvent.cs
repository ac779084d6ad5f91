namespace Tumblecat.Engine.Input;

/// <summary>Something that the player did. Positions are screen points; see <see cref="Display"/>.</summary>
public abstract record InputEvent
{
    /// <summary>A mouse button or a finger went down, moved or came up. A mouse also moves with no button held.</summary>
    /// <param name="Finger">Tells touches apart; 0 for the mouse.</param>
    public sealed record Pointer(PointerPhase Phase, PointerSource Source, Vector2 Position, long Finger = 0) : InputEvent;

    /// <param name="Notches">Positive when the wheel turns away from the player.</param>
    public sealed record Wheel(float Notches, Vector2 Position) : InputEvent;

    public sealed record Keystroke(Key Key, bool IsDown) : InputEvent;

    /// <summary>The window lost the player's attention: whatever is held is called off.</summary>
    public sealed record FocusLost : InputEvent;
}
