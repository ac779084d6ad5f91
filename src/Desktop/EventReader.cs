/*
 * Drains SDL's event queue and posts what the game understands to InputQueue. Read polls,
 * Translate picks the conversion by event type, and a null from it means that nothing is posted.
 * Mouse and touch positions both end up in display pixels with the origin at the bottom left. The
 * only state kept between events is the set of held second buttons, which Button updates and a
 * loss of focus empties.
 */
using SDL;
using static SDL.SDL3;

namespace Tumblecat.Desktop;

/// <summary>Turns the window's events into the game's input, one by one and in order.</summary>
internal sealed unsafe class EventReader(SDL_Window* window)
{
    /// <summary>The right and the middle button are one button to the game, which is down while either is.</summary>
    readonly HashSet<SDLButton> secondButtons = [];

    /// <summary>Posts all that has happened. False if the player asked to quit.</summary>
    public bool Read()
    {
        var staysOpen = true;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Once false it stays false, yet the loop runs on, so events queued behind the quit
            // are still posted.
            staysOpen &= happened.Type != SDL_EventType.SDL_EVENT_QUIT;
            if (Translate(happened) is { } input)
                InputQueue.Post(input);
        }
        return staysOpen;
    }

    /// <summary>
    /// Letters are mapped by their distance from A: SDLK_C is 2 further on and gives Key.A + 2. Key
    /// must therefore keep its letters together and in alphabetical order.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    /// <summary>
    /// Repeats are dropped, so a key held down gives one press and one release.
    /// </summary>
    static InputEvent? Keystroke(in SDL_KeyboardEvent key) =>
        !key.repeat && KeyOf(key.key) is { } known ? new InputEvent.Keystroke(known, key.down) : null;

    /// <summary>
    /// SDL gives fingers as fractions of the window from its top left, so no pixel density is
    /// needed. On a display of 1920 by 1080, (0.25, 0.25) becomes (480, 810). The finger's id keeps
    /// simultaneous touches apart.
    /// </summary>
    static InputEvent Touch(PointerPhase phase, in SDL_TouchFingerEvent finger) => new InputEvent.Pointer(
        phase, PointerSource.Touch, new Vector2(finger.x, 1 - finger.y) * Display.Size, (long)finger.fingerID);

    /// <summary>
    /// A wheel event without vertical movement fails its condition and falls through to null.
    /// </summary>
    InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.Pointer(PointerPhase.Moved, PointerSource.Mouse, ScreenPoint(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Button(happened.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0 =>
            new InputEvent.Wheel(happened.wheel.y, ScreenPoint(happened.wheel.mouse_x, happened.wheel.mouse_y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Touch(PointerPhase.Pressed, happened.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Touch(PointerPhase.Moved, happened.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP => Touch(PointerPhase.Released, happened.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Touch(PointerPhase.Cancelled, happened.tfinger),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => Keystroke(happened.key),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => LoseFocus(),
        _ => null,
    };

    InputEvent? Button(in SDL_MouseButtonEvent button)
    {
        var (phase, point) = (button.down ? PointerPhase.Pressed : PointerPhase.Released, ScreenPoint(button.x, button.y));
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            return new InputEvent.Pointer(phase, PointerSource.Mouse, point);
        if (button.Button is not (SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE))
            return null;
        // Only the first press and the last release count. Right down gives a press, middle down
        // nothing, right up nothing, middle up the release. Add and Remove return false for a
        // repeated press or an unknown release, which is then ignored too.
        var isChange = button.down
            ? secondButtons.Add(button.Button) && secondButtons.Count == 1
            : secondButtons.Remove(button.Button) && secondButtons.Count == 0;
        return isChange ? new InputEvent.Pointer(phase, PointerSource.SecondButton, point) : null;
    }

    InputEvent LoseFocus()
    {
        // A button let go while another window has the focus may never be reported here. Left in
        // the set, it would swallow the next press.
        secondButtons.Clear();
        return new InputEvent.FocusLost();
    }

    /// <summary>
    /// Mouse positions come in window units from the top. At a density of 2 and a display height of
    /// 1440, a y of 100 becomes 200 pixels, then 1240 from the bottom.
    /// </summary>
    Vector2 ScreenPoint(float x, float y)
    {
        var pixels = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        return pixels with { Y = Display.Height - pixels.Y };
    }
}
