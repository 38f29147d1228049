namespace Versewheel.Scenes.Map.Items;

/// <summary>An item of the level list that is not the selected one was tapped.</summary>
public sealed record LevelBaseItemClickEvent(int index);
