namespace Versewheel.Content.Synthesis.Scores;

/// <summary>The keys struck together at a beat, and the beats they are held for.</summary>
public sealed record Note(double Beat, double Length, int[] Keys);
