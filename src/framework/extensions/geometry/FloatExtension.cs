/*
 * Names the float comparisons; all but IsNear combine an operator with Eq, while IsNear allows a
 * difference of a millionth of the larger magnitude.
 */
namespace BaseFramework;

/// <summary>Comparisons of floats by name.</summary>
public static class FloatExtension
{
    /// <summary>
    /// float.Epsilon is the smallest positive float, so only a difference of exactly zero passes.
    /// </summary>
    public static bool Eq(this float self, float target) => Math.Abs(self - target) < float.Epsilon;

    public static bool Ne(this float self, float target) => !self.Eq(target);

    public static bool Lt(this float self, float target) => self < target && !self.Eq(target);

    public static bool Gt(this float self, float target) => self > target && !self.Eq(target);

    public static bool Le(this float self, float target) => self <= target || self.Eq(target);

    public static bool Ge(this float self, float target) => self >= target || self.Eq(target);

    /// <summary>Equal but for rounding.</summary>
    public static bool IsNear(this float self, float target) =>
        Math.Abs(self - target) <= 1e-6f * Math.Max(Math.Abs(self), Math.Abs(target));
}
