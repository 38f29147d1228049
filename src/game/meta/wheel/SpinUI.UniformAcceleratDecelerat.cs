namespace Versewheel.Meta.Wheel;

public sealed partial class SpinUI
{
    /// <summary>
    /// A motion over <paramref name="maxS"/> in <paramref name="maxT"/> seconds, from rest or to rest.
    /// </summary>
    public readonly record struct UniformAcceleratDecelerat(float maxS, float maxT)
    {
        public float a => 2 * maxS / (maxT * maxT);

        public float maxV => a * maxT;

        /// <summary>Speeding up from rest.</summary>
        public float GetAcceleratS(float t) => a / 2 * t * t;

        /// <summary>Slowing from <see cref="maxV"/> to rest at <see cref="maxT"/>.</summary>
        public float GetDeceleratS(float t) => (a * maxT * t) - (a / 2 * t * t);
    }
}
