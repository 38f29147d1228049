namespace Versewheel.Play.Items;

/// <summary>Finger mode has filled a cell, or is over.</summary>
public sealed class FingerEvent(FingerEvent.Type type)
{
    public enum Type
    {
        Click,
        Close,
    }

    public Type type { get; set; } = type;
}
