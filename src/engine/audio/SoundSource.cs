using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Audio;

/// <summary>
/// Plays its <see cref="Clip"/> and any number of one-shots over it, until it is disabled. Whether it is playing is
/// counted in frames, so the answer is the same with or without an audio device.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly MixerChannel _channel = new();
    private float? _delayLeft;
    private float _secondsLeft;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get => _channel.Volume;
        set => _channel.Volume = value;
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted
    {
        get => _channel.Muted;
        set => _channel.Muted = value;
    }

    /// <summary>A paused source keeps its place. <see cref="Play"/> and <see cref="Stop"/> end the pause.</summary>
    public bool Paused
    {
        get => _channel.Paused;
        set => _channel.Paused = value;
    }

    /// <summary>
    /// Whether the clip is under way or waiting out its delay, and not paused. One-shots do not count.
    /// </summary>
    public bool IsPlaying => !Paused && (_delayLeft is not null || _secondsLeft > 0);

    /// <summary>Starts the clip from its beginning, in place of the last one, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        Paused = false;
        _delayLeft = delay > 0 ? delay : null;
        if (_delayLeft is not null)
            return;

        _secondsLeft = Loop ? float.PositiveInfinity : Clip.Duration;
        Stage.Current.Audio.Play(_channel, Clip, Loop ? PlayMode.Loop : PlayMode.Replace);
    }

    /// <summary>Plays a one-shot over whatever else is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (IsActiveAndEnabled)
            Stage.Current.Audio.Play(_channel, clip, PlayMode.Overlap, volume);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        Stage.Current.Audio.Stop(_channel);
        Paused = false;
        _delayLeft = null;
        _secondsLeft = 0;
    }

    protected internal override void Update()
    {
        if (!IsPlaying)
            return;

        _secondsLeft -= Time.RealDelta;
        _delayLeft -= Time.RealDelta;
        if (_delayLeft <= 0)
        {
            _delayLeft = null;
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
