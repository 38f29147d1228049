namespace Versewheel.Content.Synthesis;

/// <summary>A stereo hall: diffusers feeding sixteen delay lines that echo into one another and lose treble.</summary>
public static class Reverb
{
    private const int LineCount = 16;
    private const float Brightness = 0.72f;

    private static readonly double[][] DiffuserSeconds =
    [
        [0.0047, 0.0083, 0.0127, 0.0211],
        [0.0053, 0.0077, 0.0139, 0.0197],
    ];

    /// <param name="sound">Gets the reverberation added in place; it needs room for the tail.</param>
    /// <param name="decay">Seconds to fall by 60 dB.</param>
    /// <param name="wet">The level of the reverberation against the direct sound.</param>
    public static void Apply(Stereo sound, double decay, double wet)
    {
        var hall = new Stereo(Diffused(sound.Left, DiffuserSeconds[0]), Diffused(sound.Right, DiffuserSeconds[1]));
        double[] seconds = [.. Enumerable.Range(0, LineCount).Select(line => 0.0293 * Math.Pow(1.0937, line))];
        DelayLine[] lines = [.. seconds.Select(length => new DelayLine(length))];
        float[] keep = [.. seconds.Select(length => (float)Math.Pow(0.001, length / decay))];
        float[] dulled = new float[LineCount];
        float[] echoes = new float[LineCount];

        // A longer hall stores more energy; this keeps "wet" meaning the same in all of them.
        float level = (float)(wet * 1.68 / Math.Sqrt(decay));
        for (int frame = 0; frame < sound.Frames; frame++)
        {
            for (int line = 0; line < LineCount; line++)
            {
                dulled[line] += (lines[line].Output - dulled[line]) * Brightness;
                echoes[line] = dulled[line] * keep[line];
            }

            Scatter(echoes);
            sound.Left[frame] += echoes[5] * level;
            sound.Right[frame] += echoes[10] * level;
            for (int line = 0; line < LineCount; line++)
            {
                float input = line % 2 == 0 ? hall.Left[frame] : hall.Right[frame];
                lines[line].Feed(echoes[line] + (line % 3 == 0 ? -input : input) * 0.5f);
            }
        }
    }

    private static float[] Diffused(float[] dry, double[] seconds)
    {
        DelayLine[] diffusers = [.. seconds.Select(length => new DelayLine(length))];
        var mud = new Filter(180);
        float[] diffused = new float[dry.Length];
        for (int frame = 0; frame < dry.Length; frame++)
        {
            diffused[frame] = (float)mud.Feed(dry[frame] + 1e-12).High;
            foreach (var diffuser in diffusers)
                diffused[frame] = diffuser.Diffuse(diffused[frame]);
        }

        return diffused;
    }

    // A Hadamard transform: every line feeds every other, and no energy is made or lost.
    private static void Scatter(float[] echoes)
    {
        for (int stride = 1; stride < LineCount; stride *= 2)
        {
            for (int line = 0; line < LineCount; line = (line + stride + 1) & ~stride)
            {
                float first = echoes[line];
                float second = echoes[line + stride];
                echoes[line] = (first + second) * 0.70710678f;
                echoes[line + stride] = (first - second) * 0.70710678f;
            }
        }
    }
}
