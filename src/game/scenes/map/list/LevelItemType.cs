namespace Versewheel.Scenes.Map.List;

/// <summary>The kinds of item in the level list. Each value is also the index of its template.</summary>
public enum LevelItemType
{
    Empty,
    Transmit,
    Envelope,
    Level,
}
