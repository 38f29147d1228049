using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace GameUtil;

/// <summary>
/// Pixel work on pictures. Coordinates count from the bottom left, and what falls outside a picture is cut off.
/// </summary>
public static class Texture2DExtension
{
    private const int WatermarkMargin = 20;

    /// <summary>Blends a watermark into the bottom right corner.</summary>
    public static void AddWatermark(this SKBitmap source, Sprite watermark)
    {
        using var canvas = new SKCanvas(source);
        canvas.Translate(
            source.Width - WatermarkMargin - watermark.Size.X, source.Height - WatermarkMargin - watermark.Size.Y);
        watermark.Paint(canvas, watermark.Size);
    }

    public static void Overlay(this SKBitmap source, SKBitmap target, int x, int y) =>
        source.Overlay(target, x, y, target.Width, target.Height);

    public static void Overlay(this SKBitmap source, SKBitmap target, int x, int y, int width, int height)
    {
        using var resized = target.GetResized(width, height);
        using var image = SKImage.FromBitmap(resized);
        using var canvas = new SKCanvas(source);
        canvas.DrawImage(image, x, source.Height - y - height, default(SKSamplingOptions));
    }

    /// <exception cref="IOException">No part of the rectangle is on the screen.</exception>
    public static void CaptureScreen(this SKBitmap source, Rect fromRect, int toX, int toY)
    {
        using var captured = ScreenshotUtil.Read(fromRect);
        source.Overlay(captured, toX, toY);
    }

    public static SKBitmap GetResized(this SKBitmap tex, int width, int height) =>
        (width, height) == (tex.Width, tex.Height)
            ? tex.NewCopy()
            : tex.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));

    public static SKBitmap GetScaled(this SKBitmap tex, float scaleX, float scaleY) =>
        tex.GetResized((int)MathF.Round(tex.Width * scaleX), (int)MathF.Round(tex.Height * scaleY));

    public static SKBitmap NewCopy(this SKBitmap tex) => tex.Copy();

    /// <summary>A JPEG for a path that ends in ".jpg" or ".jpeg", in lower case; otherwise a PNG.</summary>
    public static void Save(this SKBitmap tex, string path)
    {
        if (Path.GetExtension(path) is ".jpg" or ".jpeg")
            tex.SaveToJPG(path);
        else
            tex.SaveToPNG(path);
    }

    public static void SaveToJPG(this SKBitmap tex, string path) => File.WriteAllBytes(path, tex.ToJpeg());

    public static void SaveToPNG(this SKBitmap tex, string path) => File.WriteAllBytes(path, tex.ToPng());
}
