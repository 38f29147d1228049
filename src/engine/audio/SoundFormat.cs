namespace Versewheel.Engine.Audio;

/// <summary>
/// The encoding of a <see cref="SoundClip"/>: each sample is predicted from the two before it and only the coarsely
/// rounded error is stored, so clips stay small in memory and are decoded while they are mixed.
/// </summary>
/// <remarks>
/// The header is the frame count (int32), the bits per error (a byte: 4 or 8) and, for each channel, the two samples
/// that precede the first (float32, older first). Blocks follow, left and right in turn: one byte that picks the
/// predictor (high three bits) and the step (low five), then <see cref="BlockFrames"/> signed errors.
/// </remarks>
public static class SoundFormat
{
    public const int SampleRate = 32000;
    public const int Channels = 2;
    public const int BlockFrames = 32;
    public const int BitsOffset = 4;
    public const int HistoryOffset = 5;
    public const int HeaderBytes = HistoryOffset + Channels * 2 * sizeof(float);
    public const int StepBits = 5;
    public const int StepCount = 1 << StepBits;

    private static readonly float[] StepSizes =
        [.. Enumerable.Range(0, StepCount).Select(index => (float)(0.000004 * Math.Pow(1.4, index)))];

    private static readonly Vector2[] PredictorWeights =
    [
        new(0, 0), new(0.95f, 0), new(1.99f, -0.995f), new(1.95f, -0.98f),
        new(1.85f, -0.95f), new(1.65f, -0.9f), new(1.3f, -0.85f), new(0.6f, -0.7f),
    ];

    /// <summary>What one unit of stored error is worth, in rising order.</summary>
    public static ReadOnlySpan<float> Steps => StepSizes;

    /// <summary>The weights of the last sample (X) and the one before it (Y), tuned from low to high pitches.</summary>
    public static ReadOnlySpan<Vector2> Predictors => PredictorWeights;

    /// <summary>The size of one channel's block.</summary>
    public static int BlockBytes(int bits) => 1 + BlockFrames * bits / 8;

    /// <summary>The size of a whole clip.</summary>
    public static long ClipBytes(int frames, int bits) =>
        HeaderBytes + (frames + BlockFrames - 1L) / BlockFrames * Channels * BlockBytes(bits);
}
