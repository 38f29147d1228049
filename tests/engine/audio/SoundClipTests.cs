using Versewheel.Content.Synthesis;
using Versewheel.Engine.Audio;

namespace Versewheel.Tests.Engine.Audio;

public sealed class SoundClipTests
{
    [Theory]
    [InlineData(4, 45)]
    [InlineData(8, 68)]
    public void AChordSurvivesEncodingWithItsNoiseFarBelowIt(int bits, double leastDecibels)
    {
        var chord = TestClips.Wave(
            0.51, time => 0.3 * Math.Sin(Math.Tau * 300 * time) + 0.1 * Math.Cos(Math.Tau * 900 * time));

        var decoded = Stereo.Decode(new SoundClip("chord", SoundEncoder.Encode(chord, bits)));

        Assert.Equal(chord.Frames, decoded.Frames);
        Assert.All(chord.Channels.Zip(decoded.Channels), pair =>
        {
            double noise = pair.First.Zip(pair.Second, (sent, heard) => Math.Pow(sent - heard, 2)).Sum();
            Assert.InRange(10 * Math.Log10(pair.First.Sum(sample => sample * sample) / noise), leastDecibels, 200);
        });
    }

    [Fact]
    public void DamagedBytesAreRefusedBeforeTheAudioThreadCanMeetThem()
    {
        byte[] whole = SoundEncoder.Encode(TestClips.Wave(0.01, _ => 0), bits: 4);
        byte[][] damaged =
        [
            [], whole[..^1], [.. whole, 0], [255, 255, 255, 127, .. whole[4..]], [.. whole[..4], 5, .. whole[5..]],
        ];

        Assert.All(damaged, bytes => Assert.Throws<InvalidDataException>(() => new SoundClip("bad", bytes)));
    }
}
