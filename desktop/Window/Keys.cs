/*
 * Translates an SDL key event into the engine's key, or null for one it has no name for. It goes
 * by keycode, which follows the keyboard layout, not the key's position.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quarlo.Desktop;

/// <summary>The engine's names for SDL's keys.</summary>
internal static class Keys
{
    /// <summary>
    /// Letters and digits map by offset, SDLK_C to Key.A + 2, so those members of Key must stay
    /// contiguous and in order. On macOS Command counts as Control and the Ctrl key gives null.
    /// </summary>
    public static Key? Of(in SDL_KeyboardEvent pressed) => pressed.key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(pressed.key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(pressed.key - SDLK_0),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL when !OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => null,
    };
}
