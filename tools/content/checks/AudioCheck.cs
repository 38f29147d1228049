/*
 * Walks the baked clips once, decoding each and yielding what Faults finds in it, while it adds up
 * their bytes and crosses their names off those that the game's constants give. The names left
 * over and a total above the limit are reported after the last clip, since both need the whole
 * walk.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Content.Synthesis;
using Versewheel.Engine.Audio;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Content.Checks;

/// <summary>Decodes every baked clip as the game does, and measures its level, its ends and its size.</summary>
public sealed class AudioCheck : IContentCheck
{
    private const double HighestPeak = -1.5;
    private const double MusicLoudness = -25;
    private const double QuietestEffect = -28;
    private const double LoudestEffect = -15;
    /// <summary>
    /// A linear sample value, where the limits above are in decibels.
    /// </summary>
    private const float Silence = 0.002f;

    // All clips stay in memory from the loading screen on.
    private const int MostBytes = 18 << 20;

    public string Name => "audio";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        long size = 0;
        var unscored = NamesInCode().ToHashSet();
        foreach (var (bundle, score, bytes) in AudioCookbook.Baked(tree))
        {
            size += bytes.Length;
            unscored.Remove(score.Name);
            var sound = Stereo.Decode(new SoundClip(score.Name, bytes));
            foreach (string fault in Faults(sound, bundle == AudioCookbook.Music, score.Loop > 0))
                yield return $"{score.Name} {fault}.";
        }

        foreach (string name in unscored)
            yield return $"The game names the clip {name}, which has no score.";
        if (size > MostBytes)
            yield return $"The clips take {size} bytes, more than {MostBytes}.";
    }

    internal static IEnumerable<string> Faults(Stereo sound, bool isMusic, bool loops)
    {
        double peak = Signal.Decibels(sound.Peak);
        if (peak > HighestPeak)
            yield return $"peaks at {peak:F1} dB";

        double loudness = isMusic ? Loudness.Average(sound) : Loudness.Loudest(sound);
        // Music must lie within 1 dB of its target, from -26 to -24 on average; an effect is
        // judged by its loudest figure, from -28 to -15, ends included.
        if (!(isMusic ? Math.Abs(loudness - MusicLoudness) <= 1 : loudness is >= QuietestEffect and <= LoudestEffect))
            yield return $"has a loudness of {loudness:F1} dB, out of line with the rest";

        if (isMusic && !(loops && sound.Frames >= Signal.Frames(60)))
            yield return "is not a loop of a minute or more";
        if (loops && sound.Channels.Any(JumpsAtSeam))
            yield return "clicks where it repeats";
        // A looping clip may start and end on any level, since its end runs into its start; only
        // the seam counts there.
        if (!loops && sound.Channels.Any(channel => Math.Abs(channel[0]) > Silence || Math.Abs(channel[^1]) > Silence))
            yield return "does not start and end in silence";
    }

    // A name that ends in "_" takes a number, from 1.
    private static IEnumerable<string> NamesInCode() => typeof(Const.AssetBundle.Name).GetFields()
        .Where(constant => constant.Name.Split('_')[0] is "SOUND" or "MUSIC")
        .Select(constant => $"{constant.GetRawConstantValue()}")
        .Select(name => name.EndsWith('_') ? name + 1 : name);

    // A click is a sharper bend across the seam than the wave makes anywhere in the moments around it.
    private static bool JumpsAtSeam(float[] channel)
    {
        const int Reach = 200;
        // The clip's last 200 samples come before its first 200, so the seam lies between indexes
        // 199 and 200. A channel shorter than 200 samples makes the ranges throw.
        float[] around = [.. channel[^Reach..], .. channel[..Reach]];
        float Bend(int index) => Math.Abs(around[index - 1] - 2 * around[index] + around[index + 1]);

        // Indexes 198 to 202 are left out so that a click does not raise the level it is measured
        // against; the two outer samples lack a neighbour.
        float usual = Enumerable.Range(1, around.Length - 2).Where(index => Math.Abs(index - Reach) > 2).Max(Bend);
        return Math.Max(Bend(Reach - 1), Bend(Reach)) > usual * 1.5f;
    }
}
