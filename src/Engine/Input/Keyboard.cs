/*
 * Keeps the presses of one frame: InputQueue clears the last frame's, then passes in each queued
 * event.
 */
namespace Tumblecat.Engine.Input;

/// <summary>The state of the keys in this frame.</summary>
public sealed class Keyboard
{
    readonly HashSet<Key> held = [], pressed = [];

    static Keyboard State => PerRun<Keyboard>.Value;

    public static bool WasPressed(Key key) => State.pressed.Contains(key);

    internal static void BeginFrame() => State.pressed.Clear();

    internal static void Handle(InputEvent input)
    {
        // A repeated key-down while held is no new press; a key released within the same frame
        // still counts as pressed.
        if (input is InputEvent.FocusLost)
            State.held.Clear();
        else if (input is InputEvent.Keystroke { IsDown: false } release)
            State.held.Remove(release.Key);
        else if (input is InputEvent.Keystroke press && State.held.Add(press.Key))
            State.pressed.Add(press.Key);
    }
}
