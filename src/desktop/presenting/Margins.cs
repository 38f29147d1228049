/*
 * Fills the window around the canvas with an enlarged, blurred and darkened copy of the renderer's
 * backdrop. Refresh draws the backdrop into a small bitmap, compares it with the bytes of the last
 * accepted one, and rebuilds the softened image only when they differ enough. Paint uses whatever
 * image the last accepted Refresh left.
 */
using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Desktop.Presenting;

/// <summary>
/// What a wide or tall window shows beside the canvas: the backdrop mirrored outwards, soft and dimmed.
/// </summary>
internal sealed class Margins : IDisposable
{
    private const float SecondsBetweenLooks = 0.06f;
    private const float Blur = 5;

    // Out of 255, on average. Drifting petals stay below it, so only a new backdrop repaints the margins.
    private const float NoticeableChange = 1;

    private static readonly SKImageInfo Thumbnail = new(144, 256);
    /// <summary>
    /// Alpha 0xA0 is 160 of 255, so about 37% of the picture shows through: a red of 255 ends near
    /// 95 + 10 = 105.
    /// </summary>
    private static readonly SKColor Dusk = new(0x10, 0x16, 0x2B, 0xA0);

    private readonly SKBitmap _latest = new(Thumbnail);
    private readonly byte[] _shown = new byte[Thumbnail.BytesSize];
    private readonly SKCanvas _sketch;
    private SKImage? _softened;
    private float _nextLook;
    private bool _mayDiffer;

    public Margins() => _sketch = new SKCanvas(_latest);

    /// <returns>Whether the margins must be painted again.</returns>
    public bool Refresh(Renderer renderer, bool isFrameChanged)
    {
        // Stays set until a look happens, so a change that arrives too soon after the last look is
        // examined later, not lost.
        _mayDiffer |= isFrameChanged;
        if (!_mayDiffer || Time.Real < _nextLook)
            return false;

        (_mayDiffer, _nextLook) = (false, Time.Real + SecondsBetweenLooks);
        _sketch.SetMatrix(SKMatrix.CreateScale(
            (float)Thumbnail.Width / renderer.Size.Width, (float)Thumbnail.Height / renderer.Size.Height));
        renderer.PaintBackdrop(_sketch);
        if (Difference(_latest.GetPixelSpan(), _shown) < NoticeableChange)
            return false;

        // Replaced only on acceptance, so a slow fade adds up against the last accepted picture
        // until it passes the threshold.
        _latest.GetPixelSpan().CopyTo(_shown);
        _softened?.Dispose();
        _softened = Soften(_latest);
        return true;
    }

    public void Paint(SKCanvas canvas, Viewport viewport)
    {
        var area = viewport.Canvas;
        // Lays the thumbnail exactly over the canvas area, so the mirrored tiles begin at its
        // edges and the margins continue the picture there.
        var placement = SKMatrix.CreateScaleTranslation(
            (float)area.Width / Thumbnail.Width, (float)area.Height / Thumbnail.Height, area.Left, area.Top);
        using var mirrored = _softened?.ToShader(
            SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, new SKSamplingOptions(SKFilterMode.Linear), placement);
        using var paint = new SKPaint { Shader = mirrored };
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        _softened?.Dispose();
        _sketch.Dispose();
        _latest.Dispose();
    }

    // Every seventh byte: enough of a sample, and it visits each channel in turn.
    private static float Difference(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        const int Stride = 7;
        int sum = 0;
        for (int i = 0; i < first.Length; i += Stride)
            sum += Math.Abs(first[i] - second[i]);
        // Of 147,456 bytes 21,066 are sampled; multiplying by the stride estimates the average
        // over all of them.
        return (float)sum * Stride / first.Length;
    }

    private static SKImage Soften(SKBitmap backdrop)
    {
        using var surface = SKSurface.Create(Thumbnail);
        // Clamp repeats the edge pixels, so the blur does not fade out at the border, where the
        // margins meet the canvas.
        using var blur = SKImageFilter.CreateBlur(
            Blur, Blur, SKShaderTileMode.Clamp, null, SKRect.Create(Thumbnail.Size));
        using var paint = new SKPaint { ImageFilter = blur };
        using var image = SKImage.FromBitmap(backdrop);
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.DrawImage(image, 0, 0, default(SKSamplingOptions), paint);
        surface.Canvas.DrawColor(Dusk, SKBlendMode.SrcOver);
        return surface.Snapshot();
    }
}
