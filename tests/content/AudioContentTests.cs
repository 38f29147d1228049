/*
 * Tests the audio tools from score text to finished sound: the score reader's fault reports and
 * harmony, the pitch of the baked letter clips, and the faults that the audio check tells apart.
 * Expected notes are MIDI key numbers, where C4 is 60.
 */
using Versewheel.Content;
using Versewheel.Content.Baking;
using Versewheel.Content.Checks;
using Versewheel.Content.Cookbooks;
using Versewheel.Content.Synthesis;
using Versewheel.Content.Synthesis.Scores;
using Versewheel.Engine.Audio;
using Versewheel.Tests.Engine.Audio;

namespace Versewheel.Tests.Content;

public sealed class AudioContentTests
{
    [Fact]
    public void AFaultyScoreReportsEveryFaultWithItsLine()
    {
        string[] lines =
        [
            "clip tune", "meter 3", "play kazoo C4", "play harp C4 D4 |", "notes H4", "harmony Cx", "figure 1 0",
            "notes $missing", "play harp step=0",
        ];

        var error = Assert.Throws<ContentException>(() => ScoreReader.Read("tune", lines));

        // The first two lines are valid and the other seven each hold a fault, so reading has to
        // go on after the first one. The line number is the second part of a problem between
        // colons.
        Assert.Equal(["3", "4", "5", "6", "7", "8", "9"], error.Problems.Select(problem => problem.Split(':')[1]));
    }

    [Fact]
    public void AFigureFollowsTheHarmony()
    {
        string[] lines =
            ["clip tune", "meter 2", "harmony Am | D/F# |", "play harp floor=G3", "figure 2 0 1+2+3 # two bars"];

        var notes = ScoreReader.Read("tune", lines)[0].Lines[0].Notes;

        // Step 0 plays the bass, A (45) and then F# (42). Steps 1 to 3 climb the chord from G3
        // (55): A C E gives 57, 60, 64, while D's F# at 54 is too low, so that chord starts at A:
        // 57, 62, 66.
        Assert.Equal([[45], [57, 60, 64], [42], [57, 62, 66]], notes.Select(note => note.Keys));
    }

    /// <summary>
    /// Measures the decoded sound and not the score. Ordinal name order matches the numbers only
    /// while they have one digit, as these seven do.
    /// </summary>
    [Fact]
    public void TheLetterSoundsAreHeardToClimbAScale()
    {
        var keys = AudioCookbook.Baked(ContentTree.Locate())
            .Where(clip => clip.Score.Name.StartsWith("click_letter_", StringComparison.Ordinal))
            .OrderBy(clip => clip.Score.Name, StringComparer.Ordinal)
            .Select(clip => StrongestKey(Stereo.Decode(new SoundClip(clip.Score.Name, clip.Bytes)).Left));

        Assert.Equal([72, 74, 76, 79, 81, 84, 86], keys);
    }

    /// <summary>
    /// At 500 Hz, 0.5 seconds hold 250 whole waves, so the ends meet at zero. In 0.5005 seconds
    /// there are 250.25, so the tone stops at its crest: a click when looped, no closing silence
    /// when not.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.5, true, null)]
    [InlineData(0.1, 0.5005, true, "clicks")]
    [InlineData(0.1, 0.5005, false, "silence")]
    [InlineData(0.01, 0.5, true, "loudness")]
    [InlineData(0.95, 0.5, true, "peaks")]
    public void TheCheckHearsEachKindOfFault(double level, double seconds, bool loops, string? expected)
    {
        var tone = TestClips.Wave(seconds, time => level * Math.Sin(Math.Tau * 500 * time));

        var faults = AudioCheck.Faults(tone, isMusic: false, loops);

        if (expected is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Tries keys 48 to 95 and takes the one whose narrow band lets the most through. Each key
    /// needs a new filter, since Feed carries state from sample to sample.
    /// </summary>
    private static int StrongestKey(float[] samples) => Enumerable.Range(48, 48).MaxBy(key =>
    {
        var band = new Filter(Signal.Hertz(key), resonance: 40);
        return samples.Sum(sample => Math.Abs(band.Feed(sample).Band));
    });
}
