using SkiaSharp;

namespace Versewheel.Engine.Rendering;

/// <summary>What a canvas and pixels must be for pixels worked out by hand to land as the canvas would paint.</summary>
internal static class HandPainting
{
    /// <summary>Whether the matrix only moves, and by whole pixels, so that each pixel lands on one.</summary>
    public static bool MovesByWholePixels(in SKMatrix matrix) =>
        matrix is { ScaleX: 1, SkewX: 0, SkewY: 0, ScaleY: 1, Persp0: 0, Persp1: 0, Persp2: 1 }
        && matrix.TransX == MathF.Round(matrix.TransX) && matrix.TransY == MathF.Round(matrix.TransY);

    /// <summary>Whether the pixels are four premultiplied bytes each, in either order of the channels.</summary>
    public static bool IsPremultipliedWords(SKPixmap pixels) =>
        pixels is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul };
}
