namespace Versewheel.Content.Puzzles.Model;

/// <summary>A passage and the levels that hide its words.</summary>
public sealed record Envelope(Passage Passage, IReadOnlyList<Puzzle> Levels);
