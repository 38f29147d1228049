namespace Versewheel.Meta.Goals;

/// <summary>A quest of the current set has just reached its goal.</summary>
public sealed class DailyTaskCompleteEvent;
