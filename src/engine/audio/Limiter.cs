namespace Versewheel.Engine.Audio;

/// <summary>Turns a pile-up of sounds down before it clips, and leaves anything quieter untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Attack = 1 / (0.001f * SoundFormat.SampleRate);
    private const float Release = 1 / (0.2f * SoundFormat.SampleRate);

    private float _peak;
    private float _gain = 1;

    public void Apply(Span<float> output)
    {
        for (int index = 0; index + 1 < output.Length; index += 2)
        {
            float level = Math.Max(Math.Abs(output[index]), Math.Abs(output[index + 1]));
            _peak = Math.Max(Math.Max(level, Knee), _peak * (1 - Release));
            _gain += (Knee / _peak - _gain) * Attack;
            output[index] = Round(output[index] * _gain);
            output[index + 1] = Round(output[index + 1] * _gain);
        }
    }

    // Bends what gets through during the attack, so that nothing passes full scale.
    private static float Round(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
