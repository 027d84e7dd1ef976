/*
 * Passes on key presses, key releases and typed text from SDL events, and ignores other events.
 * Keys go through KeyOf, and one it does not map is dropped before it reaches the input. Typed
 * text comes as an event of its own, so characters do not depend on that mapping.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quorvane.Desktop;

/// <summary>Turns SDL's keys and typed text into the engine's.</summary>
internal static class KeyboardInput
{
    /// <summary>
    /// Command on macOS and Control elsewhere, so the game sees a single Shortcut modifier.
    /// </summary>
    private static readonly SDL_Keymod ShortcutKey = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    public static void Report(in SDL_Event happening, InputState input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key:
                input.KeyDown(key, ModifiersOf(happening.key.mod), happening.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    /// <summary>
    /// SDL's masks cover the left and the right key, so a non-zero result means that either is
    /// held.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & ShortcutKey) != 0 ? KeyModifiers.Shortcut : KeyModifiers.None);

    /// <summary>
    /// Null makes the guards in Report fail, which skips the event.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_SPACE => Key.Space,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A => Key.A,
            SDLK_C => Key.C,
            SDLK_V => Key.V,
            SDLK_X => Key.X,
            _ => null,
        };
}
