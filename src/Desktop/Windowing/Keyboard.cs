/*
 * Turns SDL's key and text events into two streams on an InputState: keys going down and up, and
 * keystrokes for typing. Read sends a key press to both, a release only to the first, and finished
 * text only to the second. KeyAt maps a physical place to a key, and KeystrokeOf replaces that
 * with the printed letter where there is one. AsksForFullScreen is a separate test, to be made
 * before Read if the press is to be kept from the game.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Reports keys by their place, for play, and by what is printed on them, for typing.</summary>
static unsafe class Keyboard
{
    /// <summary>
    /// Command on a Mac and Control elsewhere. Each mask covers both the left and the right key.
    /// </summary>
    static readonly SDL_Keymod ShortcutModifier = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Either Enter counts, since KeyAt maps the keypad's to the same key, and so does either Alt.
    /// </summary>
    public static bool AsksForFullScreen(in SDL_KeyboardEvent press) =>
        KeyAt(press.scancode) == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    public static void Read(in SDL_Event happening, InputState input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.ReportKey(KeyAt(happening.key.scancode), isDown: true);
                // SDL repeats this event while a key is held, and the repeats are passed on too,
                // so a held Backspace goes on producing keystrokes.
                input.ReportTyping(KeystrokeOf(happening.key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.ReportKey(KeyAt(happening.key.scancode), isDown: false);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Text arrives apart from the key presses because a layout or an input method may
                // need several of them for one character. It therefore carries no key.
                input.ReportTyping(new(Key.None, Text: PtrToStringUTF8(happening.text.text)));
                break;
        }
    }

    static Keystroke KeystrokeOf(in SDL_KeyboardEvent press)
    {
        // Letters go by the layout, so that shortcuts match the keycaps. On a French keyboard the
        // key in the place of Q prints A: it is typed as Key.A here, while ReportKey is given
        // Key.Q.
        var isLetter = press.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z;
        var key = isLetter ? Key.A + (int)(press.key - SDL_Keycode.SDLK_A) : KeyAt(press.scancode);
        return new(
            key, Shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, Shortcut: (press.mod & ShortcutModifier) != 0);
    }

    /// <summary>
    /// The ranges rely on Key listing its letters, the digits 1 to 9 and F1 to F12 in unbroken
    /// runs, as SDL does: C lies two after A, so it becomes Key.A + 2. Zero has its own line
    /// because SDL puts it after 9.
    /// </summary>
    static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z =>
            Key.A + (place - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 =>
            Key.Digit1 + (place - SDL_Scancode.SDL_SCANCODE_1),
        >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12 =>
            Key.F1 + (place - SDL_Scancode.SDL_SCANCODE_F1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_Scancode.SDL_SCANCODE_UP => Key.UpArrow,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_Scancode.SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_Scancode.SDL_SCANCODE_LGUI => Key.LeftCommand,
        SDL_Scancode.SDL_SCANCODE_RGUI => Key.RightCommand,
        _ => Key.None,
    };
}
