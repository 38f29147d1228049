namespace Versewheel.Scenes.Map.List;

/// <summary>Describes one position of the level list.</summary>
public abstract record ALevelItemViewWrapBean(LevelItemType type, int index, float size);
