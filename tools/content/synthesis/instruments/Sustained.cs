/*
 * Builds a note by reading wavetables at a moving pitch. Play makes two tables of one cycle, a
 * dull and a bright one, which the players share and only read; AddPlayer blends them into the
 * buffer with its own random drift, and AddBreath may add filtered noise. The fades come last so
 * that they shape tone and breath alike.
 */
namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>
/// A blown or bowed note from one or more players, each with a wavering pitch and level of their own.
/// </summary>
/// <param name="harmonics">The level of each harmonic, from the first.</param>
public sealed class Sustained(params double[] harmonics) : IInstrument
{
    private const int TableSize = 2048;
    /// <summary>
    /// Pitch, level and colour are worked out once per this many samples, which spares several
    /// sines a sample.
    /// </summary>
    private const int ControlFrames = 16;

    public required double Attack { get; init; }

    public required double Release { get; init; }

    /// <summary>The frequency above which harmonics are muted.</summary>
    public required double Cutoff { get; init; }

    /// <summary>The depth of the vibrato, as a share of the frequency.</summary>
    public required double Vibrato { get; init; }

    public int Players { get; init; } = 1;

    public double Breath { get; init; }

    public float[] Play(Tone tone, Random random)
    {
        float[] samples = new float[Signal.Frames(tone.Seconds + Release)];
        float[] core = Wave(tone, 0.35);
        float[] full = Wave(tone, 1);
        for (int player = 0; player < Players; player++)
        {
            // Spreads players evenly around the pitch: five sit at -2 to 2 times a random 0.0022
            // to 0.0032, while a lone one gets 0 and full level.
            double spread = (player - (Players - 1) / 2.0) * (0.0022 + 0.001 * random.NextDouble());
            double level = 1 / (1 + 350 * Math.Abs(spread));
            // Force in this copy carries the player's level, which falls with detuning: a spread
            // of 0.0044 gives about 0.39.
            AddPlayer(samples, core, full, tone with { Hertz = tone.Hertz * (1 + spread), Force = level }, random);
        }

        if (Breath > 0)
            AddBreath(samples, tone, random);
        // The cap lets a short note reach full level before its release: an Attack of 0.8 on a
        // one-second note becomes 0.6.
        Signal.FadeIn(samples, Signal.Frames(Math.Min(Attack, tone.Seconds * 0.6)));
        Signal.FadeOut(samples, Signal.Frames(tone.Seconds), Signal.Frames(Release));
        return samples;
    }

    private float[] Wave(Tone tone, double brightness)
    {
        // The extra entry repeats the first, so Sample can blend with index + 1 without wrapping.
        float[] table = new float[TableSize + 1];
        for (int harmonic = 1; harmonic <= harmonics.Length && harmonic * tone.Hertz < Signal.Ceiling; harmonic++)
        {
            double level = harmonics[harmonic - 1] / (1 + Math.Pow(harmonic * tone.Hertz / Cutoff, 2));
            level *= harmonic == 1 ? 1 : brightness;
            for (int index = 0; index <= TableSize; index++)
            {
                table[index] +=
                    (float)(level * Math.Sin(Math.Tau * harmonic * index / TableSize + harmonic * harmonic));
            }
        }

        return table;
    }

    // The tone opens from its core to its full colour as the note swells, and the vibrato comes in late.
    private void AddPlayer(float[] samples, float[] core, float[] full, Tone tone, Random random)
    {
        double rate = 4.6 + random.NextDouble();
        double offset = random.NextDouble() * Math.Tau;
        double position = random.NextDouble() * TableSize;
        for (int start = 0; start < samples.Length; start += ControlFrames)
        {
            double time = (double)start / Signal.Rate;
            // Vibrato is absent until 0.15 seconds and complete at 0.75.
            double vibrato = Math.Sin(Math.Tau * rate * time + offset) * Signal.Smooth((time - 0.15) / 0.6);
            double drift = Math.Sin(time * rate * 0.4 + offset * 3);
            // Peaks about 43% of the way through the buffer and is back at zero by 87%.
            double swell = Math.Sin(Math.PI * Math.Min(time / (tone.Seconds + Release) * 1.15, 1));
            double advance = tone.Hertz * (1 + Vibrato * vibrato + 0.0007 * drift) * TableSize / Signal.Rate;
            float level = (float)(tone.Force * (0.7 + 0.3 * swell) * (1 + 18 * Vibrato * vibrato));
            // Stays between 0.05 and 1, so the blend never overshoots either table.
            float colour = (float)(0.15 + 0.75 * swell + 0.1 * vibrato);
            for (int index = start; index < Math.Min(start + ControlFrames, samples.Length); index++)
            {
                samples[index] += level * float.Lerp(Sample(core, position), Sample(full, position), colour);
                // A single subtraction is enough to wrap as long as the advance is shorter than
                // the table.
                position += position + advance < TableSize ? advance : advance - TableSize;
            }
        }
    }

    private static float Sample(float[] table, double position)
    {
        int index = Math.Min((int)position, TableSize - 1);
        return float.Lerp(table[index], table[index + 1], (float)(position - index));
    }

    // Air sings around the note itself and hisses above it, most at the start.
    private void AddBreath(float[] samples, Tone tone, Random random)
    {
        var pipe = new Filter(tone.Hertz, 14);
        var lips = new Filter(2200, 1.2);
        var soften = new Filter(4200);
        double puff = 2.2;
        for (int index = 0; index < samples.Length; index++)
        {
            double air = Signal.Noise(random);
            double breath = 3.5 * pipe.Feed(air).Band + 0.4 * soften.Feed(lips.Feed(air).Band).Low;
            samples[index] += (float)(breath * Breath * (1 + puff));
            // The puff makes the first air 3.2 times the steady level, and its excess shrinks to
            // about 37% every fourteenth of a second.
            puff *= 1 - 14.0 / Signal.Rate;
        }
    }
}
