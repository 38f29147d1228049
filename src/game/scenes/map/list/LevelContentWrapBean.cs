namespace Versewheel.Scenes.Map.List;

/// <summary>An envelope or a level of the list; <c>bean</c> is its record in the catalogue.</summary>
public sealed record LevelContentWrapBean(LevelItemType type, int index, float size, object bean)
    : ALevelItemViewWrapBean(type, index, size);
