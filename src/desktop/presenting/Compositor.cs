using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Desktop.Presenting;

/// <summary>The whole window's picture: the canvas at the window's own pixel density, and the margins beside it.</summary>
internal sealed class Compositor(Stage stage) : IDisposable
{
    private readonly Margins _margins = new();
    private Renderer _renderer = new(1);

    public Viewport Viewport { get; private set; }

    /// <summary>Whether <see cref="Changed"/> is not enough, and the window must be painted whole.</summary>
    public bool IsAllChanged { get; private set; }

    /// <summary>What differs from the last frame, in pixels from the canvas's corner.</summary>
    public ReadOnlySpan<SKRectI> Changed => _renderer.Changed;

    /// <summary>Whether the last frame prepared changed more than decoration, which a resting window can leave slow.</summary>
    public bool IsEventful => IsAllChanged || _renderer.IsEventful;

    /// <returns>Whether the picture differs from the last.</returns>
    public bool Prepare(SKSizeI window)
    {
        var viewport = new Viewport(window);
        if (viewport.Canvas.Size != _renderer.Size)
        {
            _renderer.Dispose();
            _renderer = new Renderer(viewport.Scale);
        }

        IsAllChanged = viewport != Viewport;
        Viewport = viewport;
        bool isChanged = _renderer.Prepare(stage);

        // Decoration in the backdrop never changes the margins noticeably, and looking costs a painting of the backdrop.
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
            EnterCanvas(canvas);
            _renderer.PaintAll(canvas);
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
        _renderer.Dispose();
        _margins.Dispose();
    }

    private void EnterCanvas(SKCanvas canvas) => canvas.Translate(Viewport.Canvas.Left, Viewport.Canvas.Top);
}
