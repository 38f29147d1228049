using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Content.Baking;

/// <summary>Turns painting code into the bytes of a picture asset.</summary>
public static class PictureBaker
{
    /// <summary>Asks for a picture that keeps every pixel, as icons with crisp edges need.</summary>
    public const int Lossless = 100;

    /// <summary>Paints in canvas units, y down, at the baked resolution.</summary>
    public static SKImage Render(Vector2 size, Action<SKCanvas> paint, float scale = Picture.BakeScale)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale)));
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    public static byte[] Bake(
        Vector2 size, Action<SKCanvas> paint, int quality = Lossless, bool isOpaque = false, Edges border = default)
    {
        using var image = Render(size, paint);
        using var pixels = image.PeekPixels();
        using var encoded = pixels.Encode(quality == Lossless
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 20)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality));
        return Picture.Pack(encoded!.AsSpan(), size, border, isOpaque);
    }
}
