/*
 * Checks which window command a key press gives. Each case is a short phrase that the test turns
 * into SDL modifiers, a key and a repeat flag, passes to CommandOf and compares by the name of the
 * result.
 */
using SDL;
using static Versewheel.Desktop.Window.WindowKeys;

namespace Versewheel.Tests.Desktop;

public sealed class WindowKeyTests
{
    // Modifiers, then the key, then whether it is the system's repeat of a key held down.
    [Theory]
    [InlineData("ctrl Q", "Quit")]
    [InlineData("rctrl Q", "Quit")]
    [InlineData("ctrl shift Q", "Quit")]
    [InlineData("Q", "None")]
    [InlineData("ctrl alt Q", "None")]
    [InlineData("ctrl Q repeat", "Held")]
    [InlineData("F11", "ToggleFullScreen")]
    [InlineData("F11 repeat", "Held")]
    [InlineData("alt Return", "ToggleFullScreen")]
    [InlineData("ralt KeypadEnter", "ToggleFullScreen")]
    [InlineData("alt Return repeat", "Held")]
    [InlineData("Return", "None")] // the game's Enter, held or not
    [InlineData("Return repeat", "None")]
    [InlineData("ctrl alt Return", "None")]
    [InlineData("F", "None")]
    public void CtrlQQuitsAndF11OrAltEnterTogglesFullScreenOnceHoweverLongTheyAreHeld(string press, string command)
    {
        var words = press.Split(' ').ToList();
        // Remove both tells whether the word was there and takes it out, so the last word left is
        // the key: "ctrl Q repeat" becomes "ctrl Q" with the flag set.
        bool isRepeat = words.Remove("repeat");
        // A key alone folds over no words and keeps KMOD_NONE. Words not listed count as the left
        // shift, so a misspelt modifier passes silently as shift.
        var modifiers = words.SkipLast(1).Aggregate(SDL_Keymod.SDL_KMOD_NONE, (all, word) => all | word switch
        {
            "ctrl" => SDL_Keymod.SDL_KMOD_LCTRL,
            "rctrl" => SDL_Keymod.SDL_KMOD_RCTRL,
            "alt" => SDL_Keymod.SDL_KMOD_LALT,
            "ralt" => SDL_Keymod.SDL_KMOD_RALT,
            _ => SDL_Keymod.SDL_KMOD_LSHIFT,
        });
        // KeypadEnter is the case left to the default; a new key needs its own arm, or it would be
        // tested as that one.
        var key = words[^1] switch
        {
            "Q" => SDL_Keycode.SDLK_Q,
            "F" => SDL_Keycode.SDLK_F,
            "F11" => SDL_Keycode.SDLK_F11,
            "Return" => SDL_Keycode.SDLK_RETURN,
            _ => SDL_Keycode.SDLK_KP_ENTER,
        };
        Assert.Equal(command, $"{CommandOf(key, modifiers, isRepeat)}");
    }
}
