using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Versewheel.Engine.Hosting;
using static SDL.SDL3;

namespace Versewheel.Desktop.Window;

/// <summary>SDL, from its start to its end, and what it knows of the desktop.</summary>
internal sealed unsafe class Platform : IDisposable
{
    public Platform()
    {
        SDL_SetAppMetadata("Versewheel", Device.AppVersion, "org.versewheel.game");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // The first finger then acts as the mouse and any others are ignored, which is what the game wants.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1"u8);

        // Through XInput2 SDL hears each X11 click twice, from the device and from the pointer that it drives, and
        // merges the two only while they interleave; a window manager holds the pointer's copy until it has seen the
        // click, so a quick one came as two. The core protocol reports each press once, a finger's and a pen's too.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Left to itself, SDL settles for a driver that shows nothing.
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Fault("There is no display to open a window on");

        // Otherwise software drawing would reach the screen through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    /// <summary>The usable area of each screen, less its panels, in window units; the main screen first.</summary>
    public static IReadOnlyList<SKRectI> Screens
    {
        get
        {
            var main = SDL_GetPrimaryDisplay();
            int count;
            var displays = SDL_GetDisplays(&count);
            List<SKRectI> screens = [];
            for (int i = -1; i < count; i++)
            {
                var display = i < 0 ? main : displays[i];
                SDL_Rect area;
                if ((i < 0 || display != main) && SDL_GetDisplayUsableBounds(display, &area))
                    screens.Add(SKRectI.Create(area.x, area.y, area.w, area.h));
            }

            SDL_free(displays);
            return screens;
        }
    }

    public static (string Language, string Country) Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var first = count > 0 ? *locales[0] : default;
            string language = Marshal.PtrToStringUTF8((nint)first.language) ?? "en";
            string country = Marshal.PtrToStringUTF8((nint)first.country) ?? "US";
            SDL_free(locales);
            return (language, country);
        }
    }

    /// <summary>A failure in the player's words, with SDL's reason after it.</summary>
    public static LaunchException Fault(string what) => new($"{what} ({SDL_GetError()}).");

    /// <summary>
    /// A box that tells why the game stopped, over its window or before there is one; nothing where there is no
    /// display. The box does not wrap its text, so each sentence gets a line of its own.
    /// </summary>
    public static void ShowFailure(string message) => ShowFailure(message, null);

    public static void ShowFailure(string message, SDL_Window* window) => SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message.Replace(". ", ".\n"), window);

    public void Dispose() => SDL_Quit();
}
