using Versewheel.Content.Synthesis;
using Versewheel.Engine.Audio;

namespace Versewheel.Tests.Engine.Audio;

/// <summary>Simple clips, and a stand-in for the audio device.</summary>
internal static class TestClips
{
    /// <summary>A constant level, so that the mixer's output reads directly as its gain.</summary>
    public static SoundClip Level(float level, double seconds = 1, string name = "level") =>
        new(name, SoundEncoder.Encode(Wave(seconds, _ => level), bits: 8));

    public static Stereo Wave(double seconds, Func<double, double> sampleAt)
    {
        float[] left = new float[Signal.Frames(seconds)];
        for (int frame = 0; frame < left.Length; frame++)
            left[frame] = (float)sampleAt((double)frame / Signal.Rate);
        return new Stereo(left, [.. left.Select(sample => -sample / 2)]);
    }

    /// <summary>The left channel of the mixer's next seconds.</summary>
    public static float[] Listen(this Mixer mixer, double seconds)
    {
        float[] output = new float[Signal.Frames(seconds) * Mixer.Channels];
        mixer.Read(output);
        return [.. output.Where((_, index) => index % Mixer.Channels == 0)];
    }

    public static float LargestStep(IReadOnlyList<float> samples) =>
        samples.Zip(samples.Skip(1), (before, after) => Math.Abs(after - before)).Max();
}
