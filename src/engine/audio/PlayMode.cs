namespace Versewheel.Engine.Audio;

/// <summary>How a new sound gets on with the others of its channel.</summary>
public enum PlayMode
{
    /// <summary>Plays once, over whatever else is playing.</summary>
    Overlap,

    /// <summary>Plays once, in place of the channel's last sound that did not overlap.</summary>
    Replace,

    /// <summary>As <see cref="Replace"/>, and repeats until it is stopped.</summary>
    Loop,
}
