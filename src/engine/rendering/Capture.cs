using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>An upright picture of the stage as it stands. From a routine, take it after the end of the frame.</summary>
public sealed class Capture : IDisposable
{
    private const int JpegQuality = 90;

    private readonly SKBitmap _bitmap;
    private readonly float _scale;

    private Capture(SKBitmap bitmap, float scale) => (_bitmap, _scale) = (bitmap, scale);

    /// <summary>In canvas units.</summary>
    public Vector2 Size => new Vector2(_bitmap.Width, _bitmap.Height) / _scale;

    public static Capture OfScreen(float scale = 1) => Of(new Rect(Vector2.Zero, Screen.Size), scale)!;

    /// <summary>The part of a rectangle of screen points that lies on the screen; null when none does.</summary>
    public static Capture? Of(Rect screenRect, float scale = 1)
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
        return new Capture(bitmap, scale);
    }

    /// <summary>The colour at a point counted from the picture's bottom left.</summary>
    public SKColor ColorAt(Vector2 point) => _bitmap.GetPixel((int)(point.X * _scale), _bitmap.Height - 1 - (int)(point.Y * _scale));

    /// <summary>Paints a sprite on top, placed from the bottom left; what falls outside is cut off.</summary>
    public void Overlay(Sprite sprite, Rect area)
    {
        using var canvas = new SKCanvas(_bitmap);
        canvas.Scale(_scale);
        canvas.Translate(area.X, Size.Y - area.YMax);
        sprite.Paint(canvas, area.Size);
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

    public void Dispose() => _bitmap.Dispose();

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = _bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
