using Versewheel.Engine.Audio;

namespace Versewheel.Content.Synthesis;

/// <summary>Units, and the small operations on a run of samples that every voice needs.</summary>
public static class Signal
{
    public const int Rate = SoundFormat.SampleRate;

    /// <summary>The highest frequency worth making at this rate.</summary>
    public const double Ceiling = Rate * 0.42;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>The frequency of a key, counted in semitones with middle C at 60.</summary>
    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>Rises from 0 to 1 with no corner at either end.</summary>
    public static double Smooth(double progress) =>
        progress <= 0 ? 0 : progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    public static double Noise(Random random) => random.NextDouble() * 2 - 1;

    public static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static void Scale(float[] samples, double gain)
    {
        for (int index = 0; index < samples.Length; index++)
            samples[index] *= (float)gain;
    }

    public static void FadeIn(float[] samples, int length)
    {
        for (int index = 0; index < Math.Min(length, samples.Length); index++)
            samples[index] *= (float)Smooth((double)index / length);
    }

    /// <summary>Dies away quickly at first, as a damped string does, and reaches true silence.</summary>
    public static void FadeOut(float[] samples, int start, int length)
    {
        for (int index = start; index < samples.Length; index++)
        {
            double left = 1 - Smooth((double)(index - start) / length);
            samples[index] *= (float)(left * left);
        }
    }

    /// <summary>Adds a sine wave that falls by 60 dB in <paramref name="decay"/> seconds.</summary>
    public static void AddRinging(float[] samples, double hertz, double level, double decay, double phase = 0)
    {
        if (hertz > Ceiling)
            return;

        double turn = Math.Tau * hertz / Rate;
        double keep = Math.Pow(0.001, 1 / (decay * Rate));
        double feedback = 2 * keep * Math.Cos(turn);
        double current = level * Math.Sin(phase);
        double previous = level * Math.Sin(phase - turn) / keep;
        int end = Math.Min(samples.Length, Frames(decay * 1.5));
        for (int index = 0; index < end; index++)
        {
            samples[index] += (float)current;
            (previous, current) = (current, feedback * current - keep * keep * previous);
        }
    }
}
