using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Desktop.Presenting;

/// <summary>
/// The whole window's picture: the canvas at the window's own pixel density, and the margins beside it.
/// </summary>
internal sealed class Compositor(Stage stage) : IDisposable
{
    // The pictures are painted at a new density once the size holds, not at every step of a drag, whose steps come
    // unevenly and each of which would cost many frames.
    private const int FramesToSettle = 2;

    private readonly Margins _margins = new();
    private readonly StretchedFrame _stretched = new();
    private Renderer _renderer = new(1);
    private SKSizeI _window;
    private int _framesAtSize;
    private bool _isBehind;

    public Viewport Viewport { get; private set; }

    /// <summary>Whether <see cref="Changed"/> is not enough, and the window must be painted whole.</summary>
    public bool IsAllChanged { get; private set; }

    /// <summary>What differs from the last frame, in pixels from the canvas's corner.</summary>
    public ReadOnlySpan<SKRectI> Changed => _renderer.Changed;

    /// <summary>
    /// Whether the last frame prepared changed more than decoration, which a resting window can leave slow.
    /// </summary>
    public bool IsEventful => IsAllChanged || _renderer.IsEventful;

    /// <summary>
    /// Whether a frame that changed only decoration is shown; one that is not leaves the next to paint all.
    /// </summary>
    public bool ShowsDecoration { get; set; } = true;

    /// <summary>
    /// Whether the last frame prepared is the previous size's, stretched, because the window was being resized.
    /// </summary>
    public bool IsStretched => Viewport.Canvas.Size != _renderer.Size;

    /// <summary>
    /// Whether pixels are kept for stretching the picture, which a window painted at its own size needs none of.
    /// </summary>
    public bool HoldsStretchedPicture => _stretched.HoldsPixels;

    /// <returns>Whether the picture differs from the last shown, and is to be shown.</returns>
    public bool Prepare(SKSizeI window)
    {
        var viewport = new Viewport(window);
        _framesAtSize = window == _window ? _framesAtSize + 1 : 0;
        bool isSettled = _framesAtSize >= FramesToSettle || _window == default;
        _window = window;
        if (viewport.Canvas.Size != _renderer.Size && isSettled)
        {
            _renderer.Dispose();
            _renderer = new Renderer(viewport.Scale);
        }

        IsAllChanged = viewport != Viewport;
        Viewport = viewport;
        IsAllChanged |= IsStretched;

        // A drag can end at the renderer's own size, which paints nothing again that would let go of these pixels.
        if (!IsStretched)
            _stretched.Dispose();
        bool isChanged = _renderer.Prepare(stage);
        if (!ShowsDecoration && !IsAllChanged && !_renderer.IsEventful)
        {
            _isBehind |= isChanged;
            return false;
        }

        // What the frames held back changed is known only as a whole.
        IsAllChanged |= _isBehind;
        _isBehind = false;

        // Decoration in the backdrop never changes the margins noticeably, and looking costs a painting of the
        // backdrop.
        if (viewport.HasMargins)
            IsAllChanged |= _margins.Refresh(_renderer, _renderer.IsBackdropChanged || IsAllChanged);
        return isChanged || IsAllChanged;
    }

    public void PaintAll(SKCanvas canvas)
    {
        int depth = canvas.Save();
        try
        {
            if (Viewport.HasMargins)
                _margins.Paint(canvas, Viewport);
            if (IsStretched)
            {
                _stretched.Paint(canvas, _renderer, Viewport.Canvas);
            }
            else
            {
                EnterCanvas(canvas);
                _renderer.PaintAll(canvas);
            }
        }
        finally
        {
            // A window's canvas outlives the frame, so a paint that throws must not leave it clipped or moved.
            canvas.RestoreToCount(depth);
        }
    }

    public void PaintChanges(SKCanvas canvas)
    {
        int depth = canvas.Save();
        try
        {
            EnterCanvas(canvas);
            _renderer.PaintChanges(canvas);
        }
        finally
        {
            canvas.RestoreToCount(depth);
        }
    }

    public void Dispose()
    {
        _stretched.Dispose();
        _renderer.Dispose();
        _margins.Dispose();
    }

    private void EnterCanvas(SKCanvas canvas) => canvas.Translate(Viewport.Canvas.Left, Viewport.Canvas.Top);
}
