namespace Versewheel.Content.Synthesis;

/// <summary>Gives back what it was fed a fixed time ago.</summary>
public sealed class DelayLine(double seconds)
{
    private readonly float[] _samples = new float[Signal.Frames(seconds) | 1];
    private int _at;

    public float Output => _samples[_at];

    public void Feed(float sample)
    {
        // The offset keeps a dying echo out of the denormal range, where arithmetic is many times slower.
        _samples[_at] = sample + 1e-18f;
        if (++_at == _samples.Length)
            _at = 0;
    }

    /// <summary>Uses the line as an all-pass filter, which smears a sound in time without colouring it.</summary>
    public float Diffuse(float sample)
    {
        const float Feedback = 0.62f;
        float delayed = Output;
        float fed = sample + Feedback * delayed;
        Feed(fed);
        return delayed - Feedback * fed;
    }
}
