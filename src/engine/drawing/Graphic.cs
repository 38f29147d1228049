using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Drawing;

/// <summary>A component that draws in its node's rectangle, and may catch the pointer there.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Whether the pointer stops here. Off unless asked for, so that decoration never covers a button.
    /// </summary>
    public bool IsHitTarget { get; set; }

    /// <summary>How far the colours are drained, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Its own material, made when first asked for.</summary>
    public Material Material => field ??= new Material();

    /// <summary>
    /// Its scale and turn in the last frame drawn, as the axes that its node's space maps to; while they hold still it
    /// is worth painting pixel for pixel.
    /// </summary>
    internal Vector4 LastShape { get; set; }

    /// <summary>Whether it is decoration by its own nature, wherever it hangs.</summary>
    internal virtual bool IsDecoration => false;

    /// <summary>
    /// Adds what it shows to the frame, in its node's space. It must not change the scene or allocate.
    /// </summary>
    protected internal abstract void Draw(DrawList list);
}
