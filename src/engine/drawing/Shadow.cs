namespace Versewheel.Engine.Drawing;

/// <summary>A soft shadow, <paramref name="Drop"/> units below what casts it. With no drop it is a glow.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0)
{
    /// <summary>How far it shows beyond what casts it.</summary>
    public float Reach => Color.A > 0 ? (Blur * 2.5f) + Math.Abs(Drop) : 0;
}
