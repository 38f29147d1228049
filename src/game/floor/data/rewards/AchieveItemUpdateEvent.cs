namespace Versewheel.Floor.Data.Rewards;

/// <summary>The badge at that index of the table must be redrawn; all of them for -1.</summary>
public sealed record AchieveItemUpdateEvent(int index);
