namespace Versewheel.Play.Items;

/// <summary>Finger mode has filled a cell, or is over.</summary>
public sealed class FingerEvent(FingerEvent.EventType type)
{
    public enum EventType
    {
        Click,
        Close,
    }

    public EventType type { get; set; } = type;
}
