namespace Versewheel.Meta.Goals;

/// <summary>A claim has been recorded, or the leftover set has been paid.</summary>
public sealed class DailyTaskCleanEvent;
