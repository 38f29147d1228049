namespace Versewheel.Engine.Interaction;

/// <summary>What the pointer did this frame. A frame holds one phase, so none is ever missed.</summary>
public enum TouchPhase
{
    /// <summary>Not pressed.</summary>
    None,
    Began,
    Moved,

    /// <summary>Pressed and still.</summary>
    Held,
    Ended,

    /// <summary>Let go because the window lost the pointer, not by the player.</summary>
    Canceled,
}
