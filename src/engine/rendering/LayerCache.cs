using SkiaSharp;

namespace Versewheel.Engine.Rendering;

/// <summary>
/// The lower blits of each tile painted together and kept from frame to frame, so that where only something high up
/// changes, such as a glow that breathes or rays that turn over a landscape, the tile is copied from here and painted
/// again only from that blit up. Which blits each tile holds, <see cref="DamageGrid"/> keeps.
/// </summary>
/// <remarks>
/// It serves only a canvas in the window's memory whose pixels it can take the format of, since blending gives the
/// same pixels only in the same format, and only where the canvas's matrix is a move by whole pixels.
/// </remarks>
internal sealed class LayerCache(SKSizeI size) : IDisposable
{
    private readonly SKPixmap _target = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;
    private SKImage? _copied;

    /// <summary>Paints into the layer, in the same pixels as the canvas it serves.</summary>
    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("The layer serves no canvas yet.");

    /// <summary>Whether it can serve painting onto a canvas, making its pixels for it if need be.</summary>
    /// <param name="target">The canvas to paint onto.</param>
    /// <param name="isNew">Whether its pixels were made anew, and so hold nothing yet.</param>
    public bool Serves(SKCanvas target, out bool isNew)
    {
        isNew = false;
        if (!HandPainting.MovesByWholePixels(target.TotalMatrix) || target.Surface is not { } surface
            || !surface.PeekPixels(_target) || !HandPainting.IsPremultipliedWords(_target))
            return false;

        if (_pixels?.ColorType == _target.ColorType)
            return true;

        Release();
        _pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, _target.ColorType, SKAlphaType.Premul));
        _canvas = new SKCanvas(_pixels);

        // Shares the pixels, which change between copies: a drawing in software reads them at once and keeps nothing.
        // Every pixel of the layer is opaque, so it is copied as it is.
        using var pixmap = _pixels.PeekPixels();
        _copied = SKImage.FromPixels(
            pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
        isNew = true;
        return true;
    }

    /// <summary>Copies the layer onto a canvas that it serves, within the canvas's clip.</summary>
    public void CopyTo(SKCanvas canvas) =>
        canvas.DrawImage(
            _copied ?? throw new InvalidOperationException("The layer serves no canvas yet."),
            0,
            0,
            default(SKSamplingOptions),
            _copy);

    public void Dispose()
    {
        Release();
        _copy.Dispose();
        _target.Dispose();
    }

    private void Release()
    {
        _copied?.Dispose();
        _canvas?.Dispose();
        _pixels?.Dispose();
        (_copied, _canvas, _pixels) = (null, null, null);
    }
}
