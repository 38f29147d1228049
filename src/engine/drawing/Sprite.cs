using SkiaSharp;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Drawing;

/// <summary>
/// Anything that can paint itself into a box: a picture, a shape, a laid-out text. A sprite never changes, and
/// equal sprites paint the same, so the renderer paints each once per size and reuses the pixels.
/// </summary>
public abstract record Sprite
{
    /// <summary>The size it was made for, in canvas units; zero when it suits any.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>How far it paints beyond its box, as a shadow does.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether it covers its whole box, which lets the renderer copy instead of blend.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>
    /// A part of a box of <paramref name="size"/> that it covers fully, y down, so that what lies below need not be
    /// painted; empty when it promises none.
    /// </summary>
    public virtual Rect Solid(Vector2 size) => IsOpaque ? new Rect(Vector2.Zero, size) : default;

    /// <summary>
    /// Whether painting it touches nothing but its own data, so that the renderer may paint it on another thread.
    /// Text and shapes share fonts and paths with the main thread; a picture has only its bytes.
    /// </summary>
    public virtual bool CanPaintAside => false;

    /// <summary>Paints from (0, 0) at the top left to <paramref name="size"/>, in canvas units with y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}
