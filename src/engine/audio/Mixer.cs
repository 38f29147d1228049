namespace Versewheel.Engine.Audio;

/// <summary>
/// Sums the playing sounds for the host's audio device, which pulls them from its own thread with <see cref="Read"/>.
/// Nothing flows back to the game, so it runs the same with no device at all.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = SoundFormat.SampleRate;
    public const int Channels = SoundFormat.Channels;

    private const int VoiceCount = 48;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();

    /// <summary>Raised on the caller's thread with the name of each clip that starts on an unmuted channel.</summary>
    public event Action<string>? Started;

    /// <summary>Starts a clip. When every voice is busy, the sound nearest its end gives way.</summary>
    public void Play(MixerChannel channel, SoundClip clip, PlayMode mode = PlayMode.Overlap, float volume = 1)
    {
        lock (_lock)
        {
            var cheapest = _voices[0];
            foreach (var voice in _voices)
            {
                if (mode != PlayMode.Overlap && voice.Channel == channel && voice.Mode != PlayMode.Overlap)
                    voice.Stop();
                if (voice.Worth < cheapest.Worth)
                    cheapest = voice;
            }

            cheapest.Start(channel, clip, mode, volume > 0 ? Math.Min(volume, 1) : 0);
        }

        if (!channel.Muted)
            Started?.Invoke(clip.Name);
    }

    /// <summary>Ends every sound of a channel with a short fade.</summary>
    public void Stop(MixerChannel channel)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel)
                    voice.Stop();
            }
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn, between -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _limiter.Apply(output);
        }
    }
}
