/*
 * Encodes synthetic waves, wraps the bytes in clips and checks what comes back: the noise that
 * coding adds, the refusal of damaged data, and the end of a clip whose file is closed under it.
 * The clip's constructor does the refusing, so such bytes fail before a reader or mixer is
 * involved.
 */
using Versewheel.Content.Synthesis;
using Versewheel.Engine.Audio;
using Versewheel.Engine.Storage;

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
            // Signal to noise in decibels: 45 means that the signal carries about 31,600 times the
            // power of the error. The upper bound catches an error of zero, which would give
            // infinity.
            Assert.InRange(10 * Math.Log10(pair.First.Sum(sample => sample * sample) / noise), leastDecibels, 200);
        });
    }

    [Fact]
    public void DamagedBytesAreRefusedBeforeTheAudioThreadCanMeetThem()
    {
        byte[] whole = SoundEncoder.Encode(TestClips.Wave(0.01, _ => 0), bits: 4);
        // A surplus byte counts as damage just as a missing one does.
        byte[][] damaged =
        [
            [], whole[..^1], [.. whole, 0], [255, 255, 255, 127, .. whole[4..]], [.. whole[..4], 5, .. whole[5..]],
        ];

        Assert.All(damaged, bytes => Assert.Throws<InvalidDataException>(() => new SoundClip("bad", bytes)));
    }

    [Fact]
    public void AClipWhoseFileClosesWhileItPlaysEndsThereInSilence()
    {
        byte[] tune = SoundEncoder.Encode(TestClips.Wave(1, _ => 0.25), bits: 8);
        string path = Path.GetTempFileName();
        File.WriteAllBytes(path, tune);
        using var file = File.OpenHandle(path);
        var clip = new SoundClip("tune", new FileRegion(file, 0, tune.Length));
        var (reader, mixer, channel) = (new ClipReader(), new Mixer(), new MixerChannel());
        reader.Open(clip);
        mixer.Play(channel, clip, PlayMode.Loop);
        int heard = 0;
        while (heard < 8000 && reader.Read(out _, out _))
            heard++;
        Assert.Equal(0.25f, mixer.Listen(0.1)[^1], 0.002f);

        file.Dispose();
        File.Delete(path);
        int more = 0;
        while (reader.Read(out _, out _))
            more++;

        Assert.Equal(8000, heard);
        // Frames already read ahead may still come, but at least one of the rest must be missing,
        // which proves that the end came early.
        Assert.InRange(more, 0, clip.Frames - heard - 1);
        Assert.Equal(
            (0, false), (reader.FramesLeft, reader.Read(out float left, out float right) || left != 0 || right != 0));
        Assert.Equal(0, mixer.Listen(1)[^1]);
    }
}
