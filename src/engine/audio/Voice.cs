namespace Versewheel.Engine.Audio;

/// <summary>One clip being played by the <see cref="Mixer"/>, which guards it with its lock.</summary>
internal sealed class Voice
{
    // A jump in gain is heard as a click, so every change glides: the full range takes 20 ms.
    private const float GlidePerFrame = 1 / (0.02f * SoundFormat.SampleRate);

    private readonly ClipReader _reader = new();
    private float _volume;
    private float _gain;
    private bool _begun;
    private bool _stopping;

    /// <summary>None while the voice is free.</summary>
    public MixerChannel? Channel { get; private set; }

    public PlayMode Mode { get; private set; }

    /// <summary>How much would be lost by taking this voice for another sound.</summary>
    public int Worth => this switch
    {
        { Channel: null } => -1,
        { _stopping: true } => 0,
        { Mode: PlayMode.Loop } => int.MaxValue,
        _ => _reader.FramesLeft,
    };

    public void Start(MixerChannel channel, SoundClip clip, PlayMode mode, float volume)
    {
        _reader.Open(clip);
        Channel = channel;
        Mode = mode;
        _volume = volume;
        _begun = _stopping = false;

        // Effects start from silence and keep their attack; a loop starts in mid-wave and has to glide in.
        _gain = mode == PlayMode.Loop ? 0 : volume * channel.Gain;
    }

    public void Stop()
    {
        _stopping = true;
        if (!_begun)
            Free();
    }

    public void AddTo(Span<float> output)
    {
        if (Channel is null)
            return;

        _begun = true;
        bool halting = _stopping || Channel.Paused;
        float target = halting ? 0 : _volume * Channel.Gain;
        for (int index = 0; index + 1 < output.Length && !(halting && _gain == 0); index += 2)
        {
            if (Mode == PlayMode.Loop && _reader.FramesLeft == 0)
                _reader.Open(_reader.Clip);
            if (!_reader.Read(out float left, out float right))
            {
                Free();
                return;
            }

            _gain = target > _gain ? Math.Min(target, _gain + GlidePerFrame) : Math.Max(target, _gain - GlidePerFrame);
            output[index] += left * _gain;
            output[index + 1] += right * _gain;
        }

        if (_stopping && _gain == 0)
            Free();
    }

    private void Free()
    {
        Channel = null;
        _reader.Open(null);
    }
}
