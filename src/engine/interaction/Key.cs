namespace Versewheel.Engine.Interaction;

/// <summary>The keys that the game hears, besides typed text.</summary>
public enum Key
{
    None,

    /// <summary>The phone's back key; Escape on a desktop.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
