namespace Versewheel.Content.Synthesis;

/// <summary>Loudness in decibels below full scale, weighted like the ear and so close to LUFS.</summary>
public static class Loudness
{
    private const double MomentSeconds = 0.2;

    /// <summary>Over the whole sound: the measure for a loop.</summary>
    public static double Average(Stereo sound) => Level(Power(sound).Average());

    /// <summary>Over its loudest moment: the measure for an effect, whose quiet tail should not count.</summary>
    public static double Loudest(Stereo sound)
    {
        float[] power = Power(sound);
        int window = Signal.Frames(MomentSeconds);
        double sum = 0;
        double most = 0;
        for (int frame = 0; frame < power.Length; frame++)
        {
            sum += power[frame] - (frame >= window ? power[frame - window] : 0);
            most = Math.Max(most, sum);
        }

        return Level(most / window);
    }

    private static double Level(double power) => 10 * Math.Log10(power) - 0.691;

    private static float[] Power(Stereo sound)
    {
        float[] power = new float[sound.Frames];
        foreach (float[] channel in sound.Channels)
        {
            var rumble = new Filter(38, 0.5);
            var presence = new Filter(1680);
            for (int frame = 0; frame < channel.Length; frame++)
            {
                presence.Feed(rumble.Feed(channel[frame]).High);
                double weighted = presence.Low + 1.26 * presence.Band + 1.58 * presence.High;
                power[frame] += (float)(weighted * weighted);
            }
        }

        return power;
    }
}
