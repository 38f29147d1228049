namespace Versewheel.Engine.Particles;

/// <summary>
/// A range that each particle draws its own value from. Write it as (min, max), or as one fixed number.
/// </summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
