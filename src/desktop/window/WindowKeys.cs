using SDL;

namespace Versewheel.Desktop.Window;

/// <summary>The keys that work the window rather than the game, as in any desktop program.</summary>
internal static class WindowKeys
{
    public enum Command
    {
        /// <summary>The key is the game's.</summary>
        None,

        /// <summary>A window's key held down: it acts once, and its repeats reach nothing.</summary>
        Held,
        Quit,
        ToggleFullScreen,
    }

    public static Command CommandOf(SDL_Keycode key, SDL_Keymod modifiers, bool isRepeat)
    {
        bool isControl = (modifiers & SDL_Keymod.SDL_KMOD_CTRL) != 0;
        bool isAlt = (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0;
        var command = key switch
        {
            SDL_Keycode.SDLK_Q when isControl && !isAlt => Command.Quit,
            SDL_Keycode.SDLK_F11 => Command.ToggleFullScreen,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when isAlt && !isControl => Command.ToggleFullScreen,
            _ => Command.None,
        };
        return isRepeat && command != Command.None ? Command.Held : command;
    }
}
