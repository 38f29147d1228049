namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>A plucked or hammered string: harmonics that each die in two stages, the high ones first.</summary>
public sealed class Strings : IInstrument
{
    private const double MiddleC = 261.6;
    private const int MostHarmonics = 24;

    /// <summary>Where the string is struck, as a share of its length. Nearer the middle is rounder.</summary>
    public required double StrikePoint { get; init; }

    /// <summary>How steeply the harmonics weaken.</summary>
    public required double Slope { get; init; }

    /// <summary>The frequency above which finger or felt mutes them.</summary>
    public required double Cutoff { get; init; }

    /// <summary>The seconds that middle C rings for.</summary>
    public required double Sustain { get; init; }

    public required double Release { get; init; }

    /// <summary>Stretches the harmonics sharp, as a piano's thick wire does.</summary>
    public double Stiffness { get; init; }

    public float[] Play(Tone tone, Random random)
    {
        float[] samples = new float[Signal.Frames(tone.Seconds + Release)];
        double sustain = Sustain * Math.Pow(MiddleC / tone.Hertz, 0.55);
        double cutoff = (Cutoff + tone.Hertz) * tone.Force;
        for (int harmonic = 1; harmonic <= MostHarmonics; harmonic++)
        {
            double hertz = tone.Hertz * harmonic * Math.Sqrt(1 + Stiffness * (harmonic * harmonic - 1));
            double level = Math.Sin(Math.PI * harmonic * StrikePoint) / Math.Sin(Math.PI * StrikePoint)
                / Math.Pow(harmonic, Slope) / (1 + Math.Pow(hertz / cutoff, 2.5));
            if (Math.Abs(level) < 0.0008)
                continue;

            // The two stages are slightly out of tune, and their slow beating keeps the note alive.
            double decay = sustain / (1 + 0.22 * (harmonic - 1) + Math.Pow(hertz / 3500, 2));
            double detune = 1.0004 + 0.0007 * random.NextDouble();
            double phase = random.NextDouble() * Math.PI;
            Signal.AddRinging(samples, hertz, level * 0.6, decay * 0.28, phase);
            Signal.AddRinging(samples, hertz * detune, level * 0.4, decay, phase);
        }

        // The knock of the soundboard.
        foreach (double hertz in (double[])[118, 205, 342, 590])
            Signal.AddRinging(samples, hertz * (1 + 0.05 * Signal.Noise(random)), 0.035, 0.09);

        Signal.FadeIn(samples, Signal.Frames(0.004));
        Signal.FadeOut(samples, Signal.Frames(tone.Seconds), Signal.Frames(Release));
        return samples;
    }
}
