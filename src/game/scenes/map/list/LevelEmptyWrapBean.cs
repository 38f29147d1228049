namespace Versewheel.Scenes.Map.List;

/// <summary>A filler at an end of the list, which lets the item beside it stand in the centre.</summary>
public sealed record LevelEmptyWrapBean(int index, float size)
    : ALevelItemViewWrapBean(LevelItemType.Empty, index, size);
