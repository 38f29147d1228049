namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>
/// A swell of filtered noise: moving air when it is smooth, paper, leaves or sparks when it is grainy.
/// </summary>
public sealed class Rustle : IInstrument
{
    public required double Resonance { get; init; }

    /// <summary>The share of its length at which it is loudest.</summary>
    public required double Crest { get; init; }

    /// <summary>The share of the noise that comes in separate grains.</summary>
    public double Grain { get; init; }

    public double GrainsPerSecond { get; init; }

    public float[] Play(Tone tone, Random random)
    {
        float[] samples = new float[Signal.Frames(tone.Seconds)];
        var band = new Filter(tone.Hertz, Resonance);
        var hiss = new Filter(tone.Hertz);
        double grain = 0;
        for (int index = 0; index < samples.Length; index++)
        {
            double progress = (double)index / samples.Length;
            band.Tune(tone.HertzAt(progress));
            hiss.Tune(tone.HertzAt(progress) * 2);
            bool newGrain = random.NextDouble() < GrainsPerSecond / Signal.Rate;
            grain = newGrain ? 0.3 + 0.7 * random.NextDouble() : grain * 0.992;
            double noise = Signal.Noise(random) * (1 - Grain + Grain * grain);
            samples[index] = (float)hiss.Feed(band.Feed(noise).Band).Low;
        }

        int crest = (int)(samples.Length * Crest);
        Signal.FadeIn(samples, crest);
        Signal.FadeOut(samples, crest, samples.Length - crest);
        return samples;
    }
}
