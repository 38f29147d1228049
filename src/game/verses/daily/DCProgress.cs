namespace Versewheel.Verses.Daily;

/// <summary>Kept for the stored format's sake; the day record is <see cref="DCProgressRecord"/>.</summary>
public sealed class DCProgress;
