/*
 * Turns a stereo sound into bytes: frame count, bit depth and two starting samples per channel,
 * then blocks that alternate between the channels. Each block is one header byte, naming a
 * predictor and a step size, followed by the rounded prediction errors. Encode carries a history
 * per channel from block to block; WriteBlock has Choose pick the settings on a copy of it, then
 * runs Quantise for real, which moves it on.
 */
using Versewheel.Engine.Audio;

namespace Versewheel.Content.Synthesis;

/// <summary>Writes <see cref="SoundFormat"/>, trying each block's likely settings and keeping the truest.</summary>
public static class SoundEncoder
{
    private const int BlockFrames = SoundFormat.BlockFrames;

    /// <param name="sound">The samples, between -1 and 1.</param>
    /// <param name="bits">4 is enough for mellow music; 8 keeps bright, noisy effects clean.</param>
    public static byte[] Encode(Stereo sound, int bits)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(sound.Frames);
        writer.Write((byte)bits);

        // Predicting the first samples from the last ones carries a loop across its seam.
        float[][] channels = sound.Channels;
        // X holds the last sample and Y the one before, the order that the predictor weights
        // expect. A channel needs at least two samples, or the indexing throws.
        Vector2[] histories = [.. channels.Select(channel => new Vector2(channel[^1], channel[^2]))];
        foreach (var history in histories)
        {
            writer.Write(history.Y);
            writer.Write(history.X);
        }

        Span<float> block = stackalloc float[BlockFrames];
        for (int start = 0; start < sound.Frames; start += BlockFrames)
        {
            for (int channel = 0; channel < channels.Length; channel++)
            {
                // The last block is filled up from the start of the sound, so blocks are always
                // whole.
                for (int index = 0; index < BlockFrames; index++)
                    block[index] = channels[channel][(start + index) % sound.Frames];
                WriteBlock(writer, block, bits, ref histories[channel]);
            }
        }

        return stream.ToArray();
    }

    private static void WriteBlock(BinaryWriter writer, ReadOnlySpan<float> block, int bits, ref Vector2 history)
    {
        // Subtraction binds tighter than the shift, so 4 bits give 7 and 8 bits give 127; errors
        // then run from -limit - 1 to limit.
        int limit = (1 << bits - 1) - 1;
        var (predictor, step) = Choose(block, limit, history);
        Span<sbyte> errors = stackalloc sbyte[BlockFrames];
        Quantise(block, SoundFormat.Predictors[predictor], SoundFormat.Steps[step], limit, ref history, errors);
        writer.Write((byte)(predictor << SoundFormat.StepBits | step));
        // At 4 bits two errors share a byte, the earlier in the high half: 2 and -3 become 0x2D,
        // as -3 & 15 is 13.
        for (int index = 0; index < BlockFrames; index += 8 / bits)
            writer.Write((byte)(bits == 8 ? errors[index] : errors[index] << 4 | errors[index + 1] & 15));
    }

    private static (int Predictor, int Step) Choose(ReadOnlySpan<float> block, int limit, Vector2 history)
    {
        var predictors = SoundFormat.Predictors;
        var steps = SoundFormat.Steps;
        int predictor = 0;
        float smallestMiss = float.MaxValue;
        for (int candidate = 0; candidate < predictors.Length; candidate++)
        {
            float miss = LargestMiss(block, predictors[candidate], history);
            if (miss < smallestMiss)
                (predictor, smallestMiss) = (candidate, miss);
        }

        // Finds the first step whose reach covers the largest miss, counting on steps in rising
        // order; with a limit of 7, a step of 0.01 reaches 0.07. If none reaches, the last one
        // stays and errors get clamped.
        int fitting = 0;
        while (fitting < steps.Length - 1 && steps[fitting] * limit < smallestMiss)
            fitting++;

        Span<sbyte> scratch = stackalloc sbyte[BlockFrames];
        int best = fitting;
        float leastNoise = float.MaxValue;
        // The miss was measured against source samples, so the neighbouring steps are tried too,
        // each from a fresh copy of the history.
        for (int step = Math.Max(fitting - 1, 0); step <= Math.Min(fitting + 1, steps.Length - 1); step++)
        {
            var trial = history;
            float noise = Quantise(block, predictors[predictor], steps[step], limit, ref trial, scratch);
            if (noise < leastNoise)
                (best, leastNoise) = (step, noise);
        }

        return (predictor, best);
    }

    private static float LargestMiss(ReadOnlySpan<float> block, Vector2 weights, Vector2 history)
    {
        float largest = 0;
        var (last, older) = (history.X, history.Y);
        foreach (float sample in block)
        {
            largest = float.MaxNative(largest, Math.Abs(sample - weights.X * last - weights.Y * older));
            (older, last) = (last, sample);
        }

        return largest;
    }

    // Predicts from what the decoder will have, not from the source, so that rounding never adds up.
    private static float Quantise(
        ReadOnlySpan<float> block, Vector2 weights, float step, int limit, ref Vector2 history, Span<sbyte> errors)
    {
        float noise = 0;
        var (last, older) = (history.X, history.Y);
        for (int index = 0; index < block.Length; index++)
        {
            float predicted = weights.X * last + weights.Y * older;
            float error = float.ClampNative(MathF.Round((block[index] - predicted) / step), -limit - 1, limit);
            errors[index] = (sbyte)error;
            (older, last) = (last, predicted + error * step);
            noise += (block[index] - last) * (block[index] - last);
        }

        // The rebuilt samples, not the source ones, start the channel's next block.
        history = new Vector2(last, older);
        return noise;
    }
}
