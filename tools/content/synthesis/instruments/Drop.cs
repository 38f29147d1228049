namespace Versewheel.Content.Synthesis.Instruments;

/// <summary>A short tone whose pitch slides as it dies: a water drop going up, a soft drum going down.</summary>
public sealed class Drop : IInstrument
{
    public float[] Play(Tone tone, Random random)
    {
        float[] samples = new float[Signal.Frames(tone.Seconds)];
        double phase = 0;
        for (int index = 0; index < samples.Length; index++)
        {
            double progress = (double)index / samples.Length;
            phase += Math.Tau * tone.HertzAt(progress) / Signal.Rate;
            double overtone = 0.25 * Math.Sin(phase * 2.3) * Math.Exp(-8 * progress);
            samples[index] = (float)((Math.Sin(phase) + overtone) * Math.Exp(-4 * progress));
        }

        Signal.FadeIn(samples, Signal.Frames(0.003));
        Signal.FadeOut(samples, samples.Length / 2, samples.Length / 2);
        return samples;
    }
}
