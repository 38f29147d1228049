/*
 * Waits for SDL's events and drains the queue, passing each one through the window's handler and
 * then the input's. Window events become calls on the stage or the window, or set the exposure
 * flag, which stays up until TakeExposure reads and clears it. Pointer events go to the stage's
 * input only as the PointerClaim allows. Track turns their coordinates into screen points and
 * refreshes Hover, which presses and the wheel depend on.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Versewheel.Desktop.Window;

/// <summary>
/// Hands every one of the window's events to the stage, in order. Nothing is polled, so no click is lost.
/// </summary>
internal sealed unsafe class EventPump(Stage stage, GameWindow window)
{
    private static readonly Rect Canvas = new(Vector2.Zero, Screen.Size);
    /// <summary>
    /// The mouse id that SDL gives to mouse events made from touches. A cancelled touch arrives as
    /// a finger event, so this id stands in for its device when the claim is released.
    /// </summary>
    private static readonly uint Finger = (uint)SDL_TOUCH_MOUSEID;

    private readonly PointerClaim _claim = new();
    private bool _isExposed;

    /// <summary>The screen point under the mouse, while that is over the canvas.</summary>
    public Vector2? Hover { get; private set; }

    /// <summary>Whether the system has lost the window's picture since this was last asked.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref _isExposed, false);

    /// <summary>Sleeps until there are events or the time is up.</summary>
    /// <returns>Whether there were any.</returns>
    public bool Pump(double seconds)
    {
        SDL_Event next;
        // A negative time is raised to zero, since SDL takes -1 as a wait without end. The cast
        // cuts fractions: 0.0166 waits 16 ms, while 0.0004 waits 0 and then sleeps 400,000 ns
        // below.
        if (!SDL_WaitEventTimeout(&next, (int)Math.Max(0, seconds * 1000)))
        {
            // The wait counts whole milliseconds; the last fraction is slept, not spun.
            if (seconds is > 0 and < 0.001)
                SDL_DelayNS((ulong)(seconds * 1e9));
            return false;
        }

        // The wait has already taken the first event, so it is handled before the queue is polled
        // for more.
        do
        {
            HandleWindow(next);
            HandleInput(next);
        }
        while (SDL_PollEvent(&next));
        return true;
    }

    /// <summary>
    /// The guard covers both keys of its arm, so their repeats give None, while a held arrow or
    /// Backspace goes on repeating.
    /// </summary>
    private static Key KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        // A held Escape must not close one dialog after another.
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    private static bool IsPaste(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_V => (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
        SDL_Keycode.SDLK_INSERT => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    private void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                stage.SetFocus(true);
                _isExposed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isExposed = true;
                break;
            case SDL_EVENT_WINDOW_MOVED:
                window.NoteMove(new SKPointI(e.window.data1, e.window.data2));
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.NoteResize(new SKSizeI(e.window.data1, e.window.data2));
                break;
            // Until a later event is tracked, the wheel is ignored.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Hover = null;
                break;
        }
    }

    private void HandleInput(in SDL_Event e)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when _claim.Hears((uint)e.motion.which):
                input.Move(Track(e.motion.x, e.motion.y));
                break;
            // Track must run before Hover is read, since it sets it. A press beside the canvas
            // still takes the claim, so other devices go unheard until its release.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Panels wait beside the canvas before they slide in; a press out there must not find them.
                if (_claim.Press((uint)e.button.which) && Track(e.button.x, e.button.y) is var point
                    && Hover is not null)
                    input.Press(point);
                break;
            // The point is passed on even when it lies off the canvas, so a drag that ends out
            // there still ends.
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (_claim.Release((uint)e.button.which))
                    input.Release(Track(e.button.x, e.button.y));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                if (_claim.Release(Finger))
                    input.Cancel();
                break;
            case SDL_EVENT_MOUSE_WHEEL when Hover is not null:
                input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // This stands before the game's keys, so Alt+Enter toggles full screen and never
            // arrives as Enter. Held counts as a command too: a repeat of F11 stops here, and Obey
            // does nothing with it.
            case SDL_EVENT_KEY_DOWN when WindowKeys.CommandOf(e.key.key, e.key.mod, e.key.repeat) is var command
                and not WindowKeys.Command.None:
                Obey(command);
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(e.key) && Input.TextTarget is not null:
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is var key and not Key.None:
                input.Press(key);
                break;
        }
    }

    private void Obey(WindowKeys.Command command)
    {
        if (command == WindowKeys.Command.Quit)
            stage.RequestQuit();
        else if (command == WindowKeys.Command.ToggleFullScreen)
            window.ToggleFullScreen();
    }

    private Vector2 Track(float x, float y)
    {
        // The point is returned even where Hover becomes null, so moves and releases keep their
        // true position.
        var point = window.ToScreen(x, y);
        Hover = Canvas.Contains(point) ? point : null;
        return point;
    }
}
