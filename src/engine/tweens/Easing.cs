namespace Versewheel.Engine.Tweens;

/// <summary>Evaluates the curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// How far along a motion is at time <paramref name="t"/>: exactly 0 up to 0, exactly 1 from 1 on.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InOutSine => InThenOut(Ease.InSine, t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        _ => 1 - ease.Mirrored().At(1 - t),
    };

    /// <summary>The curve that retraces this one when a motion is played backwards.</summary>
    public static Ease Mirrored(this Ease ease) => ease switch
    {
        Ease.Linear or Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic => ease,
        Ease.InSine => Ease.OutSine,
        Ease.OutSine => Ease.InSine,
        Ease.InQuad => Ease.OutQuad,
        Ease.OutQuad => Ease.InQuad,
        Ease.InCubic => Ease.OutCubic,
        Ease.OutCubic => Ease.InCubic,
        Ease.InQuart => Ease.OutQuart,
        Ease.OutQuart => Ease.InQuart,
        Ease.InQuint => Ease.OutQuint,
        Ease.OutQuint => Ease.InQuint,
        Ease.InBack => Ease.OutBack,
        Ease.OutBack => Ease.InBack,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float InThenOut(Ease half, float t) =>
        t < 0.5f ? half.At(2 * t) / 2 : 1 - (half.At(2 - (2 * t)) / 2);
}
