using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>Upright pictures of the stage as it stands. From a routine, take one after the end of the frame.</summary>
public static class Capture
{
    private const int JpegQuality = 90;

    public static SKBitmap OfScreen(float scale = 1) => Of(new Rect(Vector2.Zero, Screen.Size), scale)!;

    /// <summary>The part of a rectangle of screen points that lies on the screen; null when none does.</summary>
    public static SKBitmap? Of(Rect screenRect, float scale = 1)
    {
        var area = screenRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
        var pixels = Vector2.Round(area.Size * scale);
        if (!(pixels.X >= 1 && pixels.Y >= 1))
            return null;

        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(scale);
        renderer.Prepare(Stage.Current, isStill: true);
        canvas.Translate(-MathF.Round(area.X * scale), -MathF.Round((Screen.Height - area.YMax) * scale));
        renderer.PaintAll(canvas);
        return bitmap;
    }

    /// <summary>The colour at a pixel counted from the picture's bottom left.</summary>
    public static SKColor ColorAt(this SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);

    public static byte[] ToPng(this SKBitmap picture) => Encode(picture, SKEncodedImageFormat.Png, 100);

    public static byte[] ToJpeg(this SKBitmap picture) => Encode(picture, SKEncodedImageFormat.Jpeg, JpegQuality);

    private static byte[] Encode(SKBitmap picture, SKEncodedImageFormat format, int quality)
    {
        using var data = picture.Encode(format, quality);
        return data.ToArray();
    }
}
