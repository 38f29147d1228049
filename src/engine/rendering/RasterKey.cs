using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Rendering;

/// <summary>A sprite painted into a box of <paramref name="Size"/> units at so many pixels, in one tint.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Size, int Width, int Height, uint Tint, byte Grey)
{
    public const uint Untinted = uint.MaxValue;

    /// <summary>A turned sprite gets a clear rim, which smooths its edges at a fraction of the cost of antialiasing.</summary>
    public bool HasRim { get; init; }

    /// <summary>The pixels around the box that hold the sprite's bleed.</summary>
    public int Margin => (int)MathF.Ceiling(Sprite.Bleed * Math.Max(Width / Size.X, Height / Size.Y)) + (HasRim ? 1 : 0);

    public SKImageInfo Info => new(
        Width + (2 * Margin), Height + (2 * Margin), SKImageInfo.PlatformColorType, Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
