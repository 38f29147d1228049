namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Hertz">The pitch; for a noise, the centre of its band.</param>
/// <param name="Seconds">How long it is held before its release.</param>
/// <param name="Force">Near 1. A harder stroke is brighter.</param>
/// <param name="Glide">Semitones that a noise or a drop slides while it is held.</param>
public readonly record struct Tone(double Hertz, double Seconds, double Force, double Glide)
{
    public double HertzAt(double progress) => Hertz * Math.Pow(2, Glide * Math.Min(progress, 1) / 12);
}
