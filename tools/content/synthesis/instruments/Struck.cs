namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>A bar, bell or block: a few modes that ring until they die, and the tick of the mallet.</summary>
/// <param name="modes">Each mode's frequency against the note's, its level, and its decay in seconds at C5.</param>
public sealed class Struck(params (double Ratio, double Level, double Decay)[] modes) : IInstrument
{
    private const double TrebleC = 523.3;
    private const double TickSeconds = 0.004;

    public double Tick { get; init; } = 0.1;

    public float[] Play(Tone tone, Random random)
    {
        double stretch = Math.Pow(TrebleC / tone.Hertz, 0.4);
        float[] samples = new float[Signal.Frames(modes.Max(mode => mode.Decay) * stretch)];
        foreach (var (ratio, level, decay) in modes)
        {
            double hertz = tone.Hertz * ratio;
            double softened = level / (1 + Math.Pow(hertz / (6500 * tone.Force), 2));
            Signal.AddRinging(samples, hertz, softened, decay * stretch);
        }

        var mallet = new Filter(Math.Min(tone.Hertz * 2.5, 5000));
        for (int index = 0; index < Math.Min(samples.Length, Signal.Frames(TickSeconds * 8)); index++)
        {
            double envelope = Math.Exp(-index / (TickSeconds * Signal.Rate));
            samples[index] += (float)(mallet.Feed(Signal.Noise(random)).Band * Tick * envelope);
        }

        Signal.FadeIn(samples, Signal.Frames(0.0015));
        Signal.FadeOut(samples, samples.Length * 3 / 4, samples.Length / 4);
        return samples;
    }
}
