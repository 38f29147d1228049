using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Levels;

/// <summary>The player chose a level to play. Without a level it means the frontier.</summary>
public sealed record SelectedLevelClickEvent(LevelBean? levelBean = null);
