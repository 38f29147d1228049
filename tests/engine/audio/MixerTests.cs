/*
 * Drives a mixer without a device: a test plays clips on a channel, then pulls the next stretch of
 * output and looks at its samples. Clips of constant level make a sample equal to the sum of the
 * gains at work, so levels can be checked by adding. Listening also moves time on, so each call
 * continues where the last one ended.
 */
using Versewheel.Content.Synthesis;
using Versewheel.Engine.Audio;

namespace Versewheel.Tests.Engine.Audio;

public sealed class MixerTests
{
    private const float Tolerance = 0.002f;

    private readonly Mixer _mixer = new();
    private readonly MixerChannel _channel = new();

    [Fact]
    public void OneShotsOverlapWhileAReplacingSoundEndsOnlyItsPredecessor()
    {
        _mixer.Play(_channel, TestClips.Level(0.1f));
        _mixer.Play(_channel, TestClips.Level(0.1f), volume: 0.5f);
        _mixer.Play(_channel, TestClips.Level(0.2f), PlayMode.Replace);
        Assert.Equal(0.35f, _mixer.Listen(0.1)[^1], Tolerance);

        // Only the 0.2 is ended; both one-shots go on, so 0.1 + 0.05 + 0.4 = 0.55.
        _mixer.Play(_channel, TestClips.Level(0.4f), PlayMode.Replace);
        Assert.Equal(0.55f, _mixer.Listen(0.1)[^1], Tolerance);
        Assert.Equal(0, _mixer.Listen(1)[^1]);
    }

    [Fact]
    public void ALoopRepeatsWithoutASeam()
    {
        // Not a whole number of blocks, and at its crest where it repeats.
        var wave = TestClips.Wave(0.0125, time => 0.5 * Math.Cos(Math.Tau * 160 * time));
        _mixer.Play(_channel, new SoundClip("hum", SoundEncoder.Encode(wave, bits: 4)), PlayMode.Loop);
        // Two full repeats, which get the fade-in out of the way and leave the next sample at the
        // start of the wave.
        _mixer.Listen(0.025);

        Assert.All(
            _mixer.Listen(0.05).Index(),
            heard => Assert.Equal(wave.Left[heard.Index % wave.Frames], heard.Item, Tolerance));
    }

    [Fact]
    public void EveryControlGlidesToItsLevelWithoutAClick()
    {
        (Action Change, float Level)[] steps =
        [
            (() => _mixer.Play(_channel, TestClips.Level(0.6f), PlayMode.Loop), 0.6f),
            (() => _channel.Volume = 0.5f, 0.3f),
            (() => _channel.Muted = true, 0),
            (() => _channel.Muted = false, 0.3f),
            (() => _channel.Paused = true, 0),
            (() => _channel.Paused = false, 0.3f),
            (() => _mixer.Stop(_channel), 0),
        ];
        // Starts from silence, so that the jump into the first sound is measured too.
        var heard = new List<float> { 0 };

        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(_mixer.Listen(0.05));
            Assert.Equal(level, heard[^1], Tolerance);
        }

        // A change made at once would show as a step of up to 0.6 between neighbouring samples.
        Assert.InRange(TestClips.LargestStep(heard), 0, Tolerance);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void APausedSoundKeepsItsPlaceButAMutedOneRunsOn(bool pause, float levelAfterwards)
    {
        // The clip is shorter than the 0.5 seconds that pass: paused, it has all of its sound
        // left; muted, it has run out.
        _mixer.Play(_channel, TestClips.Level(0.5f, seconds: 0.2));
        (_channel.Paused, _channel.Muted) = (pause, !pause);
        _mixer.Listen(0.5);
        _channel.Paused = _channel.Muted = false;

        Assert.Equal(levelAfterwards, _mixer.Listen(0.1)[^1], Tolerance);
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorEvictsTheMusic()
    {
        var coin = TestClips.Level(0.5f, seconds: 0.1);
        _mixer.Play(new MixerChannel(), TestClips.Level(0.2f, seconds: 0.05), PlayMode.Loop);
        for (int count = 0; count < 200; count++)
            _mixer.Play(_channel, coin);

        float[] heard = _mixer.Listen(2);

        // Summed without a limit, 200 coins at 0.5 would reach 100. The lower bound is the music
        // plus one coin.
        Assert.InRange(heard.Max(), 0.7f, 1);
        Assert.Equal(0.2f, heard[^1], Tolerance);
    }

    [Fact]
    public void OnlySoundsThatCanBeHeardAreAnnounced()
    {
        var names = new List<string>();
        _mixer.Started += names.Add;

        _mixer.Play(new MixerChannel { Volume = 0 }, TestClips.Level(0.1f, name: "fading in"));
        _mixer.Play(new MixerChannel { Muted = true }, TestClips.Level(0.1f, name: "muted"));

        Assert.Equal(["fading in"], names);
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        var clip = TestClips.Level(0.9f, seconds: 0.01);
        float[] output = new float[2048];
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _mixer.Play(_channel, clip, PlayMode.Loop);
            _mixer.Read(output);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run may set up things that are needed once; only the second is held to zero.
        Allocated();

        Assert.Equal(0, Allocated());
    }
}
