using SkiaSharp;

namespace Versewheel.Engine.Geometry;

/// <summary>What drawing needs to know of a transform.</summary>
public static class MatrixExtensions
{
    /// <summary>How much it stretches the x and the y axis.</summary>
    public static Vector2 AxisScales(this in Matrix3x2 matrix) =>
        new(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));

    /// <summary>How much it stretches the x and the y axis; a turn shares each out between scale and skew.</summary>
    public static Vector2 AxisScales(this in SKMatrix matrix) =>
        new(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));

    public static SKMatrix ToSkia(this in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.XMax, rect.YMax);
}
