namespace Versewheel.Content.Puzzles.Model;

/// <summary>A theme as its hand-edited sources describe it, before it has levels.</summary>
public sealed record ThemeOutline(string Name, string Colour, IReadOnlyList<EnvelopeOutline> Envelopes);
