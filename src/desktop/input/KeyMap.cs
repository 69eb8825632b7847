/*
 * Translates SDL key codes into the engine's Key values through one switch, which
 * SdlEvents.ToInput consults for key presses and releases alike.
 */
using SDL;

namespace Mirrowfen.Desktop;

/// <summary>The engine's key for an SDL key code; Escape and the Android back key are the back key.</summary>
public static class KeyMap
{
    /// <summary>
    /// Ranges map by offset: SDLK_C is 2 past SDLK_A, so it gives Key.A + 2. Key must therefore
    /// keep its letters, digits and F1 to F12 consecutive and in this order. Unlisted codes give
    /// Key.None, which ToInput reports as no input.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_PERIOD or SDL_Keycode.SDLK_KP_PERIOD => Key.Period,
        SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS => Key.Minus,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        _ => Key.None,
    };
}
