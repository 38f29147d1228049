namespace Versewheel.Content.Puzzles.Model;

/// <summary>A passage and how many levels its envelope holds.</summary>
public sealed record EnvelopeOutline(Passage Passage, int Levels);
