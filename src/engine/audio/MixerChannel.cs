namespace Versewheel.Engine.Audio;

/// <summary>The controls shared by the sounds of one source. The game sets them; the audio thread reads them.</summary>
public sealed class MixerChannel
{
    private volatile float _volume = 1;
    private volatile bool _muted;
    private volatile bool _paused;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Muted sounds run on unheard.</summary>
    public bool Muted
    {
        get => _muted;
        set => _muted = value;
    }

    /// <summary>Paused sounds keep their place.</summary>
    public bool Paused
    {
        get => _paused;
        set => _paused = value;
    }

    internal float Gain => _muted || _paused ? 0 : _volume;
}
