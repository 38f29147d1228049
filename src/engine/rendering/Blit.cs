using SkiaSharp;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>A <see cref="DrawCommand"/> resolved to pixels.</summary>
/// <param name="Source">An image, a <see cref="Stroke"/>, or null for a plain fill.</param>
/// <param name="Size">The source's extent in its own space.</param>
/// <param name="ToPixels">From that space to the surface; a mere shift for a pixel-for-pixel copy.</param>
/// <param name="Bounds">The pixels it can touch.</param>
/// <param name="Color">The fill's colour, or the image's opacity.</param>
/// <param name="IsAdditive">Whether it adds light.</param>
/// <param name="Clip">The index of its mask.</param>
/// <param name="IsBackdrop">Whether it belongs to the backdrop.</param>
internal readonly record struct Blit(
    object? Source, Vector2 Size, Matrix3x2 ToPixels, Rect Bounds, SKColor Color, bool IsAdditive, int Clip,
    bool IsBackdrop)
{
    public bool IsShift => ToPixels is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>
    /// Where a turning picture that is clear beyond a circle can show, whatever its turn; empty for its whole area.
    /// </summary>
    public Rect Reach { get; init; }

    /// <summary>How far from the source's centre, in its pixels, the farthest that is not clear lies, with
    /// <see cref="Reach"/>; zero without it.</summary>
    public float Radius { get; init; }

    /// <summary>The pixels that it leaves no trace of what lies below; empty for none.</summary>
    public Rect Solid { get; init; }

    /// <summary>Differs whenever the pixels it leaves would.</summary>
    public int Fingerprint(int clipHash) => HashCode.Combine(
        Source is SKImage image ? (int)image.UniqueId : Source?.GetHashCode() ?? 0,
        Size, ToPixels, (uint)Color, IsAdditive, clipHash);
}
