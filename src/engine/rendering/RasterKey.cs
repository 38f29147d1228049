using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>A sprite painted into a box of <paramref name="Size"/> units at so many pixels, in one tint.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Size, int Width, int Height, uint Tint, byte Grey)
{
    public const uint Untinted = uint.MaxValue;

    /// <summary>
    /// A turned sprite gets a clear rim, which smooths its edges at a fraction of the cost of antialiasing.
    /// </summary>
    public bool HasRim { get; init; }

    /// <summary>
    /// The turn, mirror or slant that the pixels already hold, as the axes of the upright pixels in the turned ones
    /// (M11, M12, M21, M22); zero for upright pixels.
    /// </summary>
    public Vector4 Turn { get; init; }

    public bool IsTurned => Turn != default;

    /// <summary>The pixels around the box that hold the sprite's bleed.</summary>
    public int Margin =>
        (int)MathF.Ceiling(Sprite.Bleed * Math.Max(Width / Size.X, Height / Size.Y)) + (HasRim ? 1 : 0);

    /// <summary>From the upright pixels, margin included, to the turned ones.</summary>
    public Matrix3x2 Turning =>
        new Matrix3x2(Turn.X, Turn.Y, Turn.Z, Turn.W, 0, 0) * Matrix3x2.CreateTranslation(TurnedOrigin);

    /// <summary>
    /// Where the upright pixels' corner lands among the turned ones: a whole pixel, so that copies stay exact.
    /// </summary>
    public Vector2 TurnedOrigin => new(-MathF.Floor(TurnedBounds.X), -MathF.Floor(TurnedBounds.Y));

    public SKImageInfo Info
    {
        get
        {
            if (!IsTurned)
            {
                return new SKImageInfo(
                    Width + (2 * Margin), Height + (2 * Margin), SKImageInfo.PlatformColorType,
                    Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            }

            var bounds = TurnedBounds;
            int width = (int)(MathF.Ceiling(bounds.XMax) - MathF.Floor(bounds.X));
            int height = (int)(MathF.Ceiling(bounds.YMax) - MathF.Floor(bounds.Y));
            return new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        }
    }

    private Rect TurnedBounds =>
        new Rect(0, 0, Width + (2 * Margin), Height + (2 * Margin))
            .Transformed(new Matrix3x2(Turn.X, Turn.Y, Turn.Z, Turn.W, 0, 0));
}
