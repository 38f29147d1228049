using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Desktop.Presenting;

/// <summary>
/// A frame painted at the canvas's previous size and stretched over its new one, for a window that is still being
/// resized: it costs a copy, where painting every picture again at the new density costs many frames.
/// </summary>
internal sealed class StretchedFrame : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKSurface? _surface;
    private SKSizeI _size;

    /// <summary>Whether it holds pixels, which only a window still being resized needs.</summary>
    public bool HoldsPixels => _surface is not null;

    /// <summary>Paints the renderer's frame over the area, whatever their sizes.</summary>
    public void Paint(SKCanvas canvas, Renderer renderer, SKRectI area)
    {
        if (_surface is null || _size != renderer.Size)
        {
            Dispose();
            _surface = SKSurface.Create(new SKImageInfo(renderer.Size.Width, renderer.Size.Height))
                ?? throw new InvalidOperationException(
                    $"No room for a frame of {renderer.Size.Width} x {renderer.Size.Height} pixels.");
            _size = renderer.Size;
        }

        renderer.PaintAll(_surface.Canvas);
        using var frame = _surface.Snapshot();
        canvas.DrawImage(frame, area, Smooth);
    }

    /// <summary>Lets go of the pixels, once the window is painted at its own size again.</summary>
    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
