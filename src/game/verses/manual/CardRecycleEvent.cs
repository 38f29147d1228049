namespace Versewheel.Verses.Manual;

/// <summary>The manual puzzle's card is half-way back to its envelope.</summary>
public sealed record CardRecycleEvent(float delay);
