/*
 * Keeps one particle's state as mutable values; sway is added only on reading, so Position stays
 * the unswayed path.
 */
using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Particles;

/// <summary>One living particle.</summary>
internal struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Sway;
    public float SwayAngle;
    public float SwayRate;

    public readonly Vector2 SwayedPosition => Position + new Vector2(Sway * MathF.Sin(SwayAngle), 0);

    /// <summary>The value for its age on a curve of evenly spaced points.</summary>
    public readonly float Along(IReadOnlyList<float> curve)
    {
        // On the curve 1, 1, 0 at three quarters of the lifetime, place is 1.5 and the result 0.5;
        // from the end onwards the last point holds.
        float place = Age / Lifetime * (curve.Count - 1);
        int index = (int)place;
        return index + 1 < curve.Count ? float.Lerp(curve[index], curve[index + 1], place - index) : curve[^1];
    }
}
