/*
 * Plays a one second clip from a node on the stage and moves time on by frames, or pulls samples
 * from the stage's mixer where the sound itself matters. The constructor spawns the source and
 * subscribes to the started names before a test plays anything, so no start is missed.
 */
using Versewheel.Engine.Audio;

namespace Versewheel.Tests.Engine.Audio;

public sealed class SoundSourceTests : StageTest
{
    private readonly SoundSource _source = new() { Clip = TestClips.Level(0.5f, seconds: 1, name: "tune") };
    private readonly List<string> _started = [];

    public SoundSourceTests()
    {
        Stage.Spawn(new Node("Speaker") { _source });
        Stage.Audio.Started += _started.Add;
    }

    [Fact]
    public void WithNoDeviceAClipStillWaitsPlaysPausesAndEndsByTheFrames()
    {
        _source.Play(delay: 0.5f);
        Seconds(0.4);
        Assert.Empty(_started);

        Seconds(0.6);
        _source.Paused = true;
        Seconds(2);
        Assert.False(_source.IsPlaying);

        // Half a second has played by now, as the first 0.5 of the 1.0 went into the delay; 0.4
        // more stops short of the end and a further 0.2 passes it.
        _source.Paused = false;
        Seconds(0.4);
        Assert.True(_source.IsPlaying);

        Seconds(0.2);
        Assert.False(_source.IsPlaying);
        Assert.Equal(["tune"], _started);
    }

    [Fact]
    public void ALoopPlaysUntilItsNodeIsDeactivatedAndThenNothingStarts()
    {
        _source.Loop = true;
        _source.Play();
        // Three times the clip's length, so only the loop can keep it playing.
        Seconds(3);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0.5f, Stage.Audio.Listen(3)[^1], 0.002f);

        _source.Node.Active = false;
        _source.Play();
        _source.PlayOnce(_source.Clip!);

        Assert.False(_source.IsPlaying);
        Assert.Equal(0, Stage.Audio.Listen(0.1)[^1]);
    }

    [Fact]
    public void StoppingCancelsADelayedStart()
    {
        _source.Play(delay: 0.1f);
        _source.Stop();
        Seconds(1);

        Assert.Empty(_started);
    }

    [Fact]
    public void AClipFromTheShippedBundleIsHeard()
    {
        using var bundle = Bundle.Open(Path.Combine(Bundle.BuiltInFolder, "audio/sound.bundle"))!;

        _source.PlayOnce(bundle.Load<SoundClip>("click_play")!);

        Assert.InRange(Stage.Audio.Listen(0.3).Max(), 0.05f, 0.8f);
    }
}
