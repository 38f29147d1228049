/*
 * Draws each frame with Skia directly into the pixels SDL keeps for the window, then tells SDL
 * what to show. Present first calls Attach, which wraps that memory again when its address or size
 * has changed, then has the compositor paint everything or only its changes. Publish hands the
 * changed areas to SDL.
 */
using SDL;
using SkiaSharp;
using Versewheel.Desktop.Window;
using Versewheel.Engine.Hosting;
using static SDL.SDL3;

namespace Versewheel.Desktop.Presenting;

/// <summary>Paints straight into the window's memory, and only the parts that changed.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private (nint Pixels, SKSizeI Size) _memory;
    private SKSurface? _surface;

    public double Lead => 0;

    public bool Present(Compositor compositor, bool isExposed)
    {
        // New memory does not hold the earlier frame, so it forces a full paint.
        isExposed |= Attach();
        // Prepare runs even for an exposed window, since it stands left of the &&; only a missing
        // surface skips it.
        if (_surface is null || (!compositor.Prepare(_memory.Size) && !isExposed))
            return false;

        if (isExposed || compositor.IsAllChanged)
        {
            compositor.PaintAll(_surface.Canvas);
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            compositor.PaintChanges(_surface.Canvas);
            Publish(compositor.Changed, compositor.Viewport.Canvas.Location);
        }

        return true;
    }

    public void Dispose() => _surface?.Dispose();

    /// <summary>
    /// SDL names the 8888 channels from the highest bit down and Skia by byte order in memory, so
    /// on a little-endian machine XRGB8888 is Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 =>
            SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException("The display's colour depth is not supported. Try --set renderer=gl."),
    };

    // A resize replaces the window's memory, so it is asked for anew each frame. Answers whether it is new.
    private bool Attach()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw Platform.Fault("The window cannot be drawn into");

        var memory = (target->pixels, new SKSizeI(target->w, target->h));
        if (memory == _memory)
            return false;

        _memory = memory;
        // The surface only wraps SDL's pixels, so disposing it frees none of them. The old one
        // must go because it points at the previous memory.
        _surface?.Dispose();

        // Null while the window has no pixels, as it can for a moment while it is mapped.
        _surface = SKSurface.Create(
            new SKImageInfo(target->w, target->h, ColorTypeOf(target->format)), target->pixels, target->pitch);
        return true;
    }

    private void Publish(ReadOnlySpan<SKRectI> areas, SKPointI origin)
    {
        var rects = stackalloc SDL_Rect[areas.Length];
        for (int i = 0; i < areas.Length; i++)
        {
            var area = areas[i];
            // Areas count from the canvas's corner, SDL from the window's: with the canvas at x
            // 420, an area at 10 goes to 430.
            rects[i] = new SDL_Rect
            {
                x = origin.X + area.Left,
                y = origin.Y + area.Top,
                w = area.Width,
                h = area.Height,
            };
        }

        SDL_UpdateWindowSurfaceRects(window, rects, areas.Length);
    }
}
